namespace Tamberlyn.Engine.Motion;

/// <summary>Two-dimensional gradient noise: smooth, the same on every run, with about one swing per unit.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1; 0.5 at whole-number points.</summary>
    public static float Sample(float x, float y)
    {
        var column = (int)MathF.Floor(x);
        var row = (int)MathF.Floor(y);
        x -= column;
        y -= row;

        var below = float.Lerp(Ramp(column, row, x, y), Ramp(column + 1, row, x - 1, y), Fade(x));
        var above = float.Lerp(Ramp(column, row + 1, x, y - 1), Ramp(column + 1, row + 1, x - 1, y - 1), Fade(x));
        return Math.Clamp(0.5f + 0.5f * float.Lerp(below, above, Fade(y)), 0, 1);
    }

    /// <summary>A value from -1 to 1.</summary>
    public static float Signed(float x, float y) => 2 * Sample(x, y) - 1;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // Each lattice point slopes along one of the four diagonals, so sampling along either axis never runs flat.
    private static float Ramp(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u >> 30;
        return ((hash & 1) == 0 ? x : -x) + ((hash & 2) == 0 ? y : -y);
    }
}
