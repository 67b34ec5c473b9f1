using Tamberlyn.Engine.Animation;

namespace Tamberlyn.NuvraGrid;

// Showing, hiding and resetting. The caller runs these routines, so stopping the update cycle does not end them.
public sealed partial class Nuvra2DGridManager
{
    private const float SettleSeconds = 0.3f;

    private static readonly AnimId ShowingGrid = new("showingGrid");
    private static readonly AnimId PuzzleCompleteTrigger = new("PuzzleComplete");

    /// <summary>How many cells are shown or hidden between pauses. 0 pauses only after the first.</summary>
    public int showGridSpeed = 1;

    /// <summary>Runs an update cycle as soon as the puzzle is shown.</summary>
    public bool _applyGravityOnPuzzleLoad;

    private bool _showingGrid;

    /// <summary>True when showing ends, false when hiding begins.</summary>
    public static event GridBoolEvent? onGridActive;

    /// <summary>A quick reset has put the starting layout back.</summary>
    public static event Action? resetComplete;

    /// <summary>The puzzle is live.</summary>
    public bool gridActive { get; private set; }

    /// <summary>The game has switched the grid off for a while.</summary>
    public bool gridDisabled { get; private set; }

    public bool GridEnabled => gridActive && !gridDisabled;

    /// <summary>True from the end of showing to the end of hiding.</summary>
    public bool showingGrid
    {
        get => _showingGrid;
        set
        {
            _showingGrid = value;
            animator?.SetBool(ShowingGrid, value);
        }
    }

    public void DisableGrid(bool disable) => gridDisabled = disable;

    /// <param name="delay">The length of each pause between cells.</param>
    public IEnumerator<Wait> ShowPuzzle(float delay)
    {
        yield return Wait.For(ActivateCells(true, delay));
        yield return Wait.Seconds(SettleSeconds);

        onGridActive?.Invoke(true);
        showingGrid = true;
        gridActive = true;
        yield return Wait.Frame;

        if (_applyGravityOnPuzzleLoad)
            MoveComplete(false);
    }

    /// <param name="delay">The length of each pause between cells.</param>
    public IEnumerator<Wait> HidePuzzle(float delay)
    {
        gridActive = false;
        undoInputReference?.Disable();
        while (performingUndo)
            yield return Wait.Frame;

        onGridActive?.Invoke(false);
        yield return Wait.For(ActivateCells(false, delay));

        showingGrid = false;
        yield return Wait.Frame;
        yield return Wait.Seconds(SettleSeconds);
    }

    /// <param name="quickReset">Restores the starting layout. Otherwise every piece is removed, for the caller to place anew.</param>
    public IEnumerator<Wait> ResetPuzzle(bool quickReset)
    {
        StopUpdateCycle();
        undoInputReference?.Disable();
        gridActive = false;
        CellAttachmentBase.movements = 0;
        while (performingUndo)
        {
            Log.Info("Performing reset");
            yield return Wait.Frame;
        }

        if (quickReset)
            RestoreStartingState();
        else
            ClearBoard();

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> PuzzleComplete()
    {
        animator?.SetTrigger(PuzzleCompleteTrigger);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> ActivateCells(bool active, float delay)
    {
        foreach (var (index, cell) in AllCells.ToList().Index())
        {
            cell.ActivateCell(active);
            if (showGridSpeed == 0 ? index == 0 : index % showGridSpeed == 0)
                yield return Wait.Seconds(delay);
        }
    }

    private void RestoreStartingState()
    {
        var before = ConsumePreparedQuickResetState();
        if (before is null)
        {
            Log.Warning("Quick reset state was not prepared before ResetPuzzle(true). Falling back to the current grid state.");
            before = CaptureFullGridState();
        }

        var changes = fixedStartingState?.UndoCanApply() == true;
        if (changes)
        {
            fixedStartingState!.Undo();

            // Pushed while the grid is inactive, which is how the piece manager knows to record the count from before the reset.
            if (before is not null)
                _undoUndoCommandInvoker.ExecuteCommand(before);
        }

        gridActive = true;
        if (resetUndoStackAfterPuzzleReset)
            InitiateUndo();

        undoInputReference?.Enable();
        if (changes)
            resetComplete?.Invoke();
    }

    private void ClearBoard()
    {
        ClearPreparedQuickResetState();
        if (resetUndoStackAfterPuzzleReset)
            InitiateUndo();

        foreach (var cell in AllCells)
            cell.CellGridReset();
    }
}
