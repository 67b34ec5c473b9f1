using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>One tweened property of a panel. It lives on the panel's own object, and only the panel calls it.</summary>
public abstract class PanelElementBase : Component
{
    public bool useUnscaledTime;
    public float tweenSeconds = 1;

    /// <summary>Delays showing. Hiding always starts at once.</summary>
    public float tweenDelay;

    public Curve? tweenCurve;
    public ElementProperties? elementProperties;

    private NuvraUIPanel? uiPanel;
    private int tweenIndex;

    public ElementProperties ElProp => this.Cached(ref elementProperties);

    public NuvraUIPanel UIPanel => this.Cached(ref uiPanel);

    public virtual void Initiate(bool startActiveState) => Snap(startActiveState);

    public virtual void Activate() => tweenIndex = Play(shown: true).Delay(tweenDelay);

    public virtual void ActivateInstant()
    {
        Tween.Cancel(tweenIndex);
        Snap(shown: true);
    }

    public virtual void DeActivate(Action? onComplete) => tweenIndex = Play(shown: false).OnComplete(onComplete);

    /// <summary>Gives the property its shown or hidden value at once.</summary>
    protected abstract void Snap(bool shown);

    /// <summary>Starts a plain tween of <see cref="tweenSeconds"/> towards the shown or hidden value.</summary>
    protected abstract Tween TweenTo(bool shown);

    private Tween Play(bool shown)
    {
        Tween.Cancel(tweenIndex);
        return TweenTo(shown).Eased(tweenCurve).Unscaled(useUnscaledTime);
    }
}
