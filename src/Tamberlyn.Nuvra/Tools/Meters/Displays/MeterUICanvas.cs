/*
 * Draws the two layers that MeterUIBase eases as image fill amounts, and extends Show so that the
 * panel opens and closes with the meter.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>A meter on a canvas: two filled images in a panel.</summary>
public sealed class MeterUICanvas : MeterUIBase
{
    public NuvraUIPanel panel = null!;
    public ImageView fillImageTop = null!;
    public ImageView fillImageBottom = null!;

    public override bool Show
    {
        get => base.Show;
        // Assignments run from the right, so the base updates its state and animator before the
        // panel.
        set => panel.ShowPanel = base.Show = value;
    }

    public override void SetFillAmount(float top, float bottom)
    {
        fillImageTop.FillAmount = ZeroIfNaN(top);
        fillImageBottom.FillAmount = ZeroIfNaN(bottom);
    }
}
