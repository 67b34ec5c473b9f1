/*
 * Drives the input adaptors with SDL events and checks what reaches the game's actions and
 * InputManager. The gamepad and window tests go through Frame, which drains SDL's queue into the
 * listed adaptors, steps the world once and then calls AfterSteps. The touch test builds finger
 * events by hand, gives them straight to its own adaptor and steps without polling. Rumble travels
 * the other way: SDL calls NoteRumble on the virtual pad, and the test reads what it left in the
 * static _motors.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gridlark.Content.Input;
using Gridlark.Desktop;
using Gridlark.Desktop.Input;
using Gridlark.Desktop.Windowing;
using SDL;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;
using static SDL.SDL3;

namespace Gridlark.Tests.Desktop;

/// <summary>Real SDL events, through the adaptors, into the game's hub.</summary>
public sealed unsafe class InputAdaptorTests : WorldTest
{
    /// <summary>
    /// Static because the native callback that writes it has no instance to reach; it keeps only
    /// the latest motor strengths.
    /// </summary>
    private static (ushort Low, ushort High) _motors;

    private readonly List<IDeviceAdaptor> _adaptors = [];

    public InputAdaptorTests() => SceneObject.Spawn(InputHub.Build());

    public override void Dispose()
    {
        // Adaptors go first, while SDL is still up for the calls they make on closing, such as
        // stopping a pad's motors.
        _adaptors.ForEach(adaptor => adaptor.Dispose());
        SDL_Quit();
        base.Dispose();
    }

    [Theory]
    [InlineData(0x045e, 0x028e, ControlType.XboxController)]
    [InlineData(0x054c, 0x0ce6, ControlType.PlayStationController)]
    [InlineData(0x057e, 0x2009, ControlType.NintendoSwitchController)]
    [InlineData(0x1234, 0x5678, ControlType.GenericGamepad)]
    public void AGamepadMovesThePlayerAndIsMissedWhenUnplugged(ushort vendor, ushort product, ControlType family)
    {
        var id = AttachGamepad(vendor, product);
        Actions.Move.Enable();
        int removals = 0;
        InputManager.onInputTypeRemoved += (_, _, _) => removals++;

        // A virtual button only takes effect when SDL next updates its joysticks, which the
        // polling in Frame brings about.
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        Frame();
        Assert.Equal((family, -Vector2.UnitX), (InputManager.CurrentControlType, Actions.Move.Vector));

        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, false);
        // SDL's stick axis grows downwards, so the minimum is fully up, which the game reads as
        // +Y. The D-pad is let go first, or its left would still show in X.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Frame();
        Assert.Equal(Vector2.UnitY, Actions.Move.Vector);

        // The stick is still held up here, so the zero vector below shows that unplugging releases
        // it.
        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.Equal((1, Vector2.Zero), (removals, Actions.Move.Vector));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RumbleReachesThePadAndStopsOnExitOrLossOfFocus(bool exit)
    {
        AttachGamepad(0x1234, 0x5678);
        Devices.Gamepad!.Rumble(1, 0.5f);
        Frame();
        // Half strength is 0.5 * 65535 = 32767.5, cut to 32767, which is also what the integer
        // division gives.
        Assert.Equal((ushort.MaxValue, ushort.MaxValue / 2), ((int, int))_motors);

        if (exit)
        {
            // No frame follows, so Dispose itself has to stop the motors. Clearing the list keeps
            // the test's own Dispose from disposing the adaptor again.
            _adaptors[0].Dispose();
            _adaptors.Clear();
        }
        else
        {
            Host.World.SetFocus(false);
            Frame();
        }

        Assert.Equal(default, _motors);
    }

    [Fact]
    public void FingersAreNumberedFromZeroWhateverTheSystemCallsThem()
    {
        // SDL answers questions about touch devices only while it has a video driver.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        // The function turns SDL's 0 to 1 fraction into a screen position, so x = 0.5 is heard as
        // 50.
        var adaptor = new TouchAdaptor(Host.World.Input, fraction => fraction * 100);
        List<string> heard = [];
        InputManager.onTouchStart += touch => heard.Add($"down{touch.touchID}@{touch.screenPos.X}");
        InputManager.onTouchEnd += touch => heard.Add($"up{touch.touchID}");

        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 700);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 701);
        Send(SDL_EventType.SDL_EVENT_FINGER_CANCELED, finger: 700);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 702);
        Step(4);

        // Finger 700 takes 0 and 701 takes 1; the cancel is heard as an end and frees 0, which 702
        // then takes.
        Assert.Equal(["down0@50", "down1@50", "up0", "down0@50"], heard);

        void Send(SDL_EventType type, ulong finger) =>
            adaptor.Handle(new SDL_Event { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = 0.5f } });
    }

    /// <summary>Needs a display and xdotool; docs/input.md has the command.</summary>
    [Fact(Explicit = true)]
    public void TenInstantTapsAndTenInstantClicksAllArrive()
    {
        using var window = new GameWindow();
        window.SetResolution(new Resolution(640, 360, 60), ScreenMode.Windowed);
        using var cursor = new CursorAdaptor(Devices.Cursor, window.Surface.Window);
        _adaptors.AddRange(new KeyboardAdaptor(Host.World.Input), new MouseAdaptor(Host.World.Input, window));
        int taps = 0;
        List<Vector2> clicks = [];
        Actions.Undo.Performed += _ => taps++;
        Actions.Undo.Enable();
        InputManager.onTapUp += click => clicks.Add(click.screenPos);
        // The cursor adaptor is not in the list that Frame serves, so it is called by hand.
        cursor.AfterSteps();
        Frames(30);

        long id = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

        // Each tap is over at once. Between taps there is a pause, without which X11 cannot tell them from a key that repeats.
        string tenTaps = string.Join(' ', Enumerable.Repeat("key --delay 0 z sleep 0.005", 10));
        string script = $"windowfocus {id} mousemove --window {id} 100 60 click --repeat 10 --delay 1 1 {tenTaps}";
        // Nothing polls SDL during this wait, so the taps and clicks pile up and must be told
        // apart when the next frames drain them.
        using (var xdotool = Process.Start("xdotool", script))
            xdotool.WaitForExit();
        Frames(90);

        Assert.Equal(10, taps);
        // Screen positions count up from the bottom: 60 below the top of a window 360 high is 300.
        Assert.Equal(Enumerable.Repeat(new Vector2(100, 300), 10), clicks);
        Assert.True(SDL_GetCursor() != SDL_GetDefaultCursor());

        void Frames(int count)
        {
            for (int i = 0; i < count; i++, Thread.Sleep(10))
                Frame();
        }
    }

    /// <summary>
    /// SDL calls this through a C function pointer; returning true reports that the rumble
    /// succeeded.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoteRumble(nint userData, ushort low, ushort high)
    {
        _motors = (low, high);
        return true;
    }

    /// <summary>
    /// The adaptor is made before the pad is attached, and the frame afterwards lets it open the
    /// pad: SDL_GetJoystickFromID finds only opened joysticks.
    /// </summary>
    private SDL_JoystickID AttachGamepad(ushort vendor, ushort product)
    {
        _adaptors.Add(new GamepadAdaptor(Host.World.Input));
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
            Rumble = &NoteRumble,
        };

        var id = SDL_AttachVirtualJoystick(&description);
        Frame();
        return id;
    }

    private void Frame()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Each adaptor is offered every event, whatever its kind, so it has to pass over those
            // of other devices.
            foreach (var adaptor in _adaptors)
                adaptor.Handle(e);
        }

        Step();
        _adaptors.ForEach(adaptor => adaptor.AfterSteps());
    }
}
