namespace Tamberlyn.Engine.Cameras;

/// <summary>Gives an impulse to every shot that has a <see cref="ShakeListener"/>: a kick that rings out.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>How far, and which way, the first kick moves the camera.</summary>
    public Vector3 Kick { get; set; } = new(0, -0.06f, 0);

    public float Seconds { get; set; } = 0.25f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 10;

    public void Shake() => Shake(1);

    public void Shake(float force) => World.Current.CameraCrew.AddShake(this, force);

    internal Vector3 OffsetAt(float age)
    {
        var remaining = 1 - age / Seconds;
        return Kick * (MathF.Cos(age * Frequency * MathF.Tau) * remaining * remaining);
    }
}
