/*
 * Turns pointer presses and gamepad cursor selections into CellTap calls, and their releases into
 * TryCompleteInteraction while a line is being drawn. OnStart waits for the scenes before Init
 * fetches the shared cell behaviours, and OnFrame ignores the pointer until then. ShowPuzzle and
 * HidePuzzle switch puzzleActive, which both kinds of tap require. Subclasses supply the game's
 * own moves and react to the undo events, keeping _commandHistory level with the undo stack, which
 * has the same capacity.
 */
using Pooling;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils.Stacks;

namespace Tamberlyn.NuvraGrid.Puzzle;

/// <summary>Routes taps, cursor selections and swipe lines to the pieces, and keeps the move counts that go with the undo stack.</summary>
public abstract partial class PuzzlePieceManagerBase : Component
{
    /// <summary>The move count that goes with one undo snapshot.</summary>
    protected readonly record struct MoveHistory(int _moveCount);

    public Nuvra2DGridManager nuvraGrid = null!;
    public PuzzleManagerBase PuzzleManager = null!;
    public PoolSO[] puzzlePools = [];
    public PuzzlePieceConfig puzzlePieces = null!;
    public ControllerGridControl? controllerGridControl;

    /// <summary>The game pushes an entry for each snapshot and pops one for each undone. A dropped snapshot loses its entry here.</summary>
    protected readonly FixedCapacityStack<MoveHistory> _commandHistory = new(Nuvra2DGridManager.undoCapacity);

    /// <summary>
    /// Null until Init has run, which OnFrame treats like an action in progress.
    /// </summary>
    private CellBehaviours? _cellBehaviours;

    /// <summary>The gamepad cursor is selecting, so pointer presses are ignored.</summary>
    private bool usingController;

    public static PuzzlePieceManagerBase? baseInstance { get; private set; }

    /// <summary>
    /// Reads 0 while no manager has been created.
    /// </summary>
    public static int MovesRemaining => baseInstance?.MovesLeft ?? 0;

    public abstract int MovesLeft { get; }

    /// <summary>The puzzle is shown and playable.</summary>
    public bool puzzleActive { get; private set; }

    public virtual void Init()
    {
        controllerGridControl?.SetCheckMove(CheckMove, GetPotentialMoves);
        _cellBehaviours = Nuvra2DGridManager.cellBehaviours;
    }

    /// <summary>
    /// PuzzleManagerBase.LoadPuzzle calls this on every load, before the grid is built, so the same
    /// pools are handed over again each time.
    /// </summary>
    public virtual void AddPools()
    {
        foreach (var pool in puzzlePools)
            ObjPoolManager.AddNewObjectToPool(pool);

        foreach (var type in puzzlePieces.puzzlePieces)
        {
            // Both conditions count: a type flagged hasPrefab but without a pool is skipped, and
            // so is a pool whose type lacks the flag.
            if (type is { hasPrefab: true, prefabPool: { } pool })
                ObjPoolManager.AddNewObjectToPool(pool);
        }
    }

    public abstract void LoadPuzzle(PuzzleData levelData);

    public abstract void ResettingPuzzle();

    public abstract void CellTap(Cell cell);

    public virtual void ShowPuzzle()
    {
        puzzleActive = true;
        nuvraGrid.CheckCellMoveCountState(MovesLeft);
    }

    /// <summary>
    /// Blocks new taps from pointer and cursor alike. Releasing the cursor doesn't check the flag,
    /// so it can still end a line in progress.
    /// </summary>
    public virtual void HidePuzzle() => puzzleActive = false;

    public abstract void CompletePuzzle();

    public abstract IEnumerator<Wait> PuzzleComplete();

    /// <summary>The cells to which the gamepad cursor could go.</summary>
    public abstract bool GetPotentialMoves(Coords coords, out List<Cell> cells);

    /// <summary>Whether the gamepad cursor may make a move.</summary>
    public abstract bool CheckMove(Coords from, Coords to);

    protected virtual void Nuvra2DGridManagerOnonGridChangeComplete()
    {
    }

    protected abstract void UndoCommandInvokerOnonExecuteCommand();

    /// <summary>
    /// Runs once for each record popped, not once per undo. If an undo skips two records that would
    /// change nothing and applies the third, it runs three times, and three entries must come off
    /// _commandHistory.
    /// </summary>
    protected abstract void UndoCommandInvokerOnonUndoCommand();

    /// <summary>
    /// The undo stack is already empty when this runs, so _commandHistory has to be emptied too or
    /// the two fall out of step.
    /// </summary>
    protected abstract void UndoCommandInvokerOnonCommandsReset();

    protected override void OnCreate() => baseInstance = this;

    protected override void OnStart() => StartRoutine(InitOnceScenesAreUp());

    /// <summary>
    /// These events are static and hold on to their subscribers, so each line needs its counterpart
    /// in OnDisable. Without it a disabled manager would go on receiving taps and undo events.
    /// </summary>
    protected override void OnEnable()
    {
        Nuvra2DGridManager.onTapCell += NuvraGrid_onTapCell;
        Nuvra2DGridManager.onHoverCell += NuvraGrid_onHoverCell;
        Nuvra2DGridManager.onGridChangeComplete += Nuvra2DGridManagerOnonGridChangeComplete;
        ControllerGridControl.onCursorSelect += ControllerGridControl_onCursorSelect;
        ControllerGridControl.onCursorUnSelect += ControllerGridControl_onCursorUnSelect;
        UndoCommandInvoker.onCommandsReset += UndoCommandInvokerOnonCommandsReset;
        UndoCommandInvoker.onUndoCommand += UndoCommandInvokerOnonUndoCommand;
        UndoCommandInvoker.onExecuteCommand += UndoCommandInvokerOnonExecuteCommand;
        UndoCommandInvoker.onRemoveCommand += DropNewestHistory;
    }

    protected override void OnDisable()
    {
        Nuvra2DGridManager.onTapCell -= NuvraGrid_onTapCell;
        Nuvra2DGridManager.onHoverCell -= NuvraGrid_onHoverCell;
        Nuvra2DGridManager.onGridChangeComplete -= Nuvra2DGridManagerOnonGridChangeComplete;
        ControllerGridControl.onCursorSelect -= ControllerGridControl_onCursorSelect;
        ControllerGridControl.onCursorUnSelect -= ControllerGridControl_onCursorUnSelect;
        UndoCommandInvoker.onCommandsReset -= UndoCommandInvokerOnonCommandsReset;
        UndoCommandInvoker.onUndoCommand -= UndoCommandInvokerOnonUndoCommand;
        UndoCommandInvoker.onExecuteCommand -= UndoCommandInvokerOnonExecuteCommand;
        UndoCommandInvoker.onRemoveCommand -= DropNewestHistory;
    }

    protected override void OnFrame()
    {
        if (!puzzleActive || nuvraGrid is not { gridsLoaded: true, gridInputEnabled: true, showingGrid: true })
            return;

        // A null _cellBehaviours fails the pattern as well, so input waits both for Init and for
        // the running action to finish.
        if (_cellBehaviours is not { actionInProgress: false } || Devices.Pointer?.Press is not { } press)
            return;

        // The release comes first, so if both fall in the same step the old line is dealt with
        // before a new tap begins.
        if (_inLineInteraction && press.WasReleasedThisStep)
            TryCompleteInteraction();

        // CellAt can return an empty cell of layer 0, which hasAttachments filters out here.
        if (!usingController && press.WasPressedThisStep && CellAt(nuvraGrid.PointerOnPlane) is { hasAttachments: true } cell)
            CellTap(cell);
    }

    private IEnumerator<Wait> InitOnceScenesAreUp()
    {
        yield return Wait.Until(() => SceneInitialisation.Initiated);
        Init();
    }

    private void DropNewestHistory()
    {
        // The history may hold fewer entries than the undo stack, so an empty one is left alone.
        if (_commandHistory.Count > 0)
            _commandHistory.Pop();
    }

    /// <summary>The secondary layer lies on top, but a press goes through its empty cells.</summary>
    private Cell? CellAt(Vector3 position) =>
        Enumerable.Reverse(nuvraGrid.activeGrids).SelectMany(layer => layer.cellArray).FirstOrDefault(cell =>
            (cell.hasAttachments || cell.gridID == 0)
            && nuvraGrid.CheckCellForIsolation(cell)
            && nuvraGrid.WorldPositionIsInHitbox(cell, position));

    private void ControllerGridControl_onCursorSelect(Coords coords)
    {
        // Set even when the selection is then rejected, so pointer presses stay ignored until the
        // cursor is released.
        usingController = true;
        if (!puzzleActive || !nuvraGrid.gridsLoaded || !nuvraGrid.GetCell(coords, out var cell) || !cell.hasAttachments)
            return;

        // Must precede CellTap: a line begun by the tap would otherwise take the next hover on
        // this same cell for a new one.
        currentHoverCoords = coords;
        CellTap(cell);
    }

    private void ControllerGridControl_onCursorUnSelect(Coords coords)
    {
        // Cleared before the line is completed, so pointer presses count again whatever the
        // outcome, and wherever the cursor was released.
        usingController = false;
        if (_inLineInteraction)
            TryCompleteInteraction();
    }
}
