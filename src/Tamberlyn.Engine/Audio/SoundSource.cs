namespace Tamberlyn.Engine.Audio;

/// <summary>Plays a clip, and any number of one-shots over it. Everything stops when the source is disabled.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> _playbacks = [];
    private Playback? _main;

    public SoundClip? Clip { get; set; }

    /// <summary>The group it plays into; with none it goes straight to the output.</summary>
    public MixerGroup? Output { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Above 0 the source is positional: it is panned towards its object, and fades beyond this distance from the listener.
    /// </summary>
    public float FullVolumeDistance { get; set; }

    /// <summary>
    /// Above 0 the clip is music with a beat of this length. It then starts and resumes so that its beats fall on multiples of that
    /// length on the unscaled clock, and what is heard is eased back on to them after a hitch.
    /// </summary>
    public float BeatSeconds { get; set; }

    public bool IsPlaying
    {
        get
        {
            foreach (Playback playback in _playbacks)
            {
                if (!playback.IsPaused)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Time => (float)((_main?.Position ?? 0) / SoundClip.SampleRate);

    internal List<Playback> Playbacks => _playbacks;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (_main is not null)
        {
            _main.IsStopped = true;
            Forget(_main);
        }

        if (Clip is null || !IsActiveAndEnabled)
            return;

        _main = Begin(Clip, isOneShot: false);
        SkipToBeat(_main);
    }

    public void PlayOneShot(SoundClip clip)
    {
        if (IsActiveAndEnabled)
            Begin(clip, isOneShot: true);
    }

    public void Stop()
    {
        foreach (Playback playback in _playbacks)
            playback.IsStopped = true;

        _playbacks.Clear();
        _main = null;
    }

    public void Pause()
    {
        foreach (Playback playback in _playbacks)
            playback.IsPaused = true;
    }

    public void Resume()
    {
        if (_main is { IsPaused: true })
            SkipToBeat(_main);

        foreach (Playback playback in _playbacks)
            playback.IsPaused = false;
    }

    /// <summary>Fills the span with the latest samples that the source has played on one side (0 is left), before any mixer.</summary>
    public void ReadSamples(Span<float> samples, int channel) => World.Current.Audio.Analyser.ReadSamples(this, samples, channel);

    /// <summary>
    /// Fills the span, whose length is a power of two, with amplitudes from 0 Hz up to half the sample rate, under a
    /// Blackman-Harris window.
    /// </summary>
    public void ReadSpectrum(Span<float> bins, int channel) => World.Current.Audio.Analyser.ReadSpectrum(this, bins, channel);

    internal void Forget(Playback playback)
    {
        _playbacks.Remove(playback);
        if (_main == playback)
            _main = null;
    }

    /// <summary>The gain of the left and right sides. Panning turns the far side down and leaves the near side as it is.</summary>
    internal Vector2 Gains(SoundListener? ears)
    {
        (float volume, float pan) = (Volume, Pan);
        if (FullVolumeDistance > 0 && ears is not null)
        {
            Vector3 offset = Transform.Position - ears.Transform.Position;
            float distance = MathF.Max(offset.Length(), FullVolumeDistance);
            volume *= FullVolumeDistance / distance;
            pan = Math.Clamp(pan + Vector3.Dot(offset, ears.Transform.Right) / distance, -1, 1);
        }

        return volume * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Playback Begin(SoundClip clip, bool isOneShot)
    {
        Playback playback = World.Current.Audio.Begin(this, clip, isOneShot);
        _playbacks.Add(playback);
        return playback;
    }

    private void SkipToBeat(Playback playback)
    {
        if (BeatSeconds <= 0)
            return;

        double beat = Math.Round(BeatSeconds * SoundClip.SampleRate);
        double behind = (double)Clock.Frame * AudioSystem.StepFrames - playback.Position;
        playback.Position = (playback.Position + (behind % beat + beat) % beat) % playback.Clip.Frames;
        playback.IsAnnounced = false;
    }
}
