/*
 * Maps the beat's fade to a scale: with a default of 1 and a beat scale of 1.2, a fade of 0.5
 * gives 1.1.
 */
namespace Gridlark.Beat;

/// <summary>Pumps its object's scale on the beat.</summary>
public sealed class ScaleOnBeat : FadingBeatListener
{
    public Vector3 _defaultScale = Vector3.One;
    public Vector3 _onBeatScale = Vector3.One;

    protected override BeatManager.BeatManagerEvent Handler => OnBeat;

    public void OnBeat(Colour colour, float fadeDuration) => Kick(fadeDuration);

    public void ResetScale() => Transform.LocalScale = _defaultScale;

    protected override void Show(float fade) => Transform.LocalScale = Maths.Lerp(_defaultScale, _onBeatScale, fade);
}
