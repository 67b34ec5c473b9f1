namespace Tamberlyn.Engine.Physics;

/// <summary>A box that is aligned with the world's axes.</summary>
public readonly record struct Box(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    /// <summary>Points on the surface count as inside.</summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents);
}
