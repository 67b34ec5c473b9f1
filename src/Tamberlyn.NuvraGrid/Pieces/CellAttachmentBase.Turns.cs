using Tamberlyn.NuvraGrid.Movement;
using Motion = Tamberlyn.NuvraGrid.CellBehaviourConfigs.MovementBehaviour;

namespace Tamberlyn.NuvraGrid;

// The queue of turns and the pending cell. Nothing moves a piece directly: a try queues, and a commit switches cell and starts the queue.
public abstract partial class CellAttachmentBase
{
    public delegate bool CellMovementWaitCondition();

    private readonly List<ITurn> moveTurns = [];

    /// <summary>How many turns at the front of the queue have been committed. Those behind them are only a try's so far.</summary>
    private int _committedTurns;

    /// <summary>The queued turns, over all pieces, that have not begun. Animation turns do not count.</summary>
    public static int movements { get; internal set; }

    /// <summary>The cell the piece is about to switch to, or last switched to.</summary>
    public Cell? PotentialNewCell { get; private set; }

    public bool cellSwitchingInitiated { get; private set; }

    public int movementCount => moveTurns.Count;

    /// <summary>Where the piece will be once its queue is played.</summary>
    private Cell? NextTurnStart => moveTurns.FindLast(IsCounted)?.targetCell ?? GetCell;

    /// <summary>Marks the pending cell without queuing a turn, for a piece that walks there by itself.</summary>
    public void InitiateCellSwitch(Cell newCell)
    {
        PotentialNewCell = newCell;
        cellSwitchingInitiated = true;
    }

    public void InitiateCellSwitchMove(
        Cell newCell, Motion movement, CellAttachmentBase? effector, CellBehaviourSO? behaviourSo,
        CellMovementWaitCondition? waitCondition = null)
    {
        InitiateCellSwitch(newCell);
        if (NextTurnStart != newCell)
            Queue(new MoveTurn(Transform, newCell._localPosition, newCell, NextTurnStart, waitCondition, effector, behaviourSo, movement));
    }

    /// <param name="localPoint">The pivot, in world space.</param>
    /// <param name="localAngle">Degrees, anticlockwise.</param>
    public void InitiateCellSwitchRotate(
        Cell newCell, Motion movement, Vector3 localPoint, float localAngle, CellAttachmentBase? effector, CellBehaviourSO? behaviourSo,
        CellMovementWaitCondition? waitCondition = null)
    {
        InitiateCellSwitch(newCell);
        Queue(new RotateTurn(Transform, localPoint, newCell, NextTurnStart, waitCondition, effector, behaviourSo, movement)
        {
            rotateAxis = Vector3.UnitZ,
            degrees = localAngle,
        });
    }

    /// <summary>Queues a turn that only announces its rule. <see cref="AnimationBehaviour"/> starts it.</summary>
    public void InitiateAnimationBehaviour(
        Cell newCell, Motion movement, CellAttachmentBase? effector, CellBehaviourSO behaviourSo,
        CellMovementWaitCondition? waitCondition = null) =>
        Queue(new AnimationTurn(Transform, newCell._localPosition, newCell, NextTurnStart, waitCondition, effector, behaviourSo, movement));

    public void AnimationBehaviour() => StartMovement();

    /// <summary>Has the piece's own <see cref="CellAttachmentBase.movement"/> carry it to a cell. It does not change cell.</summary>
    public void InitiateCustomMove(
        Cell newCell, Motion movement, CellAttachmentBase? effector, CellBehaviourSO? behaviourSo,
        CellMovementWaitCondition? waitCondition = null)
    {
        Queue(new CustomMoveTurn(Transform, newCell._localPosition, newCell, GetCell, waitCondition, effector, behaviourSo, movement));
        StartMovement();
    }

    /// <summary>Commits the pending cell switch, cages and all, and starts the queue. Does nothing when none is pending.</summary>
    public void SwitchCell(bool fromBehaviour)
    {
        if (!cellSwitchingInitiated)
            return;

        cellSwitchingInitiated = false;
        _committedTurns = moveTurns.Count;
        if (PotentialNewCell is { } newCell && newCell != GetCell)
        {
            var oldCell = GetCell;
            Relocate(newCell, fromBehaviour);
            oldCell?.DestroyLineConnection();
            foreach (var cage in cages.ToArray())
            {
                if (GetCell is { } cell && cage.GetCell != cell)
                    cage.Relocate(cell, fromBehaviour);
            }
        }

        StartMovement();
    }

    public void CancelCellSwitch(bool removeLastMovement)
    {
        PotentialNewCell = null;
        cellSwitchingInitiated = false;
        if (removeLastMovement)
            ClearLastMovement();
    }

    /// <summary>Takes back the turn queued last. A dry run undoes its tries with this.</summary>
    public void ClearLastMovement()
    {
        if (moveTurns.Count == 0)
            return;

        WithdrawTurns(moveTurns.Count - 1);
        if (moveTurns.Count == 0)
            CancelCellSwitch(false);
    }

    /// <summary>Takes back the moves of tries that nobody committed. They would never begin, and the update cycle waits for them.</summary>
    internal void WithdrawUncommittedTurns()
    {
        var first = moveTurns.FindIndex(_committedTurns, IsCounted);
        if (first < 0)
            return;

        WithdrawTurns(first);
        CancelCellSwitch(false);
    }

    private static bool IsCounted(ITurn turn) => turn.movementTurnType != MovementTurnType.Animation;

    private void Relocate(Cell cell, bool fromBehaviour)
    {
        DetachFromCell(GetCell, true);
        AttachToCell(cell, true, fromBehaviour);
    }

    private void Queue(ITurn turn)
    {
        moveTurns.Add(turn);
        if (IsCounted(turn))
            movements++;
    }

    private ITurn TakeTurn(int index)
    {
        var turn = moveTurns[index];
        moveTurns.RemoveAt(index);
        if (index < _committedTurns)
            _committedTurns--;

        // A reset zeroes the count while turns may still be queued.
        if (IsCounted(turn))
            movements = Math.Max(0, movements - 1);

        return turn;
    }

    private void WithdrawTurns(int keep)
    {
        while (moveTurns.Count > keep)
            TakeTurn(moveTurns.Count - 1).attachmentEffector?.ApplyingBehaviour = false;
    }
}
