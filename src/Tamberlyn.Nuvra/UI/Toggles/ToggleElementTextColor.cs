/*
 * Fades the label's colour through a value tween that hands each step to UpdateColor, with one
 * tween index shared by both switches.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraUI;

/// <summary>Tints the label on its own object.</summary>
public sealed class ToggleElementTextColor : ToggleElementBase
{
    public Colour color_On = Colour.White;
    public Colour color_Off;
    public Curve? color_curve;

    private TextLabel? uiText;
    private int colorTween;

    public TextLabel UIText => this.Cached(ref uiText);

    public void UpdateColor(Colour colour) => UIText.Colour = colour;

    public override void ToggleOn() => TweenTo(color_On);

    public override void ToggleOff() => TweenTo(color_Off);

    private void TweenTo(Colour value)
    {
        Tween.Cancel(colorTween);
        // Starting from the label's present colour lets a switch made halfway through a fade
        // continue without a jump.
        colorTween = Tween.Value(ElProp.GO, UIText.Colour, value, tweenSeconds, UpdateColor).Eased(color_curve);
    }
}
