namespace Tamberlyn.NuvraGrid;

/// <summary>One layer of cells: its look, which the designer sets, and its cells, which the manager fills in.</summary>
public sealed class Grid
{
    /// <summary>The scale of the layer's cells and pieces.</summary>
    public float cellSize = 1;

    /// <summary>The pool tag of the cell template.</summary>
    public string cellPrefabID = "";

    public bool animateCell;
    public Colour cellDefaultColor;
    public Colour cellHoverColor;
    public Colour cellClickColor;
    public bool drawLines;
    public bool drawLinesOnCellEdge;

    public int gridX { get; internal set; }

    public int gridY { get; internal set; }

    public Dictionary<Coords, Cell> cells { get; } = [];

    /// <summary>Where each cell belongs, in the grid parent's space.</summary>
    public Dictionary<Coords, Vector3> cellPositions { get; } = [];

    /// <summary>Indexed [y, x].</summary>
    public Cell[,] cellsBy2DArray { get; internal set; } = new Cell[0, 0];

    /// <summary>The cells that hold a piece.</summary>
    public Dictionary<Coords, Cell> activeCells { get; } = [];

    /// <summary>The cells that hold nothing.</summary>
    public Dictionary<Coords, Cell> inActiveCells { get; } = [];

    /// <summary>The cells as created: column by column from the west, each from the south.</summary>
    public List<Cell> cellArray { get; } = [];

    /// <summary>Files cells under their coordinates, after they were created or changed places.</summary>
    public void RefreshCells(params ReadOnlySpan<Cell> targetCells)
    {
        foreach (var cell in targetCells)
        {
            cells[cell.coords] = cell;
            cellsBy2DArray[cell.coords._y, cell.coords._x] = cell;
            RecordOccupancy(cell);
        }
    }

    public Cell? GetRandomInActiveCell() => inActiveCells.Values.ElementAtOrDefault(Dice.Range(0, inActiveCells.Count));

    internal void RecordOccupancy(Cell cell)
    {
        var (joins, leaves) = cell.hasAttachments ? (activeCells, inActiveCells) : (inActiveCells, activeCells);
        joins[cell.coords] = cell;
        leaves.Remove(cell.coords);
    }

    internal void Clear()
    {
        cells.Clear();
        cellPositions.Clear();
        activeCells.Clear();
        inActiveCells.Clear();
        cellArray.Clear();
    }
}
