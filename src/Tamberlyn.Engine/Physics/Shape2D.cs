namespace Tamberlyn.Engine.Physics;

/// <summary>A flat shape that faces along z. Only rays care about its depth.</summary>
public abstract class Shape2D : Shape
{
    private protected Shape2D()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector2 Centre { get; set; }

    private protected Vector3 WorldCentre => Transform.ToWorld(Centre.WithZ(0));

    public bool Contains(Vector2 worldPoint) => Solid.Flattened.DistanceTo(worldPoint.WithZ(0)) <= 0;
}
