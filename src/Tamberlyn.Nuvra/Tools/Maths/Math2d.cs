namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Geometry in the plane.</summary>
public static class Math2d
{
    /// <summary>Where segment p1-p2 meets segment p3-p4 (whose z is ignored). Touching ends meet; parallel segments never do.</summary>
    public static bool LineSegmentsIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector3 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;

        var first = p2 - p1;
        var second = new Vector2(p4.X, p4.Y) - p3;
        var determinant = Cross(first, second);
        if (determinant == 0)
            return false;

        var alongFirst = Cross(p3 - p1, second) / determinant;
        var alongSecond = Cross(p3 - p1, first) / determinant;
        if (alongFirst is < 0 or > 1 || alongSecond is < 0 or > 1)
            return false;

        intersection = p1 + first * alongFirst;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
