namespace Gridlark.Menus;

/// <summary>Keeps or removes an object that belongs only to a demo. This is the full game, so what is only for the demo goes.</summary>
public sealed class DemoActivation : Component
{
    public const bool IsDemo = false;

    public BehaviourTypes _behaviourType;
    public bool _destroy = true;

    public enum BehaviourTypes
    {
        ActiveIfDemo = 0,
        InactiveIfDemo = 1,
    }

    protected override void OnCreate()
    {
        if (IsDemo || _behaviourType != BehaviourTypes.ActiveIfDemo)
            return;

        if (_destroy)
            Owner.DestroyNow();
        else
            Owner.SetActive(false);
    }
}
