/*
 * Turns each switch into a tint tween on the driven object's image, keeping the tween's index so
 * that the next switch can replace it.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Tints the driven image.</summary>
public sealed class ToggleElementColor : ToggleElementBase
{
    public Colour color_On = Colour.White;
    public Colour color_Off;
    public Curve? color_curve;

    private int colorTween;

    public override void ToggleOn() => TweenTo(color_On);

    public override void ToggleOff() => TweenTo(color_Off);

    private void TweenTo(Colour value)
    {
        // Otherwise two tweens could write the tint together after a quick on and off.
        Tween.Cancel(colorTween);
        colorTween = Tween.Tint(ElProp.Require<ImageView>(), value, tweenSeconds).Eased(color_curve);
    }
}
