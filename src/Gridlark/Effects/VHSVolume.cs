/*
 * Holds one set of tape settings and writes them into a paint's shader parameters whenever CopyTo
 * is called.
 */
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Effects;

/// <summary>How worn a tape looks: the settings of content/shaders/tape.frag.</summary>
public sealed class VHSVolume : DataAsset
{
    public float distortionStrength = 0.02f;
    public float colorBleed = 1;
    public float scanlineIntensity = 0.5f;
    public Texture? noiseTexture;

    public void CopyTo(Paint paint)
    {
        paint.Set("_DistortionStrength", distortionStrength);
        paint.Set("_ColorBleed", colorBleed);
        paint.Set("_ScanlineIntensity", scanlineIntensity);
        // Without a noise texture the paint keeps whatever _NoiseTex it already had.
        if (noiseTexture is not null)
            paint.Set("_NoiseTex", noiseTexture);
    }
}
