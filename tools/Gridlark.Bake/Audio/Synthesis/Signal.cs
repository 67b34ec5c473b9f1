using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>Arithmetic on runs of left and right pairs.</summary>
internal static class Signal
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    public static float Seconds(int frames) => frames / (float)SoundClip.SampleRate;

    /// <summary>Gains of equal power from left (-1) to right (1); both are 1 in the middle.</summary>
    public static Vector2 Pan(float pan) => Vector2.SquareRoot(Vector2.One + Math.Clamp(pan, -1, 1) * new Vector2(-1, 1));

    public static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        Vector2 peak = Vector2.Zero;
        foreach (Vector2 frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        return Peak(peak);
    }

    public static void Scale(Span<Vector2> frames, float gain)
    {
        foreach (ref Vector2 frame in frames)
            frame *= gain;
    }

    /// <summary>Adds one run to another. What runs past the end comes round to the start, which is how a loop gets no seam.</summary>
    public static void Add(Span<Vector2> mix, int start, ReadOnlySpan<Vector2> frames, Vector2 gains)
    {
        int at = start % mix.Length;
        foreach (Vector2 frame in frames)
        {
            mix[at] += frame * gains;
            if (++at == mix.Length)
                at = 0;
        }
    }
}
