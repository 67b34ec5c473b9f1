/*
 * Drives InputManager with scripted devices and checks which device and control family is current,
 * what is announced, and how prevention tokens block input. Its events and current state are
 * static, so handlers are attached to the class and stay attached when a test replaces the hub.
 * The last tests feed the hub, or listen directly, through ready-made action maps instead of the
 * JSON map of the base class.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraSettings;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.Nuvra.Tests.Input;

public sealed class InputManagerTests : HubTest
{
    /// <summary>
    /// A pad is plugged in on each platform but not touched, so it becomes current only where it is
    /// the platform's own device.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, DeviceType.MouseAndKeyboard)]
    [InlineData(Platform.Android, DeviceType.Touch)]
    [InlineData(Platform.Xbox, DeviceType.Controller)]
    public void DetectionPrefersThePlatformsOwnDevice(Platform platform, DeviceType expected)
    {
        MoveTo(platform);
        Host.PlugInGamepad();

        Assert.Equal(expected, InputManager.CurrentDeviceType);
    }

    /// <summary>
    /// The rows also fix precedence: an Xbox display name beats a DualSense product name, and
    /// "Steam" beats "PS5" when both appear. Case doesn't matter for "XBOX", and either name may be
    /// null.
    /// </summary>
    [Theory]
    [InlineData("XBOX Wireless", "DualSense", ControlType.XboxController)]
    [InlineData("Nintendo Pro", null, ControlType.NintendoSwitchController)]
    [InlineData("Steam PS5 bridge", "PS5", ControlType.SteamdeckController)]
    [InlineData(null, "DualSense", ControlType.PlayStationController)]
    [InlineData("DualSense", null, ControlType.GenericGamepad)] // the display name is not searched for these
    public void APadsNamesDecideItsFamily(string? displayName, string? productName, ControlType expected)
    {
        new ScriptedGamepad(Host.World, new Gamepad { DisplayName = displayName, ProductName = productName }).Tap(PadButton.Left);

        Assert.Equal(expected, InputManager.CurrentControlType);
    }

    [Fact]
    public void EachChangeOfFamilyIsAnnouncedOnceAndTheMouseWaitsThreeSeconds()
    {
        InputManager.onInputTypeChanged += (_, family, _) => Notes.Add(family.ToString());

        // Select and South are two presses on one family, so they give one announcement. The mouse
        // move straight after the pad is ignored, and the one after three seconds counts.
        PickUpGamepad().Tap(PadButton.South);
        Host.Mouse.MoveTo(new Vector2(1, 1));
        Host.Keyboard.Tap(Key.A, Key.B);
        Run(3);
        Host.Mouse.MoveTo(new Vector2(2, 2));

        Assert.Equal("GenericGamepad Keyboard Pointer_Mouse", Heard);
    }

    [Fact]
    public void PluggingInAnotherFamilyIsAnnounced()
    {
        MoveTo(Platform.Xbox);
        Host.PlugInGamepad("Xbox");
        // The handler is attached after the first pad, so that pad's own arrival is not noted. A
        // second Xbox pad changes no family, while the DualSense does so without a press.
        InputManager.onInputTypeChanged += (_, family, _) => Notes.Add(family.ToString());

        Host.PlugInGamepad("Xbox");
        Host.PlugInGamepad("DualSense");

        Assert.Equal("PlayStationController", Heard);
    }

    [Fact]
    public void ASecondPadOfTheSameFamilyBecomesTheOneThatIsMissed()
    {
        var (first, second) = (Host.PlugInGamepad("Xbox"), Host.PlugInGamepad("Xbox"));
        Spawn(new OnCurrentInputRemoved { onCurrentDeviceRemoved = { Note("removed") } });
        first.Tap(PadButton.South);
        // This press changes no family, yet it must move the current device to the second pad.
        // Unplugging the first pad or the mouse then means nothing.
        second.Tap(PadButton.South);

        first.Unplug();
        Host.Mouse.Unplug();
        Assert.Empty(Notes);

        second.Unplug();
        Assert.Equal("removed", Heard);
    }

    [Fact]
    public void AReplacedHubFallsSilentAndDropsTheTokens()
    {
        InputManager.onStartTap += _ => Notes.Add("down");
        InputManager.AddInputPrevention(out _);
        var old = Hub;
        // The new hub starts while the old one still lives, so destroying the old one must not
        // disturb it. One click tells all: two "down" would mean the old hub still listens, and
        // none that the token still blocks.
        StartHub(old.gameInputAsset);
        old.Owner.DestroyNow();

        Host.Mouse.Click(Vector2.One);

        Assert.Equal("down", Heard);
    }

    [Fact]
    public void InputIsBlockedWhileAnyTokenIsHeld()
    {
        InputManager.AddInputPrevention(out int token);
        var holder = Spawn(new DisableNuvraInput());
        // Asking twice still leaves one block to lift, because disabling the holder once is enough
        // at the end.
        holder.DisableInput();
        holder.DisableInput();

        Assert.True(InputManager.RemoveInputPrevention(ref token));
        // A token can be given back only once; the second try returns false. Input stays blocked
        // all the same, since the holder has its own token.
        Assert.False(InputManager.RemoveInputPrevention(ref token));
        Assert.False(new CheckInputCondition().conditionMet);

        holder.Enabled = false;
        Assert.False(InputManager.InputIsDisallowed);
    }

    [Fact]
    public void ABlockSilencesEverythingButTheLiftingOfAKnownFinger()
    {
        InputManager.onTouchStart += touch => Notes.Add($"down{touch.touchID}");
        InputManager.onTouchMove += touch => Notes.Add($"move{touch.touchID}");
        InputManager.onTouchEnd += touch => Notes.Add($"up{touch.touchID}");
        InputManager.onTapUp += _ => Notes.Add("tapUp");
        // Finger 0 goes down before the block and finger 1 during it. Only finger 0 was announced,
        // so only its lifting is let through; otherwise listeners would be left with a finger that
        // never rises.
        Host.Touchscreen.Hold(Vector2.One);

        InputManager.AddInputPrevention(out _);
        Host.Touchscreen.Hold(Vector2.One, finger: 1);
        Host.Touchscreen.MoveTo(Vector2.Zero);
        Host.Touchscreen.Release(finger: 1);
        Host.Touchscreen.Release();

        Assert.Equal("down0 up0", Heard);
        Assert.False(InputManager.IsTappedDown);
    }

    [Fact]
    public void TheStarterMapDrivesAHub()
    {
        // The default hub goes first, or both hubs would answer the drag and each word could come
        // twice.
        Hub.Owner.DestroyNow();
        StartHub(new GameInputControls().asset);
        InputManager.onStartTap += tap => Notes.Add($"down{tap.screenPos.X}");
        InputManager.onStartTapPosition += tap => Notes.Add($"drag{tap.screenPos.X}");
        InputManager.onTapUp += tap => Notes.Add($"up{tap.screenPos.X}");

        Host.Mouse.Drag(new Vector2(1, 0), new Vector2(2, 0));

        Assert.Equal("down1 drag2 up2", Heard);
    }

    [Fact]
    public void TheSettingsMapHooksACallbackObjectOnce()
    {
        using var controls = new SettingsInputControls();
        var callbacks = new ToolsRecorder(Notes);
        // Adding the same object twice must not double its calls: one click gives a single
        // "moved", "Started" and "Performed".
        controls.Tools.AddCallbacks(callbacks);
        controls.Tools.AddCallbacks(callbacks);
        controls.UI.DeveloperOptions.Performed += _ => Notes.Add("overlay");
        controls.Enable();

        Host.Mouse.Click(Vector2.One);
        // Null unhooks the recorder, so the second click is silent. The UI map is untouched, and
        // F1 still reaches its handler.
        controls.Tools.SetCallbacks(null);
        Host.Mouse.Click(Vector2.Zero);
        Host.Keyboard.Tap(Key.F1);

        Assert.Equal("moved Started Performed overlay", Heard);
    }

    private sealed class ToolsRecorder(List<string> notes) : SettingsInputControls.IToolsActions
    {
        public void OnTapPress(ActionEvent context) => notes.Add(context.Phase.ToString());

        public void OnTapPosition(ActionEvent context) => notes.Add("moved");
    }
}
