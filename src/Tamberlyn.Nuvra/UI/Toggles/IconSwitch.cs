using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Tints an image on or off when an event list says so. No toggle drives it.</summary>
public sealed class IconSwitch : Component
{
    public ElementProperties? elementProperties;

    /// <summary>Not applied.</summary>
    public float tweenDelay;

    public float tweenSeconds = 1;
    public Colour color_On = Colour.White;
    public Colour color_Off;
    public Curve? color_curve;

    private int colorTween;

    public ElementProperties ElProp => this.Cached(ref elementProperties);

    public void ToggleOn() => TweenTo(color_On);

    public void ToggleOff() => TweenTo(color_Off);

    private void TweenTo(Colour colour)
    {
        Tween.Cancel(colorTween);
        colorTween = Tween.Tint(ElProp.Require<ImageView>(), colour, tweenSeconds).Eased(color_curve);
    }
}
