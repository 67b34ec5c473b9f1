namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>Cells as they were before pieces were removed from them.</summary>
public sealed class RemoveAttachmentUndoCommand(Nuvra2DGridManager grid, List<Cell> cells) : AttachmentCommandBase(grid, cells);
