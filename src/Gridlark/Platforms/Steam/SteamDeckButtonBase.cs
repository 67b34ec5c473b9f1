using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Platforms.Steam;

/// <summary>
/// Polls one button of a Steam Deck, for builds in which the store's client takes the pad away from the ordinary actions.
/// On any other device, and on phones, it reads nothing.
/// </summary>
public abstract class SteamDeckButtonBase(string actionName) : Component
{
    public bool useSteamInputAction = true;
    public string steamInputActionName = actionName;
    public bool allowGamepadFallback = true;

    private bool _wasPressedLastFrame;

    /// <summary>Says whether the client's action of a name is held. Null in a build without the client.</summary>
    public static Func<string, bool>? IsStoreActionHeld { get; set; }

    protected abstract PadButton Button { get; }

    protected bool IsPressed =>
        App.Platform is not (Platform.Android or Platform.IOS)
        && InputManager.CurrentControlType == ControlType.SteamdeckController
        && ((useSteamInputAction && IsStoreActionHeld?.Invoke(steamInputActionName) == true)
            || (allowGamepadFallback && ReadGamepadButton()));

    /// <summary>Whether the chosen button of the current gamepad is held.</summary>
    public bool ReadGamepadButton() => Button is >= PadButton.South and <= PadButton.Start && Devices.Gamepad?[Button].IsPressed == true;

    protected override void OnDisable() => ForgetPress();

    protected void ForgetPress() => _wasPressedLastFrame = false;

    /// <summary>True once for each press that comes long enough after the last one taken.</summary>
    protected bool TakePress(ref float lastTime, float minimumSeconds)
    {
        bool wasPressed = _wasPressedLastFrame;
        _wasPressedLastFrame = IsPressed;
        if (wasPressed || !_wasPressedLastFrame || Clock.UnscaledTime - lastTime < minimumSeconds)
            return false;

        lastTime = Clock.UnscaledTime;
        return true;
    }
}
