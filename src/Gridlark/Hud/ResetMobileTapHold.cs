/*
 * Counts _timer down each frame once a finger is down, and at zero invokes the event list and
 * OnTouchEnd. The static events carry the hold length to listeners such as ResetIconHoldManager,
 * which draws the progress. Lifting the finger restores the full time and clears both flags, ready
 * for the next hold.
 */
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Hud;

/// <summary>Fires once when a finger has rested anywhere on the screen for long enough.</summary>
public sealed class ResetMobileTapHold : Component
{
    public bool _enableHoldToReset = true;
    public float _holdTimeToReset = 1;
    public EventList _event_OnTimerExpire = [];

    private float _timer;
    private bool _touchStarted;
    private bool _eventFired;

    public delegate void ResetHoldEvent(float holdTime);

    public static event ResetHoldEvent? OnTouchStart;

    /// <summary>The finger lifted, or the hold fired.</summary>
    public static event ResetHoldEvent? OnTouchEnd;

    protected override void OnCreate() => _timer = _holdTimeToReset;

    protected override void OnEnable()
    {
        InputManager.onTouchStart += OnFingerDown;
        InputManager.onTouchEnd += OnFingerUp;
    }

    protected override void OnDisable()
    {
        InputManager.onTouchStart -= OnFingerDown;
        InputManager.onTouchEnd -= OnFingerUp;
    }

    protected override void OnFrame()
    {
        if (!_enableHoldToReset || !_touchStarted || _eventFired)
            return;

        _timer = Math.Max(_timer - Clock.Delta, 0);
        if (_timer > 0)
            return;

        // Stops later frames from firing again until OnFingerUp clears it, however long the finger
        // stays down.
        _eventFired = true;
        _event_OnTimerExpire.Invoke();
        OnTouchEnd?.Invoke(_holdTimeToReset);
    }

    private void OnFingerDown(InputMeta input)
    {
        if (!_enableHoldToReset)
            return;

        _touchStarted = true;
        OnTouchStart?.Invoke(_holdTimeToReset);
    }

    private void OnFingerUp(InputMeta input)
    {
        if (!_enableHoldToReset)
            return;

        (_touchStarted, _eventFired, _timer) = (false, false, _holdTimeToReset);
        // After a hold that fired, this is a second OnTouchEnd for the same touch, so listeners
        // must bear a repeat.
        OnTouchEnd?.Invoke(_holdTimeToReset);
    }
}
