/*
 * Places items side by side in list order. Measure adds up the widths and keeps the tallest
 * height; Arrange hands out the slots, and needs Measure only to find the left edge of an
 * unstretched row.
 */
namespace Tamberlyn.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : ChildLayout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the row's height and an equal share of its width.</summary>
    public bool Stretch { get; set; }

    /// <summary>
    /// Max keeps an empty row at 0 instead of minus one Spacing.
    /// </summary>
    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    protected override Vector2 Measure(float availableWidth)
    {
        var total = new Vector2(Gaps, 0);
        foreach (var item in Items)
        {
            var size = item.Measure(item.OwnWidthLimit);
            total = new Vector2(total.X + size.X, Math.Max(total.Y, size.Y));
        }

        return total;
    }

    protected override void Arrange(Rect area)
    {
        var left = Stretch ? area.Min.X : TopLeft(area, Measure(area.Width)).X;
        foreach (var item in Items)
        {
            // A width of 320 with three items and a Spacing of 10 leaves 300 after the gaps, so
            // each share is 100.
            var size = Stretch ? new Vector2((area.Width - Gaps) / Items.Count, area.Height) : item.Measure(item.OwnWidthLimit);
            item.SetSlot(new Rect(left, TopLeft(area, size).Y - size.Y, size.X, size.Y));
            left += size.X + Spacing;
        }
    }
}
