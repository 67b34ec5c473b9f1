namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>A cell as it was before a piece was added to it.</summary>
public sealed class AddAttachmentUndoCommand(Nuvra2DGridManager grid, Cell cell) : AttachmentCommandBase(grid, [cell]);
