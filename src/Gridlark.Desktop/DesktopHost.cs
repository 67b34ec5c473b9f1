using Gridlark.Desktop.Audio;
using System.Runtime.InteropServices;
using Gridlark.Desktop.Input;
using Gridlark.Desktop.Rendering;
using Gridlark.Desktop.Timing;
using Gridlark.Desktop.Windowing;
using SDL;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Hosting;
using static SDL.SDL3;

namespace Gridlark.Desktop;

/// <summary>Runs a world in a real window, on the wall clock.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly LogFile _log;
    private readonly World _world;
    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly IDeviceAdaptor[] _adaptors;
    private bool _sceneAwaitsFrame;

    /// <param name="preload">Reads the game's data. It runs on a worker while the window opens, which keeps this thread busy for a
    /// tenth of a second or more, and is done before the constructor returns.</param>
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public DesktopHost(LogFile log, Action preload)
    {
        _log = log;
        _world = new World(this);
        var preloading = Task.Run(preload);
        X11Errors.LogFile = log;
        _window = new GameWindow();
        _renderer = new Renderer(_window.Surface.Gl);
        Log.Info($"Gridlark {App.Version} on {Platform}, drawing with {_renderer.DeviceName}.");
        _adaptors = CreateAdaptors();
        Scenes.Loaded += ReadAheadOfFirstFrame;
        AwaitPreload(preloading);
    }

    /// <summary>The platform's per-user folder for the game: <c>$XDG_DATA_HOME/Gridlark</c> on Linux.</summary>
    public static string UserFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gridlark");

    public Platform Platform => OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.Mac : Platform.Linux;

    public DeviceClass DeviceClass => DeviceClass.Desktop;

    public string DataFolder => UserFolder;

    public IDisplay Display => _window;

    public int Seed { get; } = Random.Shared.Next();

    /// <summary>After each frame has gone to the window.</summary>
    public event Action? Presented;

    /// <summary>Returns when the game quits or the window is closed.</summary>
    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        var pacer = new StepPacer();
        var limiter = new FrameLimiter();
        while (!_world.QuitRequested)
        {
            var elapsed = limiter.WaitForNextFrame(_window.FrameRateLimit);
            PumpEvents();
            Step(pacer.Advance(elapsed));

            // A frame drawn while a scene waits to open or close would be replaced by the next, so it is not drawn at all.
            if (_window.IsShowing && !Scenes.ChangeIsDue)
                Draw(pacer.StepFraction);
        }
    }

    public void Write(LogEntry entry) => _log.Write(entry);

    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Scenes.Loaded -= ReadAheadOfFirstFrame;
        _world.Dispose();
        foreach (var adaptor in _adaptors)
            adaptor.Dispose();

        _renderer.Dispose();
        _window.Dispose();
    }

    // Logging out ends the game as closing its window does, with everything saved. SDL's queue may be added to from any thread.
    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private unsafe IDeviceAdaptor[] CreateAdaptors() =>
    [
        new AudioAdaptor(),
        new KeyboardAdaptor(_world.Input),
        new MouseAdaptor(_world.Input, _window),
        new TouchAdaptor(_world.Input, _window.FractionToScreen),
        new GamepadAdaptor(_world.Input),
        new CursorAdaptor(_world.Input.Cursor, _window.Surface.Window),
    ];

    // A preload that failed has changed nothing, so its error is met again, and logged, where the game first needs that data.
    private static void AwaitPreload(Task preloading)
    {
        try
        {
            preloading.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    // A new scene brings pages that no frame has drawn yet. After each step before its first frame, the pages shown then are unpacked
    // on workers while the remaining steps run.
    private void ReadAheadOfFirstFrame(Scene scene) => _sceneAwaitsFrame = true;

    private unsafe void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                App.Quit();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                _world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);

            _window.Handle(e);
            foreach (var adaptor in _adaptors)
                adaptor.Handle(e);
        }
    }

    private void Step(int count)
    {
        for (var left = count; left > 0 && !_world.QuitRequested; left--)
        {
            if (left == 1)
                _world.Stage.RememberPoses();

            _world.Step();
            if (_sceneAwaitsFrame && _window.IsShowing)
                _renderer.ReadAhead(Stage.ShownPages());
        }

        foreach (var adaptor in _adaptors)
            adaptor.AfterSteps();
    }

    private void Draw(float stepFraction)
    {
        _renderer.BeginFrame(_window.Size, offscreen: _window.Size != _window.PixelSize);
        _world.Stage.Draw(_renderer, stepFraction);
        _renderer.Present(_window.PictureArea);
        _window.Surface.Swap();
        _sceneAwaitsFrame = false;
        Presented?.Invoke();
    }
}
