using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens the alpha of the group on its own object.</summary>
public sealed class InteractionElementAlpha : InteractionValueTween<float>
{
    public bool alpha_TweenDefault;
    public float alpha_Default = 1;
    public bool alpha_OnShowOnHide;
    public float alpha_onHide = 1;
    public bool alpha_TweenOnPointerDown;
    public float alpha_OnPointerDown;
    public bool alpha_TweenOnHover;
    public float alpha_OnHover;
    public bool alpha_TweenClick;
    public float alpha_Click;
    public Curve? alpha_curve_Click;

    private FadeGroup? cg;

    public FadeGroup CG => this.Cached(ref cg);

    protected override StateValue Default => new(alpha_TweenDefault, alpha_Default);

    protected override StateValue Hidden => new(alpha_OnShowOnHide, alpha_onHide);

    protected override StateValue Pressed => new(alpha_TweenOnPointerDown, alpha_OnPointerDown);

    protected override StateValue Hovered => new(alpha_TweenOnHover, alpha_OnHover);

    protected override StateValue Clicked => new(alpha_TweenClick, alpha_Click);

    protected override Curve? ClickCurve => alpha_curve_Click;

    public void TweenDefaultAlpha() => TweenToDefault();

    public void ClickScaleComplete() => SnapToDefault();

    protected override void Set(float value) => CG.Alpha = value;

    protected override Tween TweenTo(float value) => Tween.Alpha(CG, value, tweenSeconds);
}
