namespace Gridlark.Puzzles;

/// <summary>A hatch that is only floor until something powers it.</summary>
public class ExitSwitch : Exit
{
    public ExitSwitch() => _canExit = false;

    public override void DespawnCell()
    {
        base.DespawnCell();
        _canExit = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _canExit = false;
    }
}
