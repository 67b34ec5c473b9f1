using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>
/// The input hub: it knows which device the player is using, reports presses and fingers as static events,
/// keeps the tokens that block input and finds the icon of an action.
/// </summary>
public sealed partial class InputManager : Component
{
    // A mouse often twitches as the window opens, which should not take the game away from a gamepad.
    private const float MouseGraceSeconds = 3;

    /// <summary>Holds the map "Tools".</summary>
    public ActionSet gameInputAsset = null!;

    private PlayerAction? tapPositionAction;
    private PlayerAction? tapPressAction;
    private PlayerAction? tapUpAction;
    private PlayerAction? controllerUsedAction;
    private PlayerAction? touchUsedAction;
    private PlayerAction? mouseUsedPress;
    private PlayerAction? keyboardUsedPress;
    private bool initiated;

    public static InputManager? Instance { get; private set; }

    public static bool Initiated => Instance is { initiated: true };

    /// <summary>The registered hub; failing that any hub of the open scenes, which is then registered.</summary>
    private static InputManager? Hub => Instance = Instance.IfExists() ?? Scenes.Find<InputManager>();

    // The device-use actions come first, so that the press which changes the device is reported under the new one.
    private PlayerAction?[] OwnActions =>
        [controllerUsedAction, touchUsedAction, mouseUsedPress, keyboardUsedPress, tapPositionAction, tapPressAction, tapUpAction];

    protected override void OnCreate()
    {
        Instance = this;
        BuildIconMap();
    }

    protected override void OnEnable()
    {
        // Copies, because the asset outlives the hub: a hub that goes must neither keep listening nor silence its successor.
        var tools = gameInputAsset.FindGroup("Tools");
        tapPositionAction ??= tools?.Find("TapPosition")?.Copy();
        tapPressAction ??= tools?.Find("TapPress")?.Copy();
        tapUpAction ??= tools?.Find("TapUp")?.Copy();
        controllerUsedAction ??= tools?.Find("Controller")?.Copy();
        touchUsedAction ??= tools?.Find("Touch")?.Copy();
        mouseUsedPress ??= tools?.Find("Mouse")?.Copy();
        keyboardUsedPress ??= tools?.Find("Keyboard")?.Copy();

        foreach (var action in OwnActions)
            action?.Enable();

        Devices.Changed += OnDeviceChange;
        Devices.Touched += OnFinger;
    }

    protected override void OnStart() => StartRoutine(HookActions());

    protected override void OnFrame() => ReportPosition();

    protected override void OnDisable()
    {
        foreach (var action in OwnActions)
            action?.Disable();

        Devices.Changed -= OnDeviceChange;
        Devices.Touched -= OnFinger;
    }

    protected override void OnDestroy()
    {
        RemoveAllDisallowedInput();
        initiated = false;
    }

    private IEnumerator<Wait> HookActions()
    {
        EnsureCurrentInputDetectedInternal();
        initiated = true;

        tapPressAction?.Started += OnPressStarted;
        tapPressAction?.Cancelled += OnPressEnded;
        tapPositionAction?.Performed += OnPointerMoved;
        tapUpAction?.Performed += OnReleased;
        tapUpAction?.Cancelled += OnReleaseCancelled;
        controllerUsedAction?.Performed += used => SwitchTo(DeviceType.Controller, used.Device);
        touchUsedAction?.Performed += used => SwitchTo(DeviceType.Touch, used.Device);
        keyboardUsedPress?.Performed += used => SwitchTo(DeviceType.MouseAndKeyboard, used.Device);

        yield return Wait.Seconds(MouseGraceSeconds);

        mouseUsedPress?.Performed += used => SwitchTo(DeviceType.MouseAndKeyboard, used.Device);
    }
}
