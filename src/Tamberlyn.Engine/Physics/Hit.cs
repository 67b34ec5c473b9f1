namespace Tamberlyn.Engine.Physics;

/// <summary>Where a cast met a shape.</summary>
/// <param name="Point">The point of the ray; for a sphere cast, the sphere's centre as it touched.</param>
public readonly record struct Hit(Shape Shape, Vector3 Point, float Distance);
