namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>Cells as they were before a move.</summary>
public sealed class MoveAttachmentUndoCommand(Nuvra2DGridManager grid, List<Cell> cells) : AttachmentCommandBase(grid, cells)
{
    /// <summary>Records the cells that the pieces stand on and those they are about to enter.</summary>
    public MoveAttachmentUndoCommand(Nuvra2DGridManager grid, List<CellAttachmentBase> pieces)
        : this(grid, pieces.ReturnCells().Concat(pieces.ReturnPotentialNewCells()).ToList())
    {
    }
}
