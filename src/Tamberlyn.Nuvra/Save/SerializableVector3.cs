/*
 * Implicit conversions copy the three components to and from Vector3, so either type can be
 * assigned to the other.
 */
namespace Tamberlyn.NuvraSave;

/// <summary>A position as a save record.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// Invariant formatting keeps decimal commas from mixing with the separators.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
