using Tamberlyn.Behaviours.Movement;
using Tamberlyn.NuvraGrid.Movement;

namespace Tamberlyn.NuvraGrid;

// Playing the committed turns, one after another.
public abstract partial class CellAttachmentBase
{
    public delegate void OnMoveCallback();

    public delegate void OnMoveTargetCell(Cell? targetCell);

    public delegate void OnMoveCallbackAttachment(CellAttachmentBase cellAttachment);

    /// <summary>Carries out custom moves. Only a piece that is given those needs one.</summary>
    public MovementBehaviour? movement;

    private Routine? _turnRoutine;
    private Routine? _scaleRoutine;
    private bool runningMovementCoroutines;

    public event OnMoveCallback? OnMoveStart;

    /// <summary>A move turn sets off, from the given cell.</summary>
    public event OnMoveTargetCell? OnMove;

    public event OnMoveCallback? OnMoveComplete;
    public event OnMoveCallbackAttachment? OnMoveCompleteAttachment;

    /// <summary>A move or custom turn is under way, or waiting for its cell to clear.</summary>
    public bool IsMoving { get; private set; }

    public bool isRotating { get; private set; }

    public bool isAnimating => isRotating || IsMoving;

    /// <summary>A turn of any kind is under way.</summary>
    public bool IsPlayingTurns => runningMovementCoroutines;

    public ITurn? ActiveMoveTurn { get; private set; }

    /// <summary>Commits whatever is queued and, if the piece is idle, starts to play it.</summary>
    public void StartMovement()
    {
        _committedTurns = moveTurns.Count;
        foreach (var turn in moveTurns)
            turn.attachmentEffector?.ApplyingBehaviour = true;

        if (runningMovementCoroutines || moveTurns.Count == 0)
            return;

        // A short queue can end inside this call, and a listener start another, whose handle must not be overwritten.
        var routine = StartRoutine(PlayTurns());
        if (routine.IsRunning)
            _turnRoutine = routine;
    }

    /// <summary>Stops the turn under way and drops the rest, leaving nobody waiting for them.</summary>
    private void AbandonTurns()
    {
        WithdrawTurns(0);
        CancelCellSwitch(false);
        StopRoutine(_turnRoutine);
        StopRoutine(_scaleRoutine);
    }

    // The finally blocks below also run when the routine is stopped: by a removal, or because the piece was disabled.
    private IEnumerator<Wait> PlayTurns()
    {
        var hasMoved = false;
        runningMovementCoroutines = true;
        try
        {
            OnMoveStart?.Invoke();
            while (_committedTurns > 0)
            {
                var turn = TakeTurn(0);
                yield return Wait.For(SetNextMoveType(turn));
                hasMoved |= IsCounted(turn);
            }
        }
        finally
        {
            runningMovementCoroutines = false;
            ActiveMoveTurn = null;
            if (_committedTurns > 0)
                WithdrawTurns(0);
        }

        if (!hasMoved)
            yield break;

        OnMoveComplete?.Invoke();
        OnMoveCompleteAttachment?.Invoke(this);
    }

    private IEnumerator<Wait> SetNextMoveType(ITurn turn) => turn.movementTurnType switch
    {
        MovementTurnType.Move => Enter(turn, Move(turn)),
        MovementTurnType.Rotate => Rotate(turn),
        MovementTurnType.Custom or MovementTurnType.DataAsset => Enter(turn, CustomMove(turn)),
        MovementTurnType.Animation => AnimationTurnMove(turn),
        _ => throw new ArgumentOutOfRangeException(nameof(turn)),
    };

    /// <summary>Waits until the turn's cell is free to enter, and then makes the journey.</summary>
    private IEnumerator<Wait> Enter(ITurn turn, IEnumerator<Wait> journey)
    {
        var cell = turn.targetCell;
        var setOff = false;
        IsMoving = true;
        ActiveMoveTurn = turn;
        try
        {
            while (cell.hasRecentlyDettachedAttachmentCloseBy)
                yield return Wait.Frame;

            while (cell.hasAttachmentsMovingToCell && cellAttachmentSO.interactsWithGravity)
                yield return Wait.Frame;

            while (turn.waitCondition?.Invoke() == false)
                yield return Wait.Frame;

            cell.AttachmentMovingToCell();
            setOff = true;
            yield return Wait.For(journey);
        }
        finally
        {
            IsMoving = false;
            if (setOff)
                cell.AttachmentFinishedMovingToCell();
            else
                turn.attachmentEffector?.ApplyingBehaviour = false;
        }
    }

    private IEnumerator<Wait> Move(ITurn turn)
    {
        OnMove?.Invoke(turn.currentCell);
        yield return Wait.For(Announced(turn, turn.Move()));
    }

    private IEnumerator<Wait> CustomMove(ITurn turn)
    {
        var carrier = movement ?? throw new InvalidOperationException($"{this} has no movement behaviour for its custom move.");
        yield return Wait.For(Announced(turn, null));
        yield return Wait.For(carrier.Move(turn.targetCell.Transform, Vector3.Zero));
    }

    private IEnumerator<Wait> Rotate(ITurn turn)
    {
        isRotating = true;
        try
        {
            yield return Wait.For(Announced(turn, turn.Move()));
        }
        finally
        {
            isRotating = false;
        }
    }

    private IEnumerator<Wait> AnimationTurnMove(ITurn turn)
    {
        try
        {
            yield return Wait.For(turn.Move());
            while (turn.waitCondition?.Invoke() == false)
                yield return Wait.Frame;

            yield return Wait.For(Announced(turn, null));
        }
        finally
        {
            turn.attachmentEffector?.ApplyingBehaviour = false;
        }
    }

    /// <summary>Plays a motion between telling both pieces that the rule starts and that it ends.</summary>
    private IEnumerator<Wait> Announced(ITurn turn, IEnumerator<Wait>? motion)
    {
        var (rule, actor) = (turn.behaviour, turn.attachmentEffector);
        try
        {
            if (rule is not null && actor is not null)
            {
                OnBehaviourStartedReceieved(rule, actor);
                actor.OnBehaviourStartedApplied(rule, this);
            }

            if (turn.movement.applyScaleAnimation)
                RestartRoutine(ref _scaleRoutine, turn.Scale());

            if (motion is not null)
                yield return Wait.For(motion);
        }
        finally
        {
            // Also for a turn cut short, unless the scene is being torn down: the actor may be counting its rules in progress.
            if (rule is not null && actor is { IsActiveAndEnabled: true } && IsActiveAndEnabled)
            {
                OnBehaviourCompletedReceieved(rule, actor);
                actor.OnBehaviourCompletedApplied(rule, this);
            }
            else
            {
                actor?.ApplyingBehaviour = false;
            }
        }
    }
}
