namespace Tamberlyn.Engine.Physics;

/// <summary>A shape with volume.</summary>
public abstract class Shape3D : Shape
{
    private protected Shape3D()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }
}
