namespace Tamberlyn.NuvraGrid;

/// <summary>A piece that has left a cell since the grid last settled.</summary>
public sealed class CellAttachmentPosition(CellAttachmentBase piece)
{
    public CellAttachmentBase cellAttachmentSO { get; } = piece;

    /// <summary>The piece has been seen near the cell, so it is on its way out.</summary>
    public bool leavingCell { get; internal set; }
}
