using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens a label's colour.</summary>
public sealed class InteractionElementTextColor : InteractionValueTween<Colour>
{
    public bool color_TweenDefault;
    public Colour color_Default = Colour.White;
    public bool color_OnShowOnHide;
    public Colour color_onHide;
    public bool color_TweenOnPointerDown;
    public Colour color_OnPointerDown;
    public bool color_TweenOnHover;
    public Colour color_OnHover;
    public bool color_TweenClick;
    public Colour color_Click;
    public Curve? color_curve_Click;

    private TextLabel? txt;

    public TextLabel Txt => this.Cached(ref txt);

    protected override StateValue Default => new(color_TweenDefault, color_Default);

    protected override StateValue Hidden => new(color_OnShowOnHide, color_onHide);

    protected override StateValue Pressed => new(color_TweenOnPointerDown, color_OnPointerDown);

    protected override StateValue Hovered => new(color_TweenOnHover, color_OnHover);

    protected override StateValue Clicked => new(color_TweenClick, color_Click);

    protected override Curve? ClickCurve => color_curve_Click;

    public void TweenDefaultAlpha() => TweenToDefault();

    public void ClickColorComplete() => SnapToDefault();

    protected override void Set(Colour value) => Txt.Colour = value;

    protected override Tween TweenTo(Colour value) => Tween.Tint(ElProp.Require<TextLabel>(), value, tweenSeconds);
}
