namespace Gridlark.Bake.Audio;

/// <summary>Turns a finished sound down around its peaks, easing in before each and out after it.</summary>
internal static class PeakLimiter
{
    private const float Ceiling = 0.89f;

    public static void Apply(Span<Vector2> frames, bool isLoop)
    {
        var gains = new float[frames.Length];
        for (int i = 0; i < frames.Length; i++)
            gains[i] = Ceiling / MathF.Max(Ceiling, Signal.Peak(frames[i]));

        Ease(gains, 0.06f, isLoop);
        Array.Reverse(gains);
        Ease(gains, 0.003f, isLoop);

        for (int i = 0; i < frames.Length; i++)
            frames[i] *= gains[^(i + 1)];
    }

    // A loop is gone over twice, which carries the dip from its end round to its start.
    private static void Ease(float[] gains, float seconds, bool isLoop)
    {
        float recovery = 1f / Signal.Frames(seconds);
        float gain = 1;
        for (int pass = isLoop ? 2 : 1; pass > 0; pass--)
        {
            for (int i = 0; i < gains.Length; i++)
                gains[i] = gain = MathF.Min(gains[i], gain + (1 - gain) * recovery);
        }
    }
}
