/*
 * Turns the hub's tap actions and the engine's finger reports into static events that carry an
 * InputMeta. Presses arrive through the action handlers hooked up in HookActions, fingers through
 * OnFinger, and the idle position is polled from OnFrame. Both routes write isTappedDown, while
 * activeTouches belongs to the fingers alone. Blocked input keeps new presses and fingers from
 * being recorded, but endings still clear the state, so that a press begun before the block does
 * not linger.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

// Presses, positions and fingers.
public sealed partial class InputManager
{
    /// <summary>
    /// Last reported position by finger index. A finger that lands while input is blocked is not
    /// entered, so its later moves and its lift go unreported.
    /// </summary>
    private readonly Dictionary<int, Vector2> activeTouches = [];
    private bool isTappedDown;

    public delegate void TouchEvent(InputMeta input);

    public delegate void StartTouchTapEvent(InputMeta input);

    public delegate void EndTapEvent(InputMeta input);

    public delegate void StartTouchTapPositionEvent(InputMeta input);

    public delegate void StartTouchPositionEvent(InputMeta input);

    public delegate void TapUpPositionEvent(InputMeta input);

    public static event TouchEvent? onTouchStart;

    public static event TouchEvent? onTouchMove;

    /// <summary>
    /// A finger that was reported down has lifted, or was cut short (<see cref="InputMeta.cancelled"/>). The only pointer event that
    /// is raised while input is blocked.
    /// </summary>
    public static event TouchEvent? onTouchEnd;

    public static event StartTouchTapEvent? onStartTap;

    public static event EndTapEvent? onEndTap;

    /// <summary>The pointer has moved while pressed.</summary>
    public static event StartTouchTapPositionEvent? onStartTapPosition;

    /// <summary>Raised every frame while a mouse, a keyboard or a touch screen is current.</summary>
    public static event StartTouchPositionEvent? onPosition;

    /// <summary>A press that was reported has been released, or was cut short (<see cref="InputMeta.cancelled"/>).</summary>
    public static event TapUpPositionEvent? onTapUp;

    /// <summary>
    /// Reads Instance and not Hub, so asking does not search the scenes; without a registered hub
    /// the answer is false.
    /// </summary>
    public static bool IsTappedDown => Instance is { isTappedDown: true };

    public static Vector2 CurrentPointerPosition => Devices.Pointer?.Position ?? Vector2.Zero;

    public static bool TryGetTouchPosition(int touchId, out Vector2 position)
    {
        // Needed for the case without a hub, where the && skips TryGetValue and would leave the
        // out parameter unassigned.
        position = Vector2.Zero;
        return Instance is not null && Instance.activeTouches.TryGetValue(touchId, out position);
    }

    /// <summary>
    /// Stamps the action's StartTime, whereas ReportPosition and OnFinger stamp the current
    /// Clock.Time.
    /// </summary>
    private static InputMeta Describe(in ActionEvent action, Vector2 position) =>
        new(action.Device is Touchscreen, InputMeta.NoFinger, action.StartTime, position);

    private static void ReportPosition()
    {
        var type = CurrentDeviceType;
        if (!InputIsDisallowed && (type & (DeviceType.MouseAndKeyboard | DeviceType.Touch)) != 0 && Devices.Pointer is { } pointer)
            onPosition?.Invoke(new InputMeta(type == DeviceType.Touch, InputMeta.NoFinger, Clock.Time, pointer.Position));
    }

    /// <summary>
    /// Hooked to the cancellation of TapPress. It leaves isTappedDown alone, which EndPress clears.
    /// </summary>
    private static void OnPressEnded(ActionEvent press)
    {
        if (!InputIsDisallowed && Devices.Pointer is { } pointer)
            onEndTap?.Invoke(Describe(press, pointer.Position));
    }

    private static void OnPointerMoved(ActionEvent move)
    {
        if (!InputIsDisallowed && Devices.Pointer is { Press.IsPressed: true })
            onStartTapPosition?.Invoke(Describe(move, move.Vector));
    }

    private void OnPressStarted(ActionEvent press)
    {
        if (InputIsDisallowed)
            return;

        // Set before the event is raised, so that handlers already see IsTappedDown as true, and
        // set even when there is no pointer to report.
        isTappedDown = true;
        if (Devices.Pointer is { } pointer)
            onStartTap?.Invoke(Describe(press, pointer.Position));
    }

    private void OnReleased(ActionEvent release) => EndPress(release, cancelled: false);

    // The release action is also cancelled when it is switched off; only a press cut short ends the press here.
    private void OnReleaseCancelled(ActionEvent release)
    {
        if (release.Control.WasCancelledThisStep)
            EndPress(release, cancelled: true);
    }

    private void EndPress(in ActionEvent release, bool cancelled)
    {
        // The old value is kept because the flag is cleared even while input is blocked. A second
        // ending finds it false and raises nothing.
        bool wasDown = isTappedDown;
        isTappedDown = false;
        if (wasDown && !InputIsDisallowed && Devices.Pointer is { } pointer)
            onTapUp?.Invoke(new InputMeta(isTouch: false, InputMeta.NoFinger, release.StartTime, pointer.Position, cancelled));
    }

    private void OnFinger(Finger finger, FingerPhase phase)
    {
        var input = new InputMeta(isTouch: true, finger.Index, Clock.Time, finger.Position);
        bool tracked = activeTouches.ContainsKey(finger.Index);

        switch (phase)
        {
            case FingerPhase.Down when !InputIsDisallowed:
                isTappedDown = true;
                // A repeated Down for a tracked finger neither overwrites its position nor raises
                // onTouchStart again.
                if (activeTouches.TryAdd(finger.Index, finger.Position))
                    onTouchStart?.Invoke(input);
                break;

            case FingerPhase.Moved when tracked && !InputIsDisallowed:
                activeTouches[finger.Index] = finger.Position;
                onTouchMove?.Invoke(input);
                break;

            case FingerPhase.Up or FingerPhase.Cancelled:
                // Raised before the entry is removed, so handlers can still find the finger with
                // TryGetTouchPosition.
                if (tracked)
                    onTouchEnd?.Invoke(input with { cancelled = phase == FingerPhase.Cancelled });
                activeTouches.Remove(finger.Index);
                // Can clear the flag but not set it. With fingers 0 and 1 down, lifting 0 leaves a
                // count of 1 and the flag as it was; lifting 1 leaves 0 and clears it.
                isTappedDown &= activeTouches.Count > 0;
                break;
        }
    }
}
