/*
 * Listens for the skip action while enabled and invokes its event list on the first press only.
 */
using Tamberlyn.Engine.Input;

namespace Gridlark.Transitions;

/// <summary>Lets the player skip a scene, once.</summary>
public sealed class SkipScene : Component
{
    public PlayerAction _input_Skip = null!;
    public EventList _event_OnSkip = [];

    private bool _eventInvoked;

    protected override void OnEnable()
    {
        _input_Skip.Performed += OnSkip;
        _input_Skip.Enable();
    }

    protected override void OnDisable()
    {
        _input_Skip.Performed -= OnSkip;
        _input_Skip.Disable();
    }

    private void OnSkip(ActionEvent action)
    {
        if (_eventInvoked)
            return;

        // Set before invoking, so a press raised by a handler is ignored. Enabling again does not
        // reset it.
        _eventInvoked = true;
        _event_OnSkip.Invoke();
    }
}
