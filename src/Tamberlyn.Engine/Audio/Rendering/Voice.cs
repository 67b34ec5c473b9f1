namespace Tamberlyn.Engine.Audio;

/// <summary>One play of one clip, as it is heard. Changes of gain are ramped over a block, so that none of them clicks.</summary>
internal sealed class Voice
{
    // Music is eased back on to the game's beat by playing at most 5 cents sharp or flat, once it is more than 30 ms out.
    private const double BeatCorrection = 0.003;
    private const double BeatTolerance = 0.03 * SoundClip.SampleRate;

    private readonly ClipReader _reader = new();
    private SoundClip? _clip;
    private double _position;
    private double _speed;
    private double _lead;
    private Vector2 _gains;
    private Vector2 _wantedGains;
    private bool _isPaused;
    private bool _isFadingAway;

    public Playback? Owner { get; private set; }

    public Bus? Bus { get; private set; }

    /// <summary>How much would be lost by taking this voice for another sound; below 0 when it is idle.</summary>
    public double FramesLeft => _clip is null ? -1 : _isFadingAway ? 0 : _reader.Loop ? double.MaxValue : _clip.Frames - _position;

    public void Begin(Playback playback, Vector2 gains)
    {
        Owner = playback;
        _clip = playback.Clip;
        _reader.Begin(_clip);
        _position = playback.Position;
        _lead = 0;
        _isFadingAway = false;

        // From the start of a clip the attack is kept; from anywhere else the wave is already under way and has to be faded in.
        _gains = _position == 0 && !playback.IsPaused ? gains : Vector2.Zero;
    }

    public void Follow(Playback playback, Vector2 gains, Bus? bus)
    {
        Bus = bus;
        _reader.Loop = playback.Loops;
        _isPaused = playback.IsPaused;
        _wantedGains = _isPaused ? Vector2.Zero : gains;
        _speed = playback.Source.Pitch;

        if (playback.Source.BeatSeconds <= 0 || _isPaused)
            return;

        // Steps and blocks both come in bursts, so the lead is averaged over a second or so.
        double lead = Math.IEEERemainder(_position - playback.Position - _lead, playback.Source.BeatSeconds * SoundClip.SampleRate);
        _lead += 0.02 * lead;
        if (Math.Abs(_lead) > BeatTolerance)
            _speed *= 1 - Math.Sign(_lead) * BeatCorrection;
    }

    public void Disown() => Owner = null;

    public void FadeAway()
    {
        Owner = null;
        _wantedGains = Vector2.Zero;
        _isFadingAway = true;
    }

    public void MixInto(Span<Vector2> block)
    {
        if (_clip is null)
            return;

        if (_gains != Vector2.Zero || _wantedGains != Vector2.Zero)
        {
            Vector2 ramp = (_wantedGains - _gains) / block.Length;
            for (int i = 0; i < block.Length; i++)
                block[i] += _reader.Read(_position + i * _speed) * (_gains + ramp * i);

            _gains = _wantedGains;
        }

        if (!_isPaused)
            _position += block.Length * _speed;

        if (_reader.Loop)
            _position %= _clip.Frames;

        if (_isFadingAway || _position >= _clip.Frames)
        {
            _clip = null;
            Owner = null;
        }
    }
}
