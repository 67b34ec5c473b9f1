namespace Tamberlyn.Engine;

/// <summary>The game's window and the display it is on. Screen points are pixels from the bottom left corner.</summary>
public interface IDisplay
{
    /// <summary>The size of the picture in pixels; at least 1 by 1.</summary>
    Int2 Size { get; }

    /// <summary>The part of the picture that notches and rounded corners leave free.</summary>
    Rect SafeArea { get; }

    /// <summary>The display's own resolution.</summary>
    Resolution Native { get; }

    /// <summary>The resolutions that the display offers, smallest first. A refresh rate may be 0.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    ScreenMode Mode { get; }

    /// <summary>How many refreshes of the display a frame waits for; 0 turns vertical sync off.</summary>
    int VerticalSyncCount { get; set; }

    /// <summary>The most frames to draw a second while vertical sync is off; 0 or less sets no limit.</summary>
    int TargetFrameRate { get; set; }

    void SetResolution(Resolution resolution, ScreenMode mode);
}
