namespace Tamberlyn.Engine.Physics;

/// <summary>A sphere. It stays round, growing with the largest of its object's scales.</summary>
public sealed class SphereShape : Shape3D
{
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid => Solid.Ball(Transform.ToWorld(Centre), Radius * Math.Max(Scale.X, Math.Max(Scale.Y, Scale.Z)));
}
