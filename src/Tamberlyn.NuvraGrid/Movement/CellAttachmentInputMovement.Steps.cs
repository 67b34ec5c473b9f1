using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid.Movement;

// From an accepted move to committed steps. The piece walks towards the next cell and nothing is decided until it is half way:
// there, and only on a settled board, the snapshot is taken, the push rules are asked and the piece changes cell.
public partial class CellAttachmentInputMovement
{
    private const float BlockedSeconds = 0.3f;
    private const float ArrivalDistance = 0.05f;

    /// <summary>The accepted input, after reversal.</summary>
    private Vector2 direction;

    /// <summary>An accepted input is asking for steps.</summary>
    private bool canPerformMove;

    private bool performingMove;
    private bool canInvokeCompleteEvent;

    /// <summary>Steps committed in the current move.</summary>
    private int movements;

    /// <summary>The target of the step that a press has armed, which goes ahead even if the key is released.</summary>
    private Cell? firstInputPerformedCell;

    /// <summary>A snapshot was taken for a step that turned out to be blocked.</summary>
    private bool appliedUndo;

    /// <summary>A neighbour was busy with a rule: stand still until the grid has settled.</summary>
    private bool waitForGrid;

    /// <summary>The delays now holding input back.</summary>
    private int movementCancellations;

    private Routine? _moveDelayRoutine;

    public bool firstInputPerformed => firstInputPerformedCell is not null;

    /// <summary>A step decided now would be decided against a board that is still changing.</summary>
    private bool BoardIsBusy => Grid.GridUpdating || Grid.checkingGravity || cellAttachment.isAnimating;

    public override void UpdateMovement()
    {
        if (StepRefusal() is { } reason)
        {
            LogMovementBlocked("UpdateMovement", reason);
            return;
        }

        if (retryHeldInput && _inputDeferred && !firstInputPerformed)
            ActionOnPerformLogic(_inputMovement);

        if (canPerformMove)
        {
            performingMove = true;
            if (logMovementDebug)
                LogMovementDebug($"UpdateMovement proceeding with direction {direction}");

            if (!BoardIsBusy)
                CheckDirection(direction);
        }

        MovePlayer();
    }

    /// <summary>Ends the move. A step that a press has armed still goes ahead.</summary>
    public override void CancelMovement()
    {
        EndMove();
        DropPendingStep();
        moveCancelledEvent?.Invoke();
        LogMovementDebug("CancelMovement invoked");
    }

    /// <summary>Ends the move, drops the snapshot of a step that never happened and ignores a key still down until it is released.</summary>
    public void StopMovement()
    {
        // A blocked step leaves its snapshot on top, equal to the board: it records no move.
        if (useUndo && appliedUndo && Grid.NewestSnapshotIsCurrent)
            Grid.RemoveLastUndo();

        appliedUndo = false;
        EndMove();
        _inputDeferred = false;
        cancelledMovement |= _moveInputInstance.IsInProgress;
        LogMovementDebug(_moveInputInstance.IsInProgress
            ? "StopMovement latched cancelledMovement because input action is in progress"
            : "StopMovement called with no input action in progress");
        DropPendingStep();
        moveCancelledEvent?.Invoke();
    }

    public override void ResetMovement()
    {
        EndMove();
        appliedUndo = false;
        cancelledMovement = false;
        _inputDeferred = false;
        firstInputPerformedCell = null;
        StopAllRoutines();
        movementCancellations = 0;
        LogMovementDebug("ResetMovement cleared movement state");
    }

    /// <summary>Holds input back for a while, and then takes up whatever is still held.</summary>
    public void DelayMove(float seconds) => _moveDelayRoutine = StartRoutine(MovementDelay(seconds));

    public void StopMovementDelayRoutine()
    {
        StopRoutine(_moveDelayRoutine);
        _moveDelayRoutine = null;
    }

    private IEnumerator<Wait> MovementDelay(float seconds)
    {
        movementCancellations++;
        try
        {
            if (logMovementDebug)
                LogMovementDebug($"MovementDelay started for {seconds:0.###} seconds");

            ActionOnCancelLogic();
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            movementCancellations = Math.Max(0, movementCancellations - 1);
        }

        LogMovementDebug("MovementDelay finished");
        if (_inputMovement != Vector2.Zero)
            ActionOnPerformLogic(_inputMovement);
    }

    private string? StepRefusal()
    {
        if (InputManager.InputIsDisallowed)
            return "InputManager.InputIsDisallowed";

        if (MenuIsOpen)
            return "menuIsOpen is true";

        if (!cellAttachment.spawned || !cellAttachment.Show)
            return logMovementDebug ? $"spawned/show gate failed: spawned={cellAttachment.spawned}, show={cellAttachment.Show}" : "";

        if (!Grid.showingGrid)
            return "grid is not showing";

        if (!cellAttachment.IsActive)
            return "cellAttachment.IsActive is false";

        if (undoPerformed)
            return "undoPerformed is true";

        if (cellAttachment.GetCell is not { cellFullyLoaded: true })
            return "cell is not fully loaded";

        if (waitForGrid && Grid.GridUpdating)
            return "waitForGrid is true while grid is updating";

        waitForGrid = !CheckCellIsUsingBehaviour();
        return waitForGrid ? "another cell attachment behaviour is active" : null;
    }

    /// <summary>Makes the next cell the piece's pending one, or ends the move at a wall.</summary>
    private void CheckDirection(Vector2 input)
    {
        if (!GetDirection(input, out var heading) || StepTarget(heading) is not { } next)
        {
            canPerformMove = performingMove = false;
            DropPendingStep();
            moveCancelledEvent?.Invoke();
        }
        else if (!cellAttachment.cellSwitchingInitiated)
        {
            _currentDirection = heading;
            cellAttachment.InitiateCellSwitch(next);
        }
    }

    /// <summary>The floor next to the piece, whatever stands on it.</summary>
    private Cell? StepTarget(CellDirections heading) =>
        Neighbour(heading) is { hasActiveAttachment: true } next && CheckAdditionalCoords(next) ? next : null;

    private bool CheckAdditionalCoords(Cell target) =>
        !_checkAdditionalCoords
        || (Grid.GetCell(target.coords + _additionalRelativeCoordsToBeFree, target.gridID) is { hasActiveAttachment: true } extra
            && (extra.IsOpenFloor || extra == cellAttachment.GetCell));

    private void MovePlayer()
    {
        if (cellAttachment.isAnimating || !MoveEnabled || cellAttachment.GetCell is not { } home)
            return;

        // A rule may have carried the piece off since the press.
        if (firstInputPerformed && firstInputPerformedCell != Neighbour(_currentDirection))
            firstInputPerformedCell = null;

        var next = firstInputPerformedCell ?? (cellAttachment.cellSwitchingInitiated ? cellAttachment.PotentialNewCell : null);
        var target = canMove && !BoardIsBusy && next is { cellFullyLoaded: true } ? next : home;
        var stride = _moveSpeed * _speedMultiplier * Clock.Delta;
        Transform.Position = Maths.MoveTowards(Transform.Position, target.Transform.Position + _offset, stride);
        if (!canMove)
            return;

        if (target != home && IsNearer(target, home) && !TryCommitStep(target))
            return;

        if (canInvokeCompleteEvent && !canPerformMove && !firstInputPerformed && HasReached(target.Transform.Position + _offset))
        {
            canInvokeCompleteEvent = false;
            moveCompleteEvent?.Invoke();
        }
    }

    private bool TryCommitStep(Cell target)
    {
        firstInputPerformedCell = null;
        cellAttachment.InitiateCellSwitch(target);

        // Leaning on a blocker tries again and again: one snapshot serves them all, and the step that follows.
        if (useUndo && cellAttachment.Uncaged && !(appliedUndo && Grid.NewestSnapshotIsCurrent))
        {
            Grid.AllCommand();
            appliedUndo = true;
        }

        var commit = true;
        if (CheckMoveAndApplyBehaviours(target, cellAttachment, true, ref commit))
        {
            DelayMove(BlockedSeconds);
            return false;
        }

        if (!commit || !cellAttachment.cellSwitchingInitiated)
            return false;

        appliedUndo = false;
        cellAttachment.SwitchCell(false);
        moveCellSwitch?.Invoke(movementID, target);
        movements++;
        movementID++;
        return true;
    }

    private bool HasReached(Vector3 position) => Vector3.Distance(Transform.Position, position) < ArrivalDistance;

    private void EndMove()
    {
        performingMove = false;
        canPerformMove = false;
        movements = 0;
    }

    private void DropPendingStep()
    {
        if (cellAttachment.cellSwitchingInitiated)
            cellAttachment.CancelCellSwitch(false);
    }
}
