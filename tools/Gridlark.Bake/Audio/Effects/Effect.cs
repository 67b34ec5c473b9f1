namespace Gridlark.Bake.Audio;

/// <summary>Something with a memory that a run of sound is passed through.</summary>
internal abstract class Effect
{
    /// <summary>How long the effect goes on sounding after its input has stopped.</summary>
    public virtual float TailSeconds => 0.5f;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
            frame = Process(frame);
    }

    /// <summary>Plays the loop's end through the effect first, so that its start sounds as it will the second time round.</summary>
    public void ApplyToLoop(Span<Vector2> frames)
    {
        foreach (Vector2 frame in frames[Math.Max(0, frames.Length - Signal.Frames(TailSeconds))..])
            Process(frame);

        Apply(frames);
    }

    protected abstract Vector2 Process(Vector2 frame);
}
