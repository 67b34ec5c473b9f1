/*
 * Supplies the least a game must add to the abstract puzzle and piece managers: showing and
 * hiding, a move counter with undo, and lines drawn between pieces. A player's arrival raises the
 * counter and starts a grid cycle through MoveComplete. The undo callbacks save and restore the
 * counter on a stack of their own, in step with the commands that trigger them.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class TestPuzzleManager : PuzzleManagerBase
{
    public void Show() => StartRoutine(ShowingPuzzle());

    protected override void ResetButton_performed(ActionEvent context) => QuickRestartPuzzle();

    protected override IEnumerator<Wait> ShowingPuzzle()
    {
        // Stays set until the grid has appeared and the reset input is enabled, so whoever waits
        // on it can use both.
        puzzleShowing_Process = true;
        PuzzlePieceManager.ShowPuzzle();
        yield return Wait.For(puzzleGridManager.ShowPuzzle(0));
        resetInputAction?.Enable();
        puzzleShowing_Process = false;
    }

    protected override IEnumerator<Wait> HidingPuzzle()
    {
        puzzleHiding_Process = true;
        // The grid goes first and the pieces after it, the reverse of showing.
        yield return Wait.For(puzzleGridManager.HidePuzzle(0));
        PuzzlePieceManager.HidePuzzle();
        puzzleHiding_Process = false;
    }

    protected override IEnumerator<Wait> PuzzleCompleting() => puzzleGridManager.PuzzleComplete();
}

/// <summary>Counts moves as a game does, and draws swipe lines from the pieces that allow it.</summary>
public sealed class TestPieceManager : PuzzlePieceManagerBase
{
    private int _moves;
    /// <summary>
    /// Keeps the count while a reset sets _moves to zero, so that undoing the reset can bring it
    /// back.
    /// </summary>
    private int _movesBeforeReset;

    public override int MovesLeft => _moves;

    public List<Coords> Tapped { get; } = [];

    /// <summary>
    /// The line begun last, or null when there is none.
    /// </summary>
    public LineConnections? Chain => _lineInteractions.LastOrDefault();

    public void PlayerAttached()
    {
        // Pieces are also attached while an undo runs or a puzzle loads, and those arrivals are
        // not moves.
        if (nuvraGrid.performingUndo || PuzzleManager.PuzzleProcessing)
            return;

        // Both counters take the raised value: after two moves, both become 3.
        _movesBeforeReset = ++_moves;
        nuvraGrid.MoveComplete(false);
    }

    public override void LoadPuzzle(PuzzleData levelData) => _moves = _movesBeforeReset = 0;

    public override void ResettingPuzzle() => _moves = 0;

    public override void CompletePuzzle() => _moves = 0;

    public override IEnumerator<Wait> PuzzleComplete() => nuvraGrid.PuzzleComplete();

    public override void CellTap(Cell cell)
    {
        Tapped.Add(cell.coords);
        // Expects a piece on the tapped cell. A line starts only if the top piece's type allows
        // it; the tap is recorded either way.
        if (cell.GetPriorityAttachment()!.cellAttachmentSO.connectsToAttachmentsViaLine)
            BeginLineInteraction(cell);
    }

    public override void AddLineInteraction(Cell cell) => ConnectCell(Chain!, cell);

    public override void TryCompleteInteraction()
    {
        var chain = Chain!;
        // The top pieces are collected before the line is completed, while its list of cells is
        // still intact.
        var members = chain.connectedCells.ReturnOnlyPriority();
        CompleteLineInteraction(chain, chain.connectedCells[0]);
        members.ForEach(piece => piece.CompleteDelay(0.1f));
        StartRoutine(chain.CompleteConnection());
        nuvraGrid.MoveComplete(true);
    }

    public override bool GetPotentialMoves(Coords coords, out List<Cell> cells)
    {
        cells = nuvraGrid.CellGetAllNeighboursAndCorners(coords, coords._gridID);
        return true;
    }

    /// <summary>
    /// True only for a cell that exists and holds something, so a # cell is refused.
    /// </summary>
    public override bool CheckMove(Coords from, Coords to) => nuvraGrid.GetCell(to, out var cell) && cell.hasAttachments;

    /// <summary>
    /// While the grid is disabled, _moves may already be zero, so the kept count is saved instead.
    /// A reset after three moves thus saves 3.
    /// </summary>
    protected override void UndoCommandInvokerOnonExecuteCommand() =>
        _commandHistory.Push(new MoveHistory(nuvraGrid.GridEnabled ? _moves : _movesBeforeReset));

    /// <summary>
    /// Restores both counters, so a reset right after an undo saves the right number. Each undo
    /// needs an earlier push, as Pop throws on an empty stack.
    /// </summary>
    protected override void UndoCommandInvokerOnonUndoCommand() => _moves = _movesBeforeReset = _commandHistory.Pop()._moveCount;

    protected override void UndoCommandInvokerOnonCommandsReset() => _commandHistory.Clear();
}
