namespace Tamberlyn.Engine;

/// <summary>A pair of whole numbers: a size in pixels or cells, or a step across them.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    public Vector2 ToVector() => new(X, Y);
}
