namespace Tamberlyn.Engine.Physics;

/// <summary>A rectangle that scales with its object and turns with it about z.</summary>
public sealed class RectShape : Shape2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Solid Solid
    {
        get
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Transform.Angle));
            return new Solid(WorldCentre, turn, (Size * Scale.XY / 2).WithZ(0), 0);
        }
    }
}
