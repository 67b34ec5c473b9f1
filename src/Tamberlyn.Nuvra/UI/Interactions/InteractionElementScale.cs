using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens the driven object's local scale.</summary>
public sealed class InteractionElementScale : InteractionValueTween<Vector3>
{
    public bool scale_TweenDefault;
    public Vector3 scale_Default = Vector3.One;
    public bool scale_OnShowOnHide;
    public Vector3 scale_OnHide;
    public bool scale_TweenOnPointerDown;
    public Vector3 scale_OnPointerDown;
    public bool scale_TweenOnHover;
    public Vector3 scale_OnHover;
    public bool scale_TweenClick;
    public Vector3 scale_Click;
    public Curve? scale_curve_Click;

    protected override StateValue Default => new(scale_TweenDefault, scale_Default);

    protected override StateValue Hidden => new(scale_OnShowOnHide, scale_OnHide);

    protected override StateValue Pressed => new(scale_TweenOnPointerDown, scale_OnPointerDown);

    protected override StateValue Hovered => new(scale_TweenOnHover, scale_OnHover);

    protected override StateValue Clicked => new(scale_TweenClick, scale_Click);

    protected override Curve? ClickCurve => scale_curve_Click;

    public void TweenDefaultScale() => TweenToDefault();

    public void ClickScaleComplete() => SnapToDefault();

    protected override void Set(Vector3 value) => ElProp.UITransform.LocalScale = value;

    protected override Tween TweenTo(Vector3 value) => Tween.Scale(ElProp.UITransform, value, tweenSeconds);
}
