namespace Tamberlyn.Engine.Cameras;

/// <summary>Where a shot wants the camera, and with what lens.</summary>
public record struct Framing(Vector3 Position, Quaternion Rotation, Lens Lens)
{
    public static Framing Lerp(in Framing from, in Framing to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        Lens.Lerp(from.Lens, to.Lens, amount));
}
