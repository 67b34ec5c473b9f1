namespace Tamberlyn.NuvraUI;

/// <summary>Hands showing, hiding and the return to the default state to event lists.</summary>
public sealed class InteractionElementEvent : NuvraInteractionBase
{
    public EventList onSetToDefault = [];
    public EventList onShow = [];
    public EventList onHide = [];

    public override bool ShowUI
    {
        get => base.ShowUI;
        set
        {
            ShowOnAwake(value);
            base.ShowUI = value;
        }
    }

    public override void InteractionCall(UIInteractions interaction)
    {
        if (interaction == UIInteractions.Default)
            onSetToDefault.Invoke();
    }

    public override void ShowOnAwake(bool show) => (show ? onShow : onHide).Invoke();
}
