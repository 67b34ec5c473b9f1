namespace Gridlark.Dressing;

/// <summary>Shows one of several drinks each time it is enabled.</summary>
public sealed class DrinkRandomiser : Component
{
    public SceneObject[] _drinks = [];

    public void RandomiseDrink()
    {
        if (_drinks.Length == 0)
            return;

        foreach (var drink in _drinks)
            drink.SetActive(false);

        Dice.Pick(_drinks).SetActive(true);
    }

    protected override void OnEnable() => RandomiseDrink();
}
