/*
 * Turns a song into one stereo buffer that repeats without a seam. The kick hits are traced first,
 * into a curve of gain dips that the tracks and the reverb share. Each track is then played into a
 * scratch buffer, shaped, levelled and added to the mix and, where its settings ask, to the echo
 * and reverb sends. The sends are processed once every track is in, and the final level and
 * limiting work on the sum.
 */
namespace Gridlark.Bake.Audio;

/// <summary>Mixes a song into one loop. Every tail, echo and dip of gain is carried round from the end to the start.</summary>
internal sealed class Mixdown
{
    private const string KickTrack = "kick";
    private const float DuckInSeconds = 0.006f;
    private const float DuckOutSeconds = 0.26f;
    private const float RoomDuck = 0.35f;

    private readonly Song _song;
    private readonly Vector2[] _mix;
    private readonly Vector2[] _toReverb;
    private readonly Vector2[] _toEcho;
    private readonly float[] _ducking;

    private Mixdown(Song song)
    {
        _song = song;
        _mix = new Vector2[Signal.Frames(song.SecondsAt(song.Steps))];
        _toReverb = new Vector2[_mix.Length];
        _toEcho = new Vector2[_mix.Length];
        _ducking = new float[_mix.Length];
    }

    public static Vector2[] Render(Song song) => new Mixdown(song).Render();

    private Vector2[] Render()
    {
        TraceKicks();
        var frames = new Vector2[_mix.Length];
        foreach (Track track in _song.Tracks)
        {
            Array.Clear(frames);
            MixTrack(track, frames);
        }

        new Echo((float)(_song.EchoSteps * _song.StepSeconds), _song.Feedback).ApplyToLoop(_toEcho);
        // The echo has to be finished by now, because 0.3 of its result feeds the reverb, which
        // then overwrites its own send.
        Signal.Add(_toReverb, 0, _toEcho, new Vector2(0.3f));
        new Reverb(_song.Room).ApplyToLoop(_toReverb);
        Signal.Add(_toReverb, 0, _toEcho, Vector2.One);
        Duck(_toReverb, RoomDuck);
        Signal.Add(_mix, 0, _toReverb, Vector2.One);

        Signal.Scale(_mix, Loudness.GainTo(_song.Level, Loudness.Overall(_mix)));
        PeakLimiter.Apply(_mix, isLoop: true);
        return _mix;
    }

    private void MixTrack(Track track, Vector2[] frames)
    {
        new Performer(_song, track).PlayInto(frames);
        float peak = Signal.Peak(frames);
        // A silent track adds nothing, and its zero peak must not reach the division below.
        if (peak == 0)
            return;

        new Tone(track.High, track.Low, track.Drive / peak).ApplyToLoop(frames);
        Duck(frames, track.Duck);

        // Measured after the tone and the dip, so the track's level holds for the shaped sound.
        // The sends reuse these gains and so follow level and pan.
        Vector2 gains = Loudness.GainTo(track.Level, Loudness.WhilePlaying(frames)) * Signal.Pan(track.Pan);
        Signal.Add(_mix, 0, frames, gains);
        if (track.Reverb > 0)
            Signal.Add(_toReverb, 0, frames, gains * track.Reverb);

        if (track.Echo > 0)
            Signal.Add(_toEcho, 0, frames, gains * track.Echo);
    }

    // The dip starts just before each kick, so the kick's first cycle already has the low end to itself.
    private void TraceKicks()
    {
        (int fall, int rise) = (Signal.Frames(DuckInSeconds), Signal.Frames(DuckOutSeconds));
        IEnumerable<int> kicks =
            from section in _song.Sections
            from part in section.Parts
            where part.Key.Name == KickTrack
            from hit in part.Value.Hits(section.Steps)
            select Signal.Frames(_song.SecondsAt(section.Start + hit.Step));

        foreach (int kick in kicks)
        {
            for (int i = -fall; i < rise; i++)
            {
                ref float depth = ref _ducking[(kick + i + _ducking.Length) % _ducking.Length];
                // Half a cosine each way: 0 at 6 ms before the kick, 1 on it, 0.5 halfway through
                // the 260 ms recovery. The maximum keeps overlapping kicks from pushing the depth
                // past 1.
                depth = MathF.Max(depth, 0.5f + 0.5f * MathF.Cos(MathF.PI * i / (i < 0 ? fall : rise)));
            }
        }
    }

    private void Duck(Span<Vector2> frames, float amount)
    {
        for (int i = 0; amount > 0 && i < frames.Length; i++)
            frames[i] *= 1 - amount * _ducking[i];
    }
}
