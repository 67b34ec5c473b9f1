using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>A vibration pattern and how strongly to play it.</summary>
public sealed class HapticsClip : DataAsset
{
    /// <summary>The pattern, as AHAP text.</summary>
    public string androidHaptic = "";

    public float androidIntensityGain = 1;

    /// <summary>Maps the intensity after the gain.</summary>
    public Curve intensityCurve = Curve.Linear;

    public string hapticClip => androidHaptic;

    public float intensityGain => androidIntensityGain;
}
