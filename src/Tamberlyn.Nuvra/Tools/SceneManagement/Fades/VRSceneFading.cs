/*
 * Fades by changing the alpha of a view's paint over a set time. Both BeginFade forms lead to one
 * routine, which holds the starting alpha through the delay, blends to the final alpha and
 * switches the view's object off if it ends nearly clear. The fading flag is set while that
 * routine runs.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Fades something in the world that is held in front of the camera, for views that have no flat screen to cover.</summary>
public sealed class VRSceneFading : Component, ISceneFading
{
    private const float Invisible = 0.1f;

    public bool fadeOnStart = true;
    public Colour colorOnStart;
    public required View fadeOutTexture;
    public float fadeDelay;
    public float fadeDuration = 1;
    public Colour fadeColor = Colour.Black;

    private static readonly PaintProperty Mat_Color = PaintProperty.Colour;

    public bool fading { get; private set; }

    /// <summary>
    /// The inverse of the duration: a fade of 0.5 seconds has a speed of 2.
    /// </summary>
    public float FadeSpeed => 1 / fadeDuration;

    public float BeginFade(int direction)
    {
        BeginFade(fromAlpha: direction < 0 ? 1 : 0, toAlpha: direction < 0 ? 0 : 1);
        return FadeSpeed;
    }

    public void BeginFade(float fromAlpha, float toAlpha)
    {
        // A destroyed component can no longer run a routine, so the request is dropped.
        if (this.Exists())
            StartRoutine(Fade(fromAlpha, toAlpha));
    }

    protected override void OnCreate()
    {
        Apply(colorOnStart);
        fadeOutTexture.Owner.SetActive(colorOnStart.A >= Invisible);
    }

    protected override void OnStart()
    {
        if (fadeOnStart)
            BeginFade(-1);
    }

    private IEnumerator<Wait> Fade(float fromAlpha, float toAlpha)
    {
        fading = true;
        fadeOutTexture.Owner.SetActive(true);
        Apply(fadeColor.WithAlpha(fromAlpha));
        yield return Wait.Seconds(fadeDelay);

        for (var elapsed = 0f; elapsed <= fadeDuration; elapsed += Clock.Delta)
        {
            Apply(fadeColor.WithAlpha(Maths.Lerp(fromAlpha, toAlpha, Maths.InverseLerp(0, fadeDuration, elapsed))));
            yield return Wait.Frame;
        }

        // The loop can end a frame short of the full duration, so the exact final alpha is set
        // here.
        Apply(fadeColor.WithAlpha(toAlpha));
        if (toAlpha < Invisible)
            fadeOutTexture.Owner.SetActive(false);

        fading = false;
    }

    private void Apply(Colour colour) => fadeOutTexture.OwnPaint().Set(Mat_Color, colour);
}
