/*
 * Moves an image's alpha to a target over a duration, shaped by a curve. The shorter overloads
 * fill in the target and duration from the fields and end in one routine, so a new fade replaces
 * the one in progress. Separate switches can set the alpha at once on enabling and disabling.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Effects;

/// <summary>Fades an interface image along a curve, on scaled time.</summary>
public sealed class ImageAlphaFade : Component
{
    public ImageView _img = null!;
    public float _fadeDuration;
    public Curve _fadeCurve = Curve.Linear;
    public bool _setAlphaLevelAtBeginningOfFade;
    public float _alphaLevelAtBeginningOfFade;
    public bool _setAlphaOnEnable;
    public float _alphaLevelOnEnable;
    public bool _setAlphaOnDisable;
    public float _alphaLevelOnDisable;
    public float _alphaLevelTarget;

    private Routine? _fadeRoutine;

    public void BeginFade() => BeginFade(_alphaLevelTarget);

    public void BeginFade(float target) => BeginFade(target, _fadeDuration);

    public void BeginFade(float target, float duration) => RestartRoutine(ref _fadeRoutine, Fade(target, duration));

    public void StopFadeRoutine() => StopRoutine(_fadeRoutine);

    public void SetAlpha(float value) => _img.Colour = _img.Colour.WithAlpha(value);

    protected override void OnEnable()
    {
        if (_setAlphaOnEnable)
            SetAlpha(_alphaLevelOnEnable);
    }

    protected override void OnDisable()
    {
        if (_setAlphaOnDisable)
            SetAlpha(_alphaLevelOnDisable);
    }

    private IEnumerator<Wait> Fade(float target, float duration)
    {
        // Without a fixed starting level the fade sets out from the present alpha.
        var start = _setAlphaLevelAtBeginningOfFade ? _alphaLevelAtBeginningOfFade : _img.Colour.A;

        // The time ends the fade too, since a curve need not reach 1.
        for (var timer = Clock.Delta; timer < duration && _img.Colour.A != target; timer += Clock.Delta)
        {
            // From 1 to 0 over 2 seconds on a linear curve, 0.5 seconds in gives 0.75.
            SetAlpha(Maths.Lerp(start, target, _fadeCurve.Evaluate(timer / duration)));
            yield return Wait.Frame;
        }

        // Lands exactly on the target, and does all the work when the duration is 0 and the loop
        // is skipped.
        SetAlpha(target);
    }
}
