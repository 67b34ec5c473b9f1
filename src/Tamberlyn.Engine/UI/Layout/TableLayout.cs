/*
 * Places items in a grid of fixed cells, whatever size the items would choose. Measure gives the
 * grid's extent, from which Arrange finds the starting corner. Columns must be at least 1, as both
 * divide by it.
 */
namespace Tamberlyn.Engine.UI;

/// <summary>Deals its children into equal cells, row by row from the top left.</summary>
public sealed class TableLayout : ChildLayout
{
    public int Columns { get; set; } = 2;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure(float availableWidth)
    {
        // Rounds the row count up: 5 items in 2 columns give (5 + 1) / 2 = 3 rows.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // Every cell brings one Spacing, so the surplus one comes off; with no items that would go
        // below zero.
        return Vector2.Max(Vector2.Zero, (cells * (CellSize + Spacing)) - Spacing);
    }

    protected override void Arrange(Rect area)
    {
        var corner = TopLeft(area, Measure(area.Width));
        var pitch = CellSize + Spacing;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Items[i].SetSlot(new Rect(corner.X + (column * pitch.X), corner.Y - (row * pitch.Y) - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }
}
