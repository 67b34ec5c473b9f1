namespace Tamberlyn.NuvraGrid;

/// <summary>A level's cells. Each layer's list runs from the top row down and, within a row, from west to east.</summary>
public sealed class CellGrid
{
    /// <summary>Degrees by which the whole grid is turned clockwise.</summary>
    public int rotation;

    public List<CellValues> gridCells = [];
    public bool useSecondaryGrid;

    /// <summary>The cells at the inner corners of the base layer: one fewer each way.</summary>
    public List<CellValues> secondaryGridCells = [];
}
