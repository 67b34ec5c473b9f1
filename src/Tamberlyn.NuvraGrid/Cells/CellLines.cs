using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid;

/// <summary>A cell's outline: a line that is drawn once and follows nothing.</summary>
public sealed class CellLines : LineInteractionBase
{
    public CellLines() => clearCellsOnPointerRelease = false;

    public override string lineID => "line-group-outline";

    /// <summary>Takes a line from its pool and lays it round the cell, transparent until the cell is shown.</summary>
    internal void Draw(in Config.GridConfig look)
    {
        lineParent = Transform;
        SetNewLine(Transform);
        if (line is null)
            return;

        var width = line.lineRenderer.Width;
        var half = (look.cellSize + (look.drawLinesOnCellEdge ? width : look.cellSpacing)) / 2;

        // The two ends overhang by half the line's width, which closes the corner where they meet.
        ReadOnlySpan<Vector2> corners =
            [new(half, half + width / 2), new(half, -half), new(-half, -half), new(-half, half), new(half + width / 2, half)];
        foreach (var corner in corners)
            AddPosition(new Vector3(corner, 0), beginSwipe: true);

        line.lineRenderer.InWorld = false;
        line.lineRenderer.Colour = Colour.Clear;
        ApplyLine();
    }

    internal void Remove()
    {
        ClearInteraction();
        ReturnLine();
        DestroyComponent();
    }
}
