namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>A snapshot of some cells. Undoing it rebuilds those that have changed, from fresh pieces, and leaves the rest alone.</summary>
public abstract class AttachmentCommandBase(Nuvra2DGridManager grid, IEnumerable<Cell> cells) : IUndoCommand
{
    private readonly Nuvra2DGridManager _grid = grid;
    private readonly CellState[] _cellStates = [.. cells.Distinct().Select(cell => cell.CaptureCellState())];

    /// <summary>Nothing to do: the snapshot was taken when the record was made.</summary>
    public void Execute()
    {
    }

    public void Undo()
    {
        foreach (var state in _cellStates)
        {
            if (_grid.GetCell(state.coords, out var cell) && cell.CellHasChanged(state))
                Restore(cell, state);
        }

        foreach (var state in _cellStates)
        {
            if (_grid.GetCell(state.coords, out var cell))
                cell.PuzzleFullyLoadedAfterUndo();
        }
    }

    public bool UndoCanApply()
    {
        foreach (var state in _cellStates)
        {
            if (_grid.GetCell(state.coords, out var cell) && cell.CellHasChanged(state))
                return true;
        }

        return false;
    }

    private void Restore(Cell cell, CellState state)
    {
        cell.cellFullyLoaded = false;
        cell.ClearCellAttachments();
        foreach (var piece in state.attachments)
            _grid.AddPuzzlePeiceOnGrid(state.coords._gridID, piece.attachmentID, cell).SpawnedFromUndo(piece);

        cell.ActivateCell(true);
        cell.CellFullyLoaded();
    }
}
