namespace Tamberlyn.NuvraGrid;

/// <summary>The plain cell, for a cell template.</summary>
public class GridCell : Cell;
