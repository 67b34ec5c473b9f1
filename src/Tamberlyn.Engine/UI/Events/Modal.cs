namespace Tamberlyn.Engine.UI;

/// <summary>
/// Shuts the user out of every control that is not under its object, for as long as that is active and interactable.
/// Afterwards the selection goes back to where it was.
/// </summary>
public sealed class Modal : Component, ICancel
{
    /// <summary>The user has backed out, with the selection anywhere inside.</summary>
    public EventList Cancelled { get; } = [];

    internal SceneObject? ReturnTo { get; private set; }

    internal bool IsHolding => IsActiveAndEnabled && FadeGroup.Allows(Owner);

    void ICancel.OnCancel()
    {
        if (IsHolding)
            Cancelled.Invoke();
    }

    /// <summary>Notes a selection that was outside, to go back to.</summary>
    internal void Remember(SceneObject? selection)
    {
        if (selection is not null && !selection.IsWithin(Owner))
            ReturnTo = selection;
    }

    protected override void OnEnable()
    {
        ReturnTo = null;
        Remember(Focus.Selected);
        World.Current.Interface.Modals.Add(this);
    }

    protected override void OnDisable() => World.Current.Interface.Modals.Remove(this);
}
