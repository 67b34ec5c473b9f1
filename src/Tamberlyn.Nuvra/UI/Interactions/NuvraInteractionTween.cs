using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>An interaction element that shows its states by tweening.</summary>
public abstract class NuvraInteractionTween : NuvraInteractionBase
{
    public bool useUnscaledTime;
    public float tweenDelay;
    public float tweenSeconds = 1;
    public Curve? curve_Default;

    protected int tweenIndex;

    /// <summary>Gives a tween this element's delay and clock.</summary>
    protected Tween Timed(Tween tween, Curve? curve) => tween.Eased(curve).Delay(tweenDelay).Unscaled(useUnscaledTime);
}
