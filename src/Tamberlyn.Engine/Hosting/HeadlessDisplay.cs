/*
 * Stands in for a screen by storing display settings in memory, where a caller can set and read
 * them without a window.
 */
namespace Tamberlyn.Engine.Hosting;

/// <summary>A display that exists only as numbers.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    private Rect? _safeArea;

    public Int2 Size { get; set; } = new(1920, 1080);

    public Rect SafeArea
    {
        // Until an area is set, this follows Size, so it covers the whole display even after a
        // resize.
        get => _safeArea ?? new Rect(0, 0, Size.X, Size.Y);
        set => _safeArea = value;
    }

    public Resolution Native { get; set; } = new(1920, 1080, 60);

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60)];

    public ScreenMode Mode { get; set; } = ScreenMode.Windowed;

    public int VerticalSyncCount { get; set; } = 1;

    public int TargetFrameRate { get; set; }

    public void SetResolution(Resolution resolution, ScreenMode mode)
    {
        // Each side is at least 1 here: 0 by 720 becomes 1 by 720.
        Size = new Int2(Math.Max(1, resolution.Width), Math.Max(1, resolution.Height));
        Mode = mode;
    }
}
