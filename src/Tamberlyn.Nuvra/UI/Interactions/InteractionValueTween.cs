using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens one property to a value for each state. A subclass names the values and says how the property is reached.</summary>
public abstract class InteractionValueTween<T> : NuvraInteractionTween
    where T : struct
{
    public override bool ShowUI
    {
        get => base.ShowUI;
        set
        {
            base.ShowUI = value;
            if (value)
                TweenToDefault();
            else
                TweenToHidden();
        }
    }

    protected abstract StateValue Default { get; }

    /// <summary>Its flag only says whether an element that starts hidden snaps to the value; hiding later always tweens to it.</summary>
    protected abstract StateValue Hidden { get; }

    protected abstract StateValue Pressed { get; }

    protected abstract StateValue Hovered { get; }

    protected abstract StateValue Clicked { get; }

    protected abstract Curve? ClickCurve { get; }

    /// <summary>Whether showing, and a state without a value of its own, tween to the default value.</summary>
    protected virtual bool FallsBackToDefault => Default.IsUsed;

    public void TweenToHidden() => Play(Hidden.Value, curve_Default);

    public override void ShowOnAwake(bool show)
    {
        Tween.Cancel(tweenIndex);
        if ((show ? Default : Hidden) is { IsUsed: true } state)
            Set(state.Value);
    }

    public override void InteractionCall(UIInteractions interaction)
    {
        switch (interaction)
        {
            case UIInteractions.Default when Default.IsUsed:
                TweenToDefault();
                break;
            case UIInteractions.OnPointerDown:
                PlayOrFallBack(Pressed);
                break;
            case UIInteractions.OnPointerEnter:
                PlayOrFallBack(Hovered);
                break;
            case UIInteractions.Click when Clicked.IsUsed:
                SnapToDefault();
                Play(Clicked.Value, ClickCurve).OnComplete(SnapToDefault);
                break;
        }
    }

    protected abstract void Set(T value);

    /// <summary>Starts a plain tween of <see cref="NuvraInteractionTween.tweenSeconds"/>.</summary>
    protected abstract Tween TweenTo(T value);

    protected void TweenToDefault()
    {
        if (FallsBackToDefault)
            Play(Default.Value, curve_Default);
    }

    protected void SnapToDefault() => Set(Default.Value);

    private void PlayOrFallBack(StateValue state)
    {
        if (state.IsUsed)
            Play(state.Value, curve_Default);
        else
            TweenToDefault();
    }

    private Tween Play(T value, Curve? curve)
    {
        Tween.Cancel(tweenIndex);
        var tween = Timed(TweenTo(value), curve);
        tweenIndex = tween;
        return tween;
    }

    protected readonly record struct StateValue(bool IsUsed, T Value);
}
