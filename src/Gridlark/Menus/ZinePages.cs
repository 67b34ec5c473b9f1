namespace Gridlark.Menus;

/// <summary>Turns the zine's spreads: one is open at a time, and it does not turn past either cover.</summary>
public sealed class ZinePages : Component
{
    public SceneObject[] spreads = [];
    public EventList onTurned = [];

    public int Open { get; private set; }

    public void Next() => TurnTo(Open + 1);

    public void Previous() => TurnTo(Open - 1);

    protected override void OnCreate() => Show();

    private void TurnTo(int spread)
    {
        if (spread < 0 || spread >= spreads.Length || spread == Open)
            return;

        Open = spread;
        Show();
        onTurned.Invoke();
    }

    private void Show()
    {
        for (var i = 0; i < spreads.Length; i++)
            spreads[i].SetActive(i == Open);
    }
}
