namespace Tamberlyn.Engine;

/// <summary>Rotations in degrees. Three angles apply about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>An anticlockwise turn in the picture's plane.</summary>
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    public static Quaternion FromAngles(Vector3 degrees)
    {
        Vector3 radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The three angles of a rotation, each in -180..180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Pointing straight up or down, y and z turn about the same axis; y takes it all.
        Vector3 radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0f)
            : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * Maths.RadiansToDegrees;
    }

    /// <summary>The rotation that points +z along a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalised;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Normalised;
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, z).Normalised;

        Matrix4x4 basis = Matrix4x4.Identity with { X = new(x, 0f), Y = new(Vector3.Cross(z, x), 0f), Z = new(z, 0f) };
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>The degrees between two rotations.</summary>
    public static float Between(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;
}
