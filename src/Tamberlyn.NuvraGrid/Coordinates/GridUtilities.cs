using System.Collections.Immutable;
using static Tamberlyn.NuvraGrid.CellDirections;

namespace Tamberlyn.NuvraGrid;

/// <summary>The orders in which directions are visited, and the comparisons that turn a stick or a position into one.</summary>
public static class GridUtilities
{
    public static readonly ImmutableArray<CellDirections> directionsCompass =
        [North, NorthEast, East, SouthEast, South, SouthWest, West, NorthWest];

    public static readonly ImmutableArray<CellDirections> directionsNESW = [North, East, South, West];

    /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        // In double precision, so that an exact diagonal comes out as exactly 45.
        double cross = (double)a.X * b.Y - (double)a.Y * b.X;
        double dot = (double)a.X * b.X + (double)a.Y * b.Y;
        return a.Length() * b.Length() < 1e-15f ? 0 : (float)double.RadiansToDegrees(Math.Atan2(Math.Abs(cross), dot));
    }

    /// <summary>The distance in the picture plane: depth is ignored.</summary>
    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.AsVector2(), b.AsVector2());
}
