using System.Diagnostics;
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
    public void EachQuickClickArrivesOnce()
    {
        using var window = new GameWindow();
        window.SetResolution(new Resolution(640, 360, 60), ScreenMode.Windowed);
        using var adaptor = new MouseAdaptor(Host.World.Input, window);
        var mouse = Devices.All.OfType<Mouse>().Last();
        DeviceControl[] buttons = [mouse.LeftButton, mouse.MiddleButton, mouse.RightButton];
        var presses = new int[buttons.Length];
        Frames(30);

        var id = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Surface.Window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var script = $"windowfocus {id} mousemove --window {id} 100 60 click 1 sleep 0.2 click 2 sleep 0.2 click --repeat 5 --delay 1 3";
        using (var xdotool = Process.Start("xdotool", script))
            xdotool.WaitForExit();
        Frames(90);

        Assert.Equal([1, 1, 5], presses);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++, Thread.Sleep(10))
            {
                SDL_Event e;
                while (SDL_PollEvent(&e))
                    adaptor.Handle(e);

                Step();
                for (int b = 0; b < buttons.Length; b++)
                    presses[b] += buttons[b].WasPressedThisStep ? 1 : 0;
            }
        }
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
}
