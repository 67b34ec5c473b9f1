namespace Tamberlyn.Engine;

/// <summary>The game's only source of chance. The host seeds it, so a run can be repeated.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Value, Value, Value) * 2f - Vector3.One;
            while (point.LengthSquared() > 1f);

            return point;
        }
    }

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is none.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A number between two bounds, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool Chance(float probability) => _random.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => _random.NextBytes(bytes);

    internal static void Seed(int seed) => _random = new Random(seed);
}
