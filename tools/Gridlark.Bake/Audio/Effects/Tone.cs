namespace Gridlark.Bake.Audio;

/// <summary>An overdrive, then a high-pass and a low-pass filter, which together also serve as a loudspeaker cabinet.</summary>
internal sealed class Tone(float high, float low, float drive = 0) : Effect
{
    public const float Open = 20_000;

    private Saturator _saturator = new(drive);
    private Filter _high = new(high);
    private Filter _low = new(low);
    private Filter _cabinet = new(low, resonance: 1);

    protected override Vector2 Process(Vector2 frame)
    {
        if (drive > 0)
            frame = _cabinet.Low(_saturator.Process(frame));

        frame = _high.High(frame);
        return low < Open ? _low.Low(frame) : frame;
    }
}
