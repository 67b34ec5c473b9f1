using System.Diagnostics;
using System.Runtime.InteropServices;
using Gridlark.Desktop;
using Gridlark.Desktop.Input;
using Gridlark.Desktop.Windowing;
using SDL;
using Tamberlyn.Engine.Input;
using static SDL.SDL3;

namespace Gridlark.Tests.Desktop;

/// <summary>The real window, under a window manager: docs/input.md has the command.</summary>
public sealed unsafe class WindowTests : WorldTest
{
    public override void Dispose()
    {
        SDL_Quit();
        base.Dispose();
    }

    /// <summary>A window manager that raises windows on a click holds part of each click back; it must still count once.</summary>
    [Fact(Explicit = true)]
    public void EachQuickClickArrivesOnce() => Assert.Equal(
        [1, 1, 5],
        PressesOfLeftMiddleAndRight(id =>
            $"windowfocus {id} mousemove --window {id} 100 60 click 1 sleep 0.2 click 2 sleep 0.2 click --repeat 5 --delay 1 3"));

    /// <summary>With another window in front (xev's), the click that brings the game back counts as any click does.</summary>
    [Fact(Explicit = true)]
    public void TheClickThatBringsTheWindowBackCountsOnce()
    {
        using var other = new OtherWindow();
        Assert.Equal([0, 0, 1],
            PressesOfLeftMiddleAndRight(id => $"{FindOther} windowactivate --sync %1 mousemove --window {id} 100 60 click 3"));
    }

    /// <summary>With another window in front (xev's), a right press on the game and its release go as the first part says, and
    /// then the game gets the focus back as the second says and is pressed once more: it must count the presses that it was given,
    /// once each. A window manager may take the pointer from a held press as it brings another window to the front, and the
    /// release then goes to that window, so that SDL takes the button for held still.</summary>
    [Theory(Explicit = true)]
    [InlineData(LostRelease, "click 3", 2)] // the click itself brings the game back
    [InlineData(LostRelease, "mousedown 3 sleep 0.6 mouseup 3", 2)] // a held press does
    [InlineData(LostRelease, "windowactivate --sync {id} sleep 0.3 click 3", 2)] // the window manager does, then a click
    [InlineData(LostRelease, "key alt+Tab sleep 0.5 click 3", 2)] // the keyboard does
    [InlineData(HeardRelease, "click 3", 2)]
    [InlineData(PressOnOther, "click 3", 1)]
    public void APressAfterAReleaseElsewhereCountsOnce(string first, string back, int presses)
    {
        using var other = new OtherWindow();
        var script = $"{FindOther} windowfocus {{id}} mousemove --window {{id}} 100 60 {first} mousemove --window {{id}} 100 60 "
            + $"sleep 0.3 {back}";
        Assert.Equal([0, 0, presses], PressesOfLeftMiddleAndRight(id => script.Replace("{id}", $"{id}", StringComparison.Ordinal)));
    }

    // xev's window, as %1.
    private const string FindOther = "search --sync --onlyvisible --name \"^Event Tester$\"";

    // Pressed on the game; the other window takes the focus, and the button is let go over it.
    private const string LostRelease =
        "mousedown 3 sleep 0.5 windowactivate --sync %1 mousemove --window %1 100 75 sleep 0.3 mouseup 3 sleep 0.3";

    // Pressed and let go on the game, which hears both; then the other window takes the focus.
    private const string HeardRelease = "mousedown 3 sleep 0.3 mouseup 3 sleep 0.3 windowactivate --sync %1 sleep 0.3";

    // Pressed on the other window, which has the focus, and let go over the game.
    private const string PressOnOther = "windowactivate --sync %1 mousemove --window %1 100 75 mousedown 3 sleep 0.3 "
        + "mousemove --window {id} 100 60 sleep 0.3 mouseup 3 sleep 0.3";

    /// <summary>
    /// A second mouse, the virtual screen's own, presses a button on the game and goes while it holds it: floated off the pointer,
    /// or switched off. If no other mouse holds the button, it is cancelled, and the next click of xdotool's pointer counts once.
    /// If xdotool's pointer holds it too, it stays held, is let go when that pointer lets go, and the next click counts once. The
    /// server lets go through the pointer of all the buttons of a mouse that goes but its last, the right on this one, and SDL
    /// forgets that one without a release: both ways are cancels.
    /// </summary>
    [Theory(Explicit = true)]
    [InlineData(3, "float", false, 1)]
    [InlineData(3, "float", true, 0)]
    [InlineData(1, "float", false, 1)]
    [InlineData(1, "disable", false, 1)]
    public void AMouseThatGoesLetsGoOfWhatNoOtherMouseHolds(int button, string goes, bool xdotoolHoldsToo, int cancels)
    {
        var (presses, cut, heldAtTheEnd) = (0, 0, true);
        using var screensMouse = new ScreensMouse();
        Play(
            id => Task.Run(() =>
            {
                Run("xdotool", $"windowfocus {id} mousemove --window {id} 100 60 sleep 0.3");
                screensMouse.Press(button, down: true);
                Thread.Sleep(300);
                if (xdotoolHoldsToo)
                    Run("xdotool", $"mousedown {button} sleep 0.3");

                Run("xinput", $"{goes} \"{ScreensMouse.Name}\"");
                Thread.Sleep(500);
                if (xdotoolHoldsToo)
                    Run("xdotool", $"mouseup {button} sleep 0.3");

                Run("xdotool", $"click {button}");
            }),
            mouse =>
            {
                var control = button == 1 ? mouse.LeftButton : mouse.RightButton;
                presses += control.WasPressedThisStep ? 1 : 0;
                cut += control.WasCancelledThisStep ? 1 : 0;
                heldAtTheEnd = control.IsPressed;
            });

        // The screen's mouse's press, and the click.
        Assert.Equal((2, cancels, false), (presses, cut, heldAtTheEnd));
    }

    /// <summary>Each click of the wheel is one notch, and the pointer's moves arrive without a button held.</summary>
    [Fact(Explicit = true)]
    public void TheWheelTurnsANotchAClickAndThePointerIsFollowed()
    {
        var notches = 0f;
        var at = Vector2.Zero;
        Play(
            id => $"windowfocus {id} mousemove --window {id} 100 60 click --repeat 3 --delay 50 4 sleep 0.1 click 5 sleep 0.1 "
                + $"mousemove --window {id} 300 200",
            mouse => (notches, at) = (notches + mouse.Scroll.Value.Y, mouse.Position));

        // Three away, one back.
        Assert.Equal((2f, new Vector2(300, 160)), (notches, at));
    }

    /// <summary>The server's devices read as the mouse adaptor reads them to tell a pen from a mouse: xdotool's pointer is a
    /// mouse, and every field that says so comes out whole.</summary>
    [Fact(Explicit = true)]
    public void XdotoolsPointerIsReadAsAMouse()
    {
        using var window = new GameWindow();
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var devices = X11InputDevice.ReadAll(display);

        var xtest = Assert.Single(devices, device => device.Name == "Virtual core XTEST pointer");
        Assert.Equal("SlavePointer, on, Rel X|Rel Y, not a pen",
            $"{xtest.Use}, {(xtest.Enabled ? "on" : "off")}, {string.Join('|', xtest.Valuators)}, {(xtest.IsPen ? "a pen" : "not a pen")}");
        Assert.Contains(devices, device => device is { Name: "Virtual core pointer", Use: X11DeviceUse.MasterPointer, Enabled: true });
        Assert.Equal((false, true), (X11ButtonCopies.Admits(xtest, own: true, 1), X11ButtonCopies.Admits(xtest, own: false, 1)));
    }

    [Fact(Explicit = true)]
    public void TheWindowGoesToTheFullScreenAndBack()
    {
        using var window = new GameWindow();
        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        Assert.Equal((true, window.Native.Width), (IsFullScreen(), window.Size.X));

        window.SetResolution(new Resolution(1280, 720), ScreenMode.Windowed);
        Assert.Equal((false, new Int2(1280, 720)), (IsFullScreen(), window.Size));

        window.SetResolution(new Resolution(1600, 900), ScreenMode.FullScreenWindow);
        Assert.Equal((true, new Int2(1600, 900)), (IsFullScreen(), window.Size));

        window.SetResolution(new Resolution(1280, 720), ScreenMode.Windowed);
        Assert.Equal((false, new Int2(1280, 720)), (IsFullScreen(), window.Size));

        unsafe bool IsFullScreen()
        {
            // The window manager answers in its own time; the window hears of it as the game's loop would.
            for (var i = 0; i < 10; i++)
            {
                SDL_PumpEvents();
                SDL_Event e;
                while (SDL_PollEvent(&e))
                    window.Handle(e);

                Thread.Sleep(50);
            }

            using var xprop = Process.Start(new ProcessStartInfo("xprop", $"-id {id} _NET_WM_STATE") { RedirectStandardOutput = true })!;
            var state = xprop.StandardOutput.ReadToEnd();
            xprop.WaitForExit();
            return state.Contains("_NET_WM_STATE_FULLSCREEN", StringComparison.Ordinal);
        }
    }

    /// <summary>SDL sets handlers of its own for the X server's errors around some calls, among them those that make the window's
    /// OpenGL context and wait on the window manager, and afterwards puts back the one it found. After them the game's is still in
    /// force, and each error on SDL's own connection is logged and passed over.</summary>
    [Fact(Explicit = true)]
    public void AnXErrorAfterSdlsOwnHandlersIsOnlyLogged()
    {
        using var window = new GameWindow();
        Assert.True(X11Errors.IsInForce);
        window.SetResolution(new Resolution(1280, 720), ScreenMode.Windowed);
        window.SetResolution(new Resolution(1600, 900), ScreenMode.FullScreenWindow);
        Assert.True(X11Errors.IsInForce);

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var before = (X11Errors.Count, Logged: XErrorsLogged());
        const int Errors = 12;
        for (int i = 0; i < Errors; i++)
            Assert.Equal(0, XGetGeometry(display, 0, out _, out _, out _, out _, out _, out _, out _)); // of no window at all

        Assert.Equal((before.Count + Errors, before.Logged + Errors), (X11Errors.Count, XErrorsLogged()));
        ExpectLog("BadDrawable (invalid Pixmap or Window parameter) (9) from request 14 (X_GetGeometry), resource 0x0;");

        int XErrorsLogged() => Host.Logged.Count(entry => entry.Message.StartsWith("The X server reported", StringComparison.Ordinal));
    }

    /// <summary>Opens the game's window and its mouse, has xdotool play the script that <paramref name="scriptFor"/> writes for the
    /// window's id, and counts the presses of each button that the game sees.</summary>
    private int[] PressesOfLeftMiddleAndRight(Func<long, string> scriptFor)
    {
        var presses = new int[3];
        Play(scriptFor, mouse =>
        {
            DeviceControl[] buttons = [mouse.LeftButton, mouse.MiddleButton, mouse.RightButton];
            for (int b = 0; b < buttons.Length; b++)
                presses[b] += buttons[b].WasPressedThisStep ? 1 : 0;
        });
        return presses;
    }

    /// <summary>Opens the game's window and its mouse, has xdotool play a script for the window's id, and shows the mouse to
    /// <paramref name="afterStep"/> after each step. Each frame hands SDL's events to the world and the adaptor and then steps,
    /// as the desktop host does, while xdotool plays and for a while after.</summary>
    private void Play(Func<long, string> scriptFor, Action<Mouse> afterStep) =>
        Play(id => Task.Run(() => Run("xdotool", scriptFor(id))), afterStep);

    /// <summary>The same with what <paramref name="play"/> starts for the window's id in place of xdotool's script.</summary>
    private void Play(Func<long, Task> play, Action<Mouse> afterStep)
    {
        using var window = new GameWindow();
        window.SetResolution(new Resolution(640, 360, 60), ScreenMode.Windowed);
        using IDeviceAdaptor adaptor = new MouseAdaptor(Host.World.Input, window);
        var mouse = Devices.All.OfType<Mouse>().Last();
        Frames(30);

        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var playing = play(id);
        while (!playing.IsCompleted)
            Frames(1);

        playing.GetAwaiter().GetResult();
        Frames(90);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++, Thread.Sleep(10))
            {
                SDL_Event e;
                while (SDL_PollEvent(&e))
                {
                    if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                        Host.World.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);

                    window.Handle(e);
                    adaptor.Handle(e);
                }

                Step();
                adaptor.AfterSteps();
                afterStep(mouse);
            }
        }
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(nint display, nuint drawable, out nuint root, out int x, out int y, out uint width,
        out uint height, out uint border, out uint depth);

    private static void Run(string command, string arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {arguments} ended with {process.ExitCode}");
    }

    /// <summary>The virtual screen's own mouse, whose buttons are pressed as the mouse itself presses them, through the test
    /// extension's device events: xdotool presses through the pointer's own test device. Once done, it lets go and is attached to
    /// the pointer again.</summary>
    private sealed class ScreensMouse : IDisposable
    {
        public const string Name = "Xvfb mouse";

        private readonly nint _display = XOpenDisplay(0);
        private readonly int _id;
        private readonly nint _device;

        public ScreensMouse()
        {
            Assert.NotEqual(0, _display);
            _id = Assert.Single(X11InputDevice.ReadAll(_display), device => device.Name == Name).Id;
            _device = XOpenDevice(_display, (nuint)_id);
            Assert.NotEqual(0, _device);
        }

        public void Press(int button, bool down)
        {
            _ = XTestFakeDeviceButtonEvent(_display, _device, (uint)button, down ? 1 : 0, 0, 0, 0);
            _ = XSync(_display, 0);
        }

        public void Dispose()
        {
            Run("xinput", $"enable {_id}");
            Press(1, down: false);
            Press(3, down: false);
            Run("xinput", $"reattach {_id} \"Virtual core pointer\"");
            _ = XCloseDevice(_display, _device);
            _ = XCloseDisplay(_display);
        }

        [DllImport("libX11.so.6")]
        private static extern nint XOpenDisplay(nint name);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(nint display);

        [DllImport("libX11.so.6")]
        private static extern int XSync(nint display, int discard);

        [DllImport("libXi.so.6")]
        private static extern nint XOpenDevice(nint display, nuint id);

        [DllImport("libXi.so.6")]
        private static extern int XCloseDevice(nint display, nint device);

        [DllImport("libXtst.so.6")]
        private static extern int XTestFakeDeviceButtonEvent(nint display, nint device, uint button, int press, nint axes, int axisCount,
            nuint delay);
    }

    /// <summary>xev's small window in the far corner of the screen, clear of the game's: a window to turn to. It opens at once, and
    /// <see cref="FindOther"/> waits until it shows.</summary>
    private sealed class OtherWindow : IDisposable
    {
        private readonly Process _xev =
            Process.Start(new ProcessStartInfo("xev", "-geometry 200x150-0-0") { RedirectStandardOutput = true })!;

        public OtherWindow() => _xev.BeginOutputReadLine();

        public void Dispose()
        {
            _xev.Kill();
            _xev.Dispose();
        }
    }
}
