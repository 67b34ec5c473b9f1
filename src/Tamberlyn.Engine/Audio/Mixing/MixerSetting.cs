namespace Tamberlyn.Engine.Audio;

/// <summary>A group's fader, in decibels, and the frequency above which its low-pass filter cuts, in hertz.</summary>
public readonly record struct MixerSetting(float Volume, float Cutoff = MixerSetting.Open)
{
    /// <summary>The cutoff at which the filter is out of the way.</summary>
    public const float Open = 20_000;

    public static MixerSetting Neutral => new(0);

    /// <summary>The cutoff moves by octaves, as the ear hears it.</summary>
    public static MixerSetting Blend(MixerSetting from, MixerSetting to, float amount) =>
        amount >= 1 ? to : new(float.Lerp(from.Volume, to.Volume, amount), from.Cutoff * MathF.Pow(to.Cutoff / from.Cutoff, amount));
}
