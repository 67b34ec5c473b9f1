/*
 * Carries a size between the engine's Resolution and the settings, with the refresh rate held as a
 * fraction whose zero denominator means that no rate was given.
 */
namespace Gridlark.Settings;

/// <summary>A size in pixels and a refresh rate. Two resolutions are compared by their size alone.</summary>
public struct DisplayResolution
{
    public int width;
    public int height;
    public uint refreshRateNumerator;
    public uint refreshRateDenominator;

    public DisplayResolution(int width, int height, uint refreshRate = 0)
    {
        this.width = width;
        this.height = height;
        refreshRateNumerator = refreshRate;
        // A rate of 60 is held as 60/1 and a rate of 0 as 0/0, which RefreshRate reports as 0
        // without dividing.
        refreshRateDenominator = refreshRate > 0 ? 1u : 0u;
    }

    public readonly bool IsValid => width > 0 && height > 0;

    public readonly double RefreshRate => refreshRateDenominator == 0 ? 0 : (double)refreshRateNumerator / refreshRateDenominator;

    /// <summary>
    /// A negative rate is raised to 0 before the cast, since an unchecked cast to uint would wrap
    /// it to a huge number.
    /// </summary>
    public static DisplayResolution From(Resolution resolution) =>
        new(resolution.Width, resolution.Height, (uint)Math.Max(0, resolution.RefreshRate));

    public readonly Resolution ToResolution() => new(width, height, (int)Math.Round(RefreshRate));

    public readonly bool IsSameSize(DisplayResolution other) => width == other.width && height == other.height;

    public override readonly string ToString() => $"{width}x{height}";
}
