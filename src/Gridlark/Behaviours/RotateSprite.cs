namespace Gridlark.Behaviours;

/// <summary>Spins its object in the picture's plane.</summary>
public sealed class RotateSprite : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotationSpeed = 90f;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.AboutZ(rotationSpeed * Clock.Delta));
}
