namespace Tamberlyn.Engine.Audio;

/// <summary>Between decibels and plain gain.</summary>
public static class Decibels
{
    /// <summary>The bottom of every fader: at this level and below, nothing gets through.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
