/*
 * Filters stereo sound one frame at a time. Tune turns a cutoff and resonance into coefficients,
 * and Run uses them to advance the state that Low, Band and High read from. Each of those three
 * moves the state on, so a frame should go through just one. Tune leaves the state alone, so a
 * cutoff can glide mid-sound.
 */
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>A two-pole state-variable filter for both sides at once.</summary>
internal struct Filter
{
    public const float Flat = 0.707f;

    // Far below hearing, and keeps the state out of the denormal range where arithmetic crawls.
    private static readonly Vector2 Bias = new(1e-15f);

    private float _g;
    private float _damping;
    private float _scale;
    private Vector2 _band;
    private Vector2 _low;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Flat)
    {
        // The tangent shoots up as the cutoff nears half the sample rate, hence the cap.
        _g = MathF.Tan(MathF.PI * MathF.Min(hertz, 21_000) / SoundClip.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _g * (_g + _damping));
    }

    public Vector2 Low(Vector2 input) => Run(input).Low;

    /// <summary>
    /// The raw band peaks at the resonance; multiplying by the damping brings its centre back to a
    /// gain of 1.
    /// </summary>
    public Vector2 Band(Vector2 input) => Run(input).Band * _damping;

    public Vector2 High(Vector2 input)
    {
        (Vector2 low, Vector2 band) = Run(input);
        return input - _damping * band - low;
    }

    private (Vector2 Low, Vector2 Band) Run(Vector2 input)
    {
        Vector2 band = _scale * (_band + _g * (input + Bias - _low));
        Vector2 low = _low + _g * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band);
    }
}
