using Tamberlyn.Engine.Audio;

namespace Gridlark.Testing;

/// <summary>Test tones, and an ear on the current world's output.</summary>
public static class Hearing
{
    public static SoundClip Tone(float seconds, float hertz = 1000, float amplitude = 0.5f, string name = "tone")
    {
        var samples = new float[(int)MathF.Round(seconds * SoundClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = amplitude * (float)Math.Sin(Math.Tau * hertz * i / SoundClip.SampleRate);

        return SoundClip.FromSamples(name, samples);
    }

    /// <summary>Runs the world and returns what a device would have played meanwhile.</summary>
    public static Vector2[] Record(float seconds)
    {
        SoundRenderer renderer = World.Current.Audio.Listen();
        var frames = new Vector2[(int)MathF.Round(seconds * Clock.StepsPerSecond) * AudioSystem.StepFrames];
        for (int at = 0; at < frames.Length; at += AudioSystem.StepFrames)
        {
            World.Current.Step();
            renderer.Render(frames.AsSpan(at, AudioSystem.StepFrames));
        }

        return frames;
    }

    /// <summary>The highest sample of each side.</summary>
    public static Vector2 Peak(this IEnumerable<Vector2> frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>The peak of each side once the latest change has had time to settle.</summary>
    public static Vector2 SettledPeak()
    {
        Record(0.2f);
        return Record(0.1f).Peak();
    }
}
