using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens the driven object's local position.</summary>
public sealed class InteractionElementPosition : InteractionValueTween<Vector3>
{
    public bool position_TweenDefault;
    public Vector3 position_Default = Vector3.One;
    public bool position_OnShowOnHide;
    public Vector3 position_onHide;
    public bool position_TweenOnPointerDown;
    public Vector3 position_OnPointerDown;
    public bool position_TweenOnHover;
    public Vector3 position_OnHover;
    public bool position_TweenClick;
    public Vector3 position_Click;
    public Curve? position_curve_Click;

    protected override StateValue Default => new(position_TweenDefault, position_Default);

    protected override StateValue Hidden => new(position_OnShowOnHide, position_onHide);

    protected override StateValue Pressed => new(position_TweenOnPointerDown, position_OnPointerDown);

    protected override StateValue Hovered => new(position_TweenOnHover, position_OnHover);

    protected override StateValue Clicked => new(position_TweenClick, position_Click);

    protected override Curve? ClickCurve => position_curve_Click;

    public void TweenDefaultPosition() => TweenToDefault();

    public void ClickPositionComplete() => SnapToDefault();

    protected override void Set(Vector3 value) => ElProp.UITransform.LocalPosition = value;

    protected override Tween TweenTo(Vector3 value) => Tween.LocalPosition(ElProp.UITransform, value, tweenSeconds);
}
