namespace Tamberlyn.Engine.Audio;

/// <summary>The signal path of a mixer group: a two-pole low-pass filter, then a fader.</summary>
internal sealed class Bus(MixerGroup group, Bus? parent)
{
    // The share of the way to its group's setting that a bus moves in each block: quick, but without the steps showing.
    private const float Easing = 0.25f;
    private const float Damping = 1.3f;

    // An offset far below hearing, which keeps the filter's state out of the denormal range where arithmetic crawls.
    private static readonly Vector2 Bias = new(1e-15f);

    private float _wantedGain;
    private float _wantedCutoff;
    private float _gain = Decibels.ToGain(group.Volume);
    private float _cutoff = group.Cutoff;
    private Vector2 _band;
    private Vector2 _low;

    public Bus? Parent => parent;

    public Vector2[] Input { get; } = new Vector2[SoundRenderer.BlockFrames];

    /// <summary>Takes over the group's setting; the only member that reads the game's state.</summary>
    public void FollowGroup()
    {
        _wantedGain = Decibels.ToGain(group.Volume);
        _wantedCutoff = MathF.Min(group.Cutoff, MixerSetting.Open);
    }

    public void MixInto(Span<Vector2> block)
    {
        _cutoff = Ease(_cutoff, _wantedCutoff, closeEnough: 0.5f);
        if (_cutoff < MixerSetting.Open)
            Filter();
        else
            (_low, _band) = (Input[^1], Vector2.Zero);

        float next = Ease(_gain, _wantedGain, closeEnough: 1e-5f);
        float ramp = (next - _gain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] += Input[i] * (_gain + ramp * i);

        _gain = next;
        Array.Clear(Input);
    }

    private static float Ease(float value, float wanted, float closeEnough) =>
        MathF.Abs(wanted - value) < closeEnough ? wanted : float.Lerp(value, wanted, Easing);

    // A state-variable filter, which stays stable while its cutoff sweeps.
    private void Filter()
    {
        float g = MathF.Tan(MathF.PI * MathF.Min(_cutoff, MixerSetting.Open) / SoundClip.SampleRate);
        float scale = 1 / (1 + g * (g + Damping));
        for (int i = 0; i < Input.Length; i++)
        {
            Vector2 band = scale * (_band + g * (Input[i] + Bias - _low));
            Vector2 low = _low + g * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            Input[i] = low;
        }
    }
}
