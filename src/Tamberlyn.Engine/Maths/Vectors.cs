namespace Tamberlyn.Engine;

/// <summary>Small conveniences on the <see cref="System.Numerics"/> vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero, rather than not-a-number, for a zero vector.</summary>
        public Vector2 Normalised => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1; zero, rather than not-a-number, for a zero vector.</summary>
        public Vector3 Normalised => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
