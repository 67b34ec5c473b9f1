namespace Tamberlyn.Engine.Motion;

/// <summary>Places a <see cref="Spline"/> in the scene: its points are in this object's space.</summary>
public sealed class SplinePath : Component
{
    public required Spline spline;

    /// <summary>The length in world units.</summary>
    public float Length => spline.LengthUnder(Transform.WorldMatrix);

    /// <summary>The world position a fraction of the way along.</summary>
    public Vector3 PositionAt(float fraction) => Transform.ToWorld(spline.PositionAt(fraction));
}
