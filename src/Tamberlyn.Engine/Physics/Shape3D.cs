namespace Tamberlyn.Engine.Physics;

/// <summary>A shape with volume.</summary>
public abstract class Shape3D : Shape
{
    private protected Shape3D()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Whether a point in world space lies inside the shape or on its surface.</summary>
    public bool Contains(Vector3 point) => Solid.DistanceTo(point) <= 0;
}
