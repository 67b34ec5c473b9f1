using Tamberlyn.Engine.Drawing;

namespace Gridlark.Workshop.Benchmarks;

/// <summary>The load that the engine and the bare loop both draw: 2,000 translucent 48-pixel quads, each circling its own spot.</summary>
internal static class Swarm
{
    public const int Count = 2000;
    public const int QuadSize = 48;

    private const float Radius = 24;

    public static Texture Picture { get; } = new("swarm", QuadSize, QuadSize, TextureFormat.Rgba, static texels =>
    {
        for (var index = 0; index < texels.Length; index++)
            texels[index] = (byte)(index % 4 == 3 ? 200 : index % 200);
    });

    /// <summary>The middle of a quad, in pixels from the middle of the screen.</summary>
    public static Vector2 Position(int index, int frame, Int2 screen)
    {
        // Multiples of these two numbers fill a square evenly.
        var spot = new Vector2(index * 0.7548777f % 1, index * 0.5698403f % 1) - new Vector2(0.5f);
        var room = new Vector2(screen.X, screen.Y) - new Vector2(QuadSize + 2 * Radius);
        var (sin, cos) = MathF.SinCos(index + frame * 0.05f);
        return spot * room + new Vector2(cos, sin) * Radius;
    }
}
