/*
 * Measure adds up the heights and takes the widest child, and Arrange uses that total to align the
 * block before handing out slots downwards. Both rely on Items, which the base class collects
 * first.
 */
namespace Tamberlyn.Engine.UI;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout : ChildLayout
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column.</summary>
    public bool Stretch { get; set; }

    protected override Vector2 Measure(float availableWidth)
    {
        // Gaps lie only between children: three with a spacing of 10 add 20, and one or none add
        // nothing.
        var total = new Vector2(0, Spacing * Math.Max(0, Items.Count - 1));
        foreach (var item in Items)
        {
            var size = SizeOf(item, availableWidth);
            total = new Vector2(Math.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    protected override void Arrange(Rect area)
    {
        var top = TopLeft(area, Measure(area.Width)).Y;
        foreach (var item in Items)
        {
            var size = SizeOf(item, area.Width);
            if (Stretch)
                size.X = area.Width;

            item.SetSlot(new Rect(TopLeft(area, size).X, top - size.Y, size.X, size.Y));
            top -= size.Y + Spacing;
        }
    }

    /// <summary>
    /// Unless stretched, a child wraps at the narrower of the column and its own limit.
    /// </summary>
    private Vector2 SizeOf(AnchoredRect item, float width) => item.Measure(Stretch ? width : Math.Min(width, item.OwnWidthLimit));
}
