namespace Tamberlyn.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxShape : Shape3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Solid Solid => new(Transform.ToWorld(Centre), Transform.Rotation, Size * Scale / 2, 0);
}
