namespace Tamberlyn.Engine.Physics;

/// <summary>An area or a volume that casts and triggers can find while it is enabled. Shapes never push each other.</summary>
public abstract class Shape : Component
{
    private protected Shape()
    {
    }

    /// <summary>A trigger tells the <see cref="ITriggerListener"/>s on both objects when another shape overlaps it.</summary>
    public bool IsTrigger { get; set; }

    public string Tag => Owner.Tag;

    /// <summary>The box around the shape in world space, whether or not it is enabled.</summary>
    public Box Bounds => Solid.Bounds;

    internal abstract Solid Solid { get; }

    /// <summary>Its place in the world's list while it is enabled.</summary>
    internal LinkedListNode<Shape> Node => field ??= new LinkedListNode<Shape>(this);

    private protected Vector3 Scale => Vector3.Abs(Transform.WorldScale);

    /// <summary>Flat shapes and solid ones never meet.</summary>
    public bool Overlaps(Shape other) => (this, other) switch
    {
        (Shape2D, Shape2D) => Solid.Flattened.Overlaps(other.Solid.Flattened),
        (Shape3D, Shape3D) => Solid.Overlaps(other.Solid),
        _ => false,
    };

    protected override void OnEnable() => World.Current.Shapes.Enabled.AddLast(Node);

    protected override void OnDisable() => World.Current.Shapes.Enabled.Remove(Node);
}
