/*
 * Ties an interactive element to its ValueSlider: writing IsInteractable updates the element and
 * its interaction elements first, and then passes the same value to the control.
 */
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>The interactive element of a <see cref="ValueSlider"/>.</summary>
public class NuvraUISlider : NuvraUIInteractive
{
    private ValueSlider? slider;

    public ValueSlider Slider => this.Cached(ref slider);

    public override Control Selectable => Slider;

    public override bool IsInteractable
    {
        get => base.IsInteractable;
        set
        {
            base.IsInteractable = value;
            Slider.Interactable = value;
        }
    }
}
