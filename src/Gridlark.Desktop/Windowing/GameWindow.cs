using SDL;
using static SDL.SDL3;

namespace Gridlark.Desktop.Windowing;

/// <summary>The game's window: its size, its screen mode and its frame rate.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int AssumedRefreshRate = 60;

    // Some drivers agree to vertical sync and then do not wait, so even then frames are held to a little over the display's rate.
    private const double SyncHeadroom = 1.25;

    private static readonly Int2 SmallestSize = new(640, 360);

    // Offered even where the display lists only its own mode, since a window or a scaled picture can have any size.
    private static readonly Resolution[] CommonSizes = [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    private bool _synced;

    /// <summary>Opens on the whole screen. The game puts the player's own display settings on it as it starts.</summary>
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow()
    {
        Surface = new GlSurface(SmallestSize);
        SDL_SetWindowMinimumSize(Window, SmallestSize.X, SmallestSize.Y);
        ReadDisplay();
        SetResolution(Native, ScreenMode.FullScreenWindow);
        Surface.Show();
        VerticalSyncCount = 1;
        Measure();
    }

    public GlSurface Surface { get; }

    public Int2 Size { get; private set; }

    /// <summary>The size of the window itself. It differs from <see cref="Size"/> when a smaller picture fills the screen.</summary>
    public Int2 PixelSize { get; private set; }

    /// <summary>Where the picture lies in the window, in pixels.</summary>
    public Rect PictureArea { get; private set; }

    /// <summary>The size last asked for, or dragged to. It is zero for a full screen at the display's own resolution.</summary>
    public Int2 ChosenSize { get; private set; }

    /// <summary>False while the window is minimised or has no area.</summary>
    public bool IsShowing { get; private set; }

    public Rect SafeArea => new(0, 0, Size.X, Size.Y);

    public Resolution Native { get; private set; }

    public IReadOnlyList<Resolution> Resolutions { get; private set; } = [];

    public ScreenMode Mode { get; private set; }

    public int VerticalSyncCount
    {
        get;
        set
        {
            field = Math.Max(0, value);
            _synced = SDL_GL_SetSwapInterval(field);
        }
    }

    public int TargetFrameRate { get; set; }

    /// <summary>The rate that the frame limiter should hold; 0 for none.</summary>
    public double FrameRateLimit => LimitFor(IsShowing, VerticalSyncCount, _synced, TargetFrameRate, Native.RefreshRate);

    /// <summary>
    /// A hidden window needs no more frames than steps. With vertical sync off the target holds; with it on, the display's rate
    /// divided by the sync count, and a little over that when the driver is trusted to wait.
    /// </summary>
    /// <param name="refreshRate">0 when the display does not say.</param>
    public static double LimitFor(bool showing, int syncCount, bool synced, int targetFrameRate, int refreshRate)
    {
        if (!showing)
            return Clock.StepsPerSecond;

        if (syncCount == 0)
            return Math.Max(0, targetFrameRate);

        var rate = (double)(refreshRate > 0 ? refreshRate : AssumedRefreshRate) / syncCount;
        return synced && refreshRate > 0 ? rate * SyncHeadroom : rate;
    }

    private SDL_Window* Window => Surface.Window;

    private SDL_DisplayID DisplayId => SDL_GetDisplayForWindow(Window);

    private float PixelDensity => SDL_GetWindowPixelDensity(Window) is > 0 and var density ? density : 1;

    private bool IsFullScreen => Mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow;

    /// <summary>A resolution that is missing, or larger than the display, is taken as the display's own.</summary>
    public void SetResolution(Resolution resolution, ScreenMode mode)
    {
        var native = new Int2(Native.Width, Native.Height);
        var size = new Int2(resolution.Width, resolution.Height);
        if (size.X < SmallestSize.X || size.Y < SmallestSize.Y || size.X > native.X || size.Y > native.Y)
            size = native;

        // Asking a window that already fills the screen to fill it again would only wait on the window manager.
        if (mode == ScreenMode.FullScreenWindow && Mode == mode && size == native && ChosenSize == default && PixelSize == native)
            return;

        Mode = mode;
        ChosenSize = IsFullScreen && size == native ? default : size;

        // A full screen is given a size too, for desktops that have no window manager to grant it. A window is sized while it is
        // not full screen: a window manager would frame a full screen that is restored and sized, and leaving full screen brings
        // back the size from before it.
        if (IsFullScreen)
            Place(native);

        SDL_DisplayMode exclusive;
        var switchesMode = mode == ScreenMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(DisplayId, size.X, size.Y, resolution.RefreshRate, false, &exclusive);
        SDL_SetWindowFullscreenMode(Window, switchesMode ? &exclusive : null);
        SDL_SetWindowFullscreen(Window, IsFullScreen);

        if (!IsFullScreen)
        {
            SDL_SyncWindow(Window);
            Place(size);
        }
        if (mode == ScreenMode.MaximizedWindow)
            SDL_MaximizeWindow(Window);

        SDL_SyncWindow(Window);
        Measure();
    }

    /// <summary>From SDL's pointer coordinates to the picture's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x * PixelDensity, PixelSize.Y - y * PixelDensity);
        return (pixel - PictureArea.Min) / PictureArea.Size * new Vector2(Size.X, Size.Y);
    }

    /// <summary>Like <see cref="ToScreen"/>, for a finger, which is placed by fractions of the window.</summary>
    public Vector2 FractionToScreen(Vector2 fraction) =>
        ToScreen(fraction.X * PixelSize.X / PixelDensity, fraction.Y * PixelSize.Y / PixelDensity);

    public void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_DESKTOP_MODE_CHANGED)
            ReadDisplay();

        if (e.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
            Measure();
    }

    public void Dispose() => Surface.Dispose();

    private static Resolution ToResolution(in SDL_DisplayMode mode) => new(
        (int)MathF.Round(mode.w * mode.pixel_density),
        (int)MathF.Round(mode.h * mode.pixel_density),
        (int)MathF.Round(mode.refresh_rate));

    private void Place(Int2 size)
    {
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)DisplayId);
        SDL_RestoreWindow(Window);
        SDL_SetWindowSize(Window, (int)(size.X / PixelDensity), (int)(size.Y / PixelDensity));
        SDL_SetWindowPosition(Window, centred, centred);
    }

    private void ReadDisplay()
    {
        var desktop = SDL_GetDesktopDisplayMode(DisplayId);
        Native = desktop is null ? CommonSizes[0] : ToResolution(*desktop);

        List<Resolution> offered = [Native];
        using var modes = SDL_GetFullscreenDisplayModes(DisplayId);
        for (var index = 0; index < (modes?.Count ?? 0); index++)
            offered.Add(ToResolution(modes![index]));

        Resolutions =
        [
            .. offered.Concat(CommonSizes.Select(size => size with { RefreshRate = Native.RefreshRate }))
                .Where(size => size.Width <= Native.Width && size.Height <= Native.Height)
                .Where(size => size.Width >= SmallestSize.X && size.Height >= SmallestSize.Y)
                .Distinct()
                .OrderBy(size => (size.Width, size.Height, -size.RefreshRate)),
        ];
    }

    private void Measure()
    {
        int width = 0, height = 0;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        IsShowing = width > 0 && height > 0 && (SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

        // The game keeps its last size meanwhile, so that nothing is laid out for a window with no area.
        if (!IsShowing && Size != default)
            return;

        PixelSize = new Int2(Math.Max(1, width), Math.Max(1, height));
        if (!IsFullScreen)
            ChosenSize = PixelSize;

        Size = ChosenSize == default ? PixelSize : ChosenSize;
        var (window, picture) = (new Vector2(PixelSize.X, PixelSize.Y), new Vector2(Size.X, Size.Y));
        PictureArea = Rect.FromCentre(window / 2, picture * MathF.Min(window.X / picture.X, window.Y / picture.Y));
    }
}
