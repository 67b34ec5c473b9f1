/*
 * Runs one fade of a label's alpha at a time; a new fade replaces the one under way.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;

namespace Gridlark.Behaviours;

/// <summary>Fades a label in the world in and out.</summary>
public sealed class TextFader : Component
{
    public required TextLabel _textToFade;
    public float _fadeDuration;
    public Curve _fadeCurve = Curve.EaseInOut;

    private Routine? _fadeRoutine;

    public void FadeIn() => RestartRoutine(ref _fadeRoutine, FadeTo(1f));

    public void FadeOut() => RestartRoutine(ref _fadeRoutine, FadeTo(0f));

    public void StopFadeRoutine() => StopRoutine(_fadeRoutine);

    private IEnumerator<Wait> FadeTo(float target)
    {
        // Taking the present alpha as the start lets FadeOut interrupt FadeIn without a jump.
        Colour colour = _textToFade.Colour;
        for (float timer = 0f; timer < _fadeDuration; timer += Clock.Delta)
        {
            _textToFade.Colour = colour.WithAlpha(Maths.Lerp(colour.A, target, _fadeCurve.Evaluate(timer / _fadeDuration)));
            yield return Wait.Frame;
        }

        // Lands on the exact alpha, which the loop stops short of, and does the whole change when
        // the duration is zero.
        _textToFade.Colour = colour.WithAlpha(target);
    }
}
