namespace Tamberlyn.Engine.Physics;

/// <summary>
/// The geometry of any shape in world space: everything within <paramref name="Radius"/> of a turned box.
/// Boxes have no radius, spheres have no extents, and flat shapes have no depth.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const float Tolerance = 1e-4f;
    private const int MaxMarches = 64;

    public Box Bounds => new(Centre, 2 * new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    /// <summary>The same solid, moved along z into the plane where flat shapes meet.</summary>
    public Solid Flattened => this with { Centre = Centre with { Z = 0 } };

    public static Solid Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>How far a point is from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(Unturn(point - Centre)) - Extents, Vector3.Zero).Length() - Radius;

    public bool Overlaps(in Solid other)
    {
        if (other.Extents == Vector3.Zero)
            return DistanceTo(other.Centre) <= other.Radius;
        if (Extents == Vector3.Zero)
            return other.DistanceTo(Centre) <= Radius;

        // Two boxes are apart exactly when a face normal, or the cross of two edges, separates them.
        for (int i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;

            for (int j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).Normalised, other))
                    return false;
            }
        }

        return true;
    }

    /// <summary>How far along a ray a ball of the given radius gets before it touches the solid; null if it never does.</summary>
    public float? Sweep(Ray ray, float ballRadius)
    {
        var origin = Unturn(ray.Origin - Centre);
        var direction = Unturn(ray.Direction);
        var hull = Extents + new Vector3(Radius + ballRadius);

        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > hull[axis])
                    return null;
                continue;
            }

            float first = (-hull[axis] - origin[axis]) / direction[axis];
            float second = (hull[axis] - origin[axis]) / direction[axis];
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        // The hull has corners where the real outline is rounded, so close in on it from there.
        for (int i = 0; i < MaxMarches && enter <= leave; i++)
        {
            float gap = DistanceTo(ray.At(enter)) - ballRadius;
            if (gap <= Tolerance)
                return enter;
            enter += gap;
        }

        return null;
    }

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Unturn(direction)), Extents) + Radius;

    private bool IsApartAlong(Vector3 direction, in Solid other) =>
        Math.Abs(Vector3.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction) + Tolerance;
}
