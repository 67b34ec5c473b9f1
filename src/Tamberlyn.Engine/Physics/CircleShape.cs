namespace Tamberlyn.Engine.Physics;

/// <summary>A circle. It stays round, growing with the larger of its object's scales.</summary>
public sealed class CircleShape : Shape2D
{
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid => Solid.Ball(WorldCentre, Radius * Math.Max(Scale.X, Scale.Y));
}
