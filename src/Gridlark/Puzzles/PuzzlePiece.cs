using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>Anything on a room's grid. It draws in its row's order and passes the grid's notifications on to its add-ons.</summary>
public class PuzzlePiece : CellAttachmentBase
{
    private const float SortingOrdersPerUnit = 100f;

    public SpriteView? spriteRenderer;

    /// <summary>The piece's definition. A piece changes its rules by swapping this.</summary>
    public PuzzlePieceSO puzzleSO = null!;
    public SortGroup _sortingGroup = null!;

    /// <summary>While set, a reaction is in charge of the drawing order and the row is not applied.</summary>
    public bool OverrideSortingOrder;
    public EventList showPiece = [];
    public EventList hidePiece = [];
    public EventList returnToPoolEvent = [];

    private Routine? _updateSortOrderRoutine;
    private bool _returningToPool;

    public delegate void PuzzlePieceBehaviourAppliedEvent(CellBehaviourSO rule, CellAttachmentBase actor);

    /// <summary>A rule began to act on this piece.</summary>
    public event PuzzlePieceBehaviourAppliedEvent? onBehaviourStartedReceived;

    /// <summary>A rule will reach this piece after so many seconds.</summary>
    public event Action<CellBehaviourSO, CellAttachmentBase, float>? OnBehaviourAppliedDelay;

    /// <summary>This piece began to apply one of its rules.</summary>
    public event Action<CellBehaviourSO>? onBehaviourStartedApplied;

    public PuzzlePieceType puzzlePieceType => puzzleSO.puzzlePieceType;

    public override int attachmentID => puzzleSO.puzzlePieceID;

    public override int orderOfOperation => puzzleSO.orderOfOperation;

    public override bool IsInteractable => puzzleSO.isInteractable;

    public override CellAttachmentSO cellAttachmentSO => puzzleSO;

    public override bool Show
    {
        set
        {
            if (value != Show)
                (value ? showPiece : hidePiece).Invoke();

            base.Show = value;
        }
    }

    public bool ReturningToPool
    {
        get => _returningToPool;
        set
        {
            if (value && !_returningToPool)
                returnToPoolEvent.Invoke();

            _returningToPool = value;
        }
    }

    public override void SpawnObject()
    {
        base.SpawnObject();
        _returningToPool = false;
    }

    public override void ReturnObject(int seconds = 0)
    {
        base.ReturnObject(seconds);
        ReturningToPool = true;
    }

    public override AttachmentState CaptureState() => new DefaultAttachmentState(attachmentID, behaviourTypeState);

    public override void ApplyState(AttachmentState state) => Accept<DefaultAttachmentState>(state);

    public override void SpawnCell(Nuvra2DGridManager gridManager)
    {
        base.SpawnCell(gridManager);
        OverrideSortingOrder = false;
    }

    public override void SpawnedFromUndo(AttachmentState state)
    {
        base.SpawnedFromUndo(state);
        if (Show)
            showPiece.Invoke();
    }

    public override void CheckAvailableConditions(int movesRemaining)
    {
        bool costsMoves = puzzleSO.decreasesMoveCountOnTap || puzzleSO.decreasesMoveCountOnCompletion;
        IsEnabled = PuzzlePieceCanBeUsed() && !(IsInteractable && movesRemaining <= 0 && costsMoves);
    }

    public override void AttachToCell(Cell cell, bool switchingToPotentialNewCell, bool fromBehaviour)
    {
        base.AttachToCell(cell, switchingToPotentialNewCell, fromBehaviour);
        UpdateSortingOrder(cell);
    }

    public override void OnBehaviourStartedApplied(CellBehaviourSO rule, CellAttachmentBase receiver)
    {
        base.OnBehaviourStartedApplied(rule, receiver);
        onBehaviourStartedApplied?.Invoke(rule);
    }

    public override void OnBehaviourStartedReceieved(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        base.OnBehaviourStartedReceieved(rule, actor);
        if (IsActive)
            onBehaviourStartedReceived?.Invoke(rule, actor);
    }

    public override void BehaviourAppliedDelay(CellBehaviourSO rule, CellAttachmentBase actor, float delay)
    {
        base.BehaviourAppliedDelay(rule, actor, delay);
        if (IsActive)
            OnBehaviourAppliedDelay?.Invoke(rule, actor, delay);
    }

    public virtual void ApplySortingOrder(int value) => _sortingGroup.SortingOrder = value;

    public virtual bool PuzzlePieceCanBeUsed() => true;

    /// <summary>Draws the piece in a cell's row, lower rows in front, once it has stopped moving.</summary>
    public void UpdateSortingOrder(Cell cell) =>
        RestartRoutine(ref _updateSortOrderRoutine, SortOnceStill((int)(puzzleSO.spriteOrderAdjustment - SortingOrdersPerUnit * cell.Transform.Position.Y)));

    public void StopUpdateSortOrderRoutine() => StopRoutine(_updateSortOrderRoutine);

    /// <summary>Takes what every undo record holds, and hands the record back as the piece's own kind.</summary>
    protected TState Accept<TState>(AttachmentState state) where TState : AttachmentState
    {
        if (state is not TState own)
            throw new ArgumentException("Invalid state type for Attachment1", nameof(state));

        behaviourTypeState = own.behaviourTypeState;
        return own;
    }

    /// <summary>Plays clips on the piece's own sound behaviour, in order.</summary>
    protected void Play(params ReadOnlySpan<string> clipIds) => sfx.PlayAll(clipIds);

    private IEnumerator<Wait> SortOnceStill(int order)
    {
        while (IsMoving)
            yield return Wait.Frame;

        if (!OverrideSortingOrder)
            ApplySortingOrder(order);
    }
}
