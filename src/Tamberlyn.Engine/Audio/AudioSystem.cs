namespace Tamberlyn.Engine.Audio;

/// <summary>
/// A world's sound. It keeps what the game can observe (what plays, how far it has got, where the mixers stand) in time with the fixed
/// step. No sample is touched until somebody calls <see cref="Listen"/>.
/// </summary>
public sealed class AudioSystem
{
    /// <summary>Frames of output in one step of the game.</summary>
    public const int StepFrames = SoundClip.SampleRate / Clock.StepsPerSecond;

    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly List<SoundMixer> _gliding = [];
    private readonly Queue<ClipLoad> _loads = [];
    private SoundRenderer? _renderer;

    /// <summary>Raised for every clip that starts, on any source.</summary>
    public event Action<SoundClip>? ClipStarted;

    internal SoundListener? Ears { get; set; }

    internal SoundAnalyser Analyser => field ??= new SoundAnalyser(this);

    /// <summary>The renderer of this world's sound, for a device or a test to draw samples from.</summary>
    public SoundRenderer Listen() => _renderer ??= new SoundRenderer();

    internal Playback Begin(SoundSource source, SoundClip clip, bool isOneShot)
    {
        Playback playback = _spare.TryPop(out Playback? spare) ? spare : new Playback();
        playback.Begin(source, clip, isOneShot);
        _playing.Add(playback);
        ClipStarted?.Invoke(clip);
        return playback;
    }

    internal void Glide(SoundMixer mixer)
    {
        if (!_gliding.Contains(mixer))
            _gliding.Add(mixer);
    }

    internal void Enqueue(ClipLoad load) => _loads.Enqueue(load);

    /// <summary>Runs last in a step, so that everything the step did to a source reaches the renderer together.</summary>
    internal void Step()
    {
        CompleteLoads();

        for (int i = _gliding.Count - 1; i >= 0; i--)
        {
            if (!_gliding[i].Advance(Clock.StepSeconds))
                _gliding.RemoveAt(i);
        }

        _renderer?.Follow(_playing, Ears);
        AdvancePlaybacks();
    }

    private void CompleteLoads()
    {
        for (int waiting = _loads.Count; waiting > 0; waiting--)
            Guard.Run(_loads.Dequeue().Complete);
    }

    private void AdvancePlaybacks()
    {
        int kept = 0;
        for (int i = 0; i < _playing.Count; i++)
        {
            Playback playback = _playing[i];
            if (!playback.IsStopped && playback.Advance(StepFrames))
            {
                _playing[kept++] = playback;
                continue;
            }

            playback.Source.Forget(playback);
            _renderer?.LetRingOut(playback);
            _spare.Push(playback);
        }

        _playing.RemoveRange(kept, _playing.Count - kept);
    }
}
