namespace Gridlark.Bake.Audio;

/// <summary>
/// How loud a sound seems, in decibels below full scale: its power, less the deepest bass and with the treble counted up.
/// </summary>
internal static class Loudness
{
    /// <summary>Of its loudest tenth of a second: the measure of an effect.</summary>
    public static float OfLoudestMoment(ReadOnlySpan<Vector2> frames)
    {
        List<float> powers = Powers(frames, 0.02f);
        return ToDecibels(Enumerable.Range(0, powers.Count).Max(start => powers.Skip(start).Take(5).Sum() / 5));
    }

    /// <summary>Of its fuller passages, leaving out rests: the measure of one track of a song.</summary>
    public static float WhilePlaying(ReadOnlySpan<Vector2> frames)
    {
        List<float> powers = Powers(frames, 0.5f);
        float floor = powers.Max() / 8;
        return ToDecibels(powers.Where(power => power >= floor).Average());
    }

    public static float Overall(ReadOnlySpan<Vector2> frames) => ToDecibels(Powers(frames, 0.5f).Average());

    /// <summary>The gain that takes a measured loudness to a wanted one.</summary>
    public static float GainTo(float wanted, float measured) => MathF.Pow(10, (wanted - measured) / 20);

    private static float ToDecibels(float power) => 10 * MathF.Log10(MathF.Max(power, 1e-12f)) - 0.7f;

    private static List<float> Powers(ReadOnlySpan<Vector2> frames, float windowSeconds)
    {
        var bass = new Filter(45, resonance: 0.5f);
        var treble = new Filter(1400, resonance: 0.5f);
        int window = Signal.Frames(windowSeconds);
        List<float> powers = [];
        for (int start = 0; start < frames.Length; start += window)
        {
            float sum = 0;
            foreach (Vector2 frame in frames[start..Math.Min(start + window, frames.Length)])
                sum += bass.High(frame).LengthSquared() + 1.5f * treble.High(frame).LengthSquared();

            powers.Add(sum / window);
        }

        return powers;
    }
}
