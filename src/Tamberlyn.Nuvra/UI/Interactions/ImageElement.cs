using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>A <see cref="NuvraUIElement"/> that also tints the image on its object.</summary>
public sealed class ImageElement : NuvraUIElement
{
    public bool color_TweenDefault;
    public Colour color_Default = Colour.White;
    public bool color_TweenOnPointerDown;
    public Colour color_OnPointerDown;
    public bool color_TweenHover;
    public Colour color_Hover;
    public bool color_TweenClick;
    public Colour color_Click;
    public Curve? color_curve_Click;

    private ImageView? uiImage;
    private int colorTween;

    public ImageView UIImage => this.Cached(ref uiImage);

    public override void PlayTweenUIInteractionTween(UIInteractions interaction)
    {
        base.PlayTweenUIInteractionTween(interaction);

        switch (interaction)
        {
            case UIInteractions.Default when color_TweenDefault:
                TweenDefaultColour();
                break;
            case UIInteractions.OnPointerDown:
                TweenColour(color_TweenOnPointerDown ? color_OnPointerDown : color_Default, curve_Default);
                break;
            case UIInteractions.OnPointerEnter:
                TweenColour(color_TweenHover ? color_Hover : color_Default, curve_Default);
                break;
            case UIInteractions.Click when color_TweenClick:
                SnapColour();
                TweenColour(color_Click, color_curve_Click).OnComplete(SnapColour);
                break;
        }
    }

    public void TweenDefaultColour() => TweenColour(color_Default, curve_Default);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (color_TweenDefault)
            SnapColour();
    }

    private void SnapColour() => UIImage.Colour = color_Default;

    private Tween TweenColour(Colour colour, Curve? curve)
    {
        Tween.Cancel(colorTween);
        var tween = Tween.Tint(UIImage, colour, tweenSeconds).Eased(curve);
        colorTween = tween;
        return tween;
    }
}
