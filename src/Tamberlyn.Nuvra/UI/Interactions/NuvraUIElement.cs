/*
 * Turns each state it is given into one scale tween on its own transform.
 * PlayTweenUIInteractionTween picks the target scale by the state and its flag, and TweenScale
 * runs it in place of the tween before it. Pointer states without a scale of their own return to
 * the default scale, while None, Custom and an unflagged Click change nothing.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Scales its own object for a state. No interactive element drives it: call it directly.</summary>
public class NuvraUIElement : NuvraUIProperties
{
    /// <summary>Not applied.</summary>
    public float tweenDelay;

    public float tweenSeconds = 1;
    public Curve? curve_Default;
    public bool scale_TweenDefault;
    public Vector3 scale_Default = Vector3.One;
    public bool scale_TweenOnPointerDown;
    public Vector3 scale_OnPointerDown;
    public bool scale_TweenOnHover;
    public Vector3 scale_OnHover;
    public bool scale_TweenClick;
    public Vector3 scale_Click;
    public Curve? scale_curve_Click;

    private int scaleTween;

    public virtual void PlayTweenUIInteractionTween(UIInteractions interaction)
    {
        switch (interaction)
        {
            case UIInteractions.OnPointerDown when scale_TweenOnPointerDown:
                Log.Info("scale_TweenOnPointerDown");
                TweenScale(scale_OnPointerDown, curve_Default);
                break;
            case UIInteractions.OnPointerEnter when scale_TweenOnHover:
                TweenScale(scale_OnHover, curve_Default);
                break;
            // A press or hover gets here only when its flag above is off. With scale_TweenOnHover
            // off, for example, OnPointerEnter tweens to scale_Default, or does nothing if
            // scale_TweenDefault is off too.
            case UIInteractions.Default or UIInteractions.OnPointerDown or UIInteractions.OnPointerEnter:
                TweenDefaultScale();
                break;
            case UIInteractions.Click when scale_TweenClick:
                // Starting from scale_Default gives each click the same movement, even when it
                // comes in the middle of another tween.
                SnapScale();
                TweenScale(scale_Click, scale_curve_Click).OnComplete(SnapScale);
                break;
        }
    }

    public void TweenDefaultScale()
    {
        if (scale_TweenDefault)
            TweenScale(scale_Default, curve_Default);
    }

    protected override void OnCreate()
    {
        if (scale_TweenDefault)
            SnapScale();
    }

    private void SnapScale() => UITransform.LocalScale = scale_Default;

    private Tween TweenScale(Vector3 scale, Curve? curve)
    {
        // Two tweens running at once would both write the same scale, so the one last started has
        // to end first.
        Tween.Cancel(scaleTween);
        var tween = Tween.Scale(UITransform, scale, tweenSeconds).Eased(curve);
        scaleTween = tween;
        return tween;
    }
}
