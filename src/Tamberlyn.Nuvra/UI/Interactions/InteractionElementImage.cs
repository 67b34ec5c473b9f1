using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Tweens an image's colour.</summary>
public sealed class InteractionElementImage : InteractionValueTween<Colour>
{
    public bool color_TweenDefault;
    public Colour color_Default = Colour.White;
    public bool color_OnShowOnHide;
    public Colour color_onHide;
    public bool color_TweenOnPointerDown;
    public Colour color_OnPointerDown;
    public bool color_TweenHover;
    public Colour color_Hover;
    public bool color_TweenClick;
    public Colour color_Click;
    public Curve? color_curve_Click;

    private ImageView? uiImage;

    public ImageView UIImage => this.Cached(ref uiImage);

    protected override StateValue Default => new(color_TweenDefault, color_Default);

    protected override StateValue Hidden => new(color_OnShowOnHide, color_onHide);

    protected override StateValue Pressed => new(color_TweenOnPointerDown, color_OnPointerDown);

    protected override StateValue Hovered => new(color_TweenHover, color_Hover);

    protected override StateValue Clicked => new(color_TweenClick, color_Click);

    protected override Curve? ClickCurve => color_curve_Click;

    protected override bool FallsBackToDefault => true;

    public void TweenDefaultColour() => TweenToDefault();

    public void ColorTweenClickComplete() => SnapToDefault();

    protected override void Set(Colour value) => UIImage.Colour = value;

    protected override Tween TweenTo(Colour value) => Tween.Tint(ElProp.Require<ImageView>(), value, tweenSeconds);
}
