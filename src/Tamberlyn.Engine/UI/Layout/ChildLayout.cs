namespace Tamberlyn.Engine.UI;

/// <summary>
/// Hands each active child a slot in place of its anchors. A child's <see cref="AnchoredRect.Offset"/> still applies on top,
/// so it can slide or shake without disturbing its neighbours.
/// </summary>
public abstract class ChildLayout : Component, IPreferredSize
{
    public Margins Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.MiddleCenter;

    /// <summary>The children that take part, in order.</summary>
    protected List<AnchoredRect> Items { get; } = [];

    public Vector2 PreferredSize(float availableWidth)
    {
        Collect();
        return Measure(availableWidth - Padding.Total.X) + Padding.Total;
    }

    /// <summary>Gives out the slots.</summary>
    public void Arrange()
    {
        if (!Enabled)
            return;

        Collect();
        Arrange(Padding.Inside(Require<AnchoredRect>().Rect));
    }

    protected abstract Vector2 Measure(float availableWidth);

    protected abstract void Arrange(Rect area);

    /// <summary>The top left corner of a block of the given size, aligned in the area.</summary>
    protected Vector2 TopLeft(Rect area, Vector2 size) => area.Min + ((area.Size - size) * Alignment.Fraction()) + new Vector2(0, size.Y);

    private void Collect()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.ActiveSelf && child.Get<AnchoredRect>() is { IgnoresLayout: false } item)
                Items.Add(item);
        }
    }
}
