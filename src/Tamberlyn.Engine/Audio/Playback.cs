namespace Tamberlyn.Engine.Audio;

/// <summary>One play of one clip, as the game sees it: its position moves with the fixed step, whatever the device does.</summary>
internal sealed class Playback
{
    public SoundSource Source { get; private set; } = null!;

    public SoundClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Cut off by its source, rather than played to its end.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The renderer has been told of it since it began or last jumped.</summary>
    public bool IsAnnounced { get; set; }

    public bool Loops => Source.Loop && !IsOneShot;

    public void Begin(SoundSource source, SoundClip clip, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        Position = 0;
        IsPaused = false;
        IsStopped = false;
        IsAnnounced = false;
    }

    /// <summary>Plays on for some frames of output; false once the clip has run out.</summary>
    public bool Advance(int frames)
    {
        if (IsPaused)
            return true;

        Position += frames * (double)Source.Pitch;
        if (Loops)
            Position %= Clip.Frames;

        return Position < Clip.Frames;
    }
}
