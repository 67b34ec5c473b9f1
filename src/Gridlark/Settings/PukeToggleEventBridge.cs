/*
 * Listens to PukeManager only while enabled, calling the general list first and then the one for
 * on or off. Changes made while it is disabled are missed, which is why enabling can replay the
 * current value.
 */
namespace Gridlark.Settings;

/// <summary>Passes the vomit-effects setting on to whatever a scene wires to it.</summary>
public sealed class PukeToggleEventBridge : Component
{
    public bool _invokeCurrentStateOnEnable = true;
    public EventList<bool> _onPukeToggled = [];
    public EventList _onPukeEnabled = [];
    public EventList _onPukeDisabled = [];

    protected override void OnEnable()
    {
        PukeManager.OnPukeToggled += Handle;
        if (_invokeCurrentStateOnEnable)
            Handle(PukeManager.PukeEnabled);
    }

    protected override void OnDisable() => PukeManager.OnPukeToggled -= Handle;

    private void Handle(bool enabled)
    {
        _onPukeToggled.Invoke(enabled);
        (enabled ? _onPukeEnabled : _onPukeDisabled).Invoke();
    }
}
