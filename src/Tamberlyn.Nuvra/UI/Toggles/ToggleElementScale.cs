using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Scales the driven object.</summary>
public sealed class ToggleElementScale : ToggleElementBase
{
    public Vector3 scale_On;
    public Vector3 scale_Off;
    public Curve? scale_curve;

    /// <summary>Makes either switch a pulse: from the on value through the off value and back.</summary>
    public bool offValueIsMidWay;

    private int scaleTween;

    public override void ToggleOn() => TweenTo(scale_On);

    public override void ToggleOff() => TweenTo(scale_Off);

    private void TweenTo(Vector3 value)
    {
        Tween.Cancel(scaleTween);
        if (offValueIsMidWay)
        {
            ElProp.UITransform.LocalScale = scale_On;
            scaleTween = Tween.Scale(ElProp.UITransform, scale_Off, tweenSeconds).Eased(scale_curve).PingPong(1);
        }
        else
        {
            scaleTween = Tween.Scale(ElProp.UITransform, value, tweenSeconds).Eased(scale_curve);
        }
    }
}
