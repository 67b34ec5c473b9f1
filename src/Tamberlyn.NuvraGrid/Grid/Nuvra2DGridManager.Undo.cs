using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid;

// Taking snapshots and going back to them.
public sealed partial class Nuvra2DGridManager
{
    public const int undoCapacity = 200;

    private const float tapTimeWindow = 0.4f;

    public PlayerAction? undoInputReference;
    public bool hasUndoSfx;
    public string undoSFXID = "";

    /// <summary>A reset also clears the undo stack. Otherwise a quick reset can itself be undone.</summary>
    public bool resetUndoStackAfterPuzzleReset = true;

    public bool _allowPointerInputDoubleTapForUndo;

    /// <summary>How far, in pixels, the pointer may travel during a tap.</summary>
    public float maxTapMovement = 10;

    private readonly UndoCommandInvoker _undoUndoCommandInvoker = new();
    private MoveAttachmentUndoCommand? fixedStartingState;
    private MoveAttachmentUndoCommand? preparedQuickResetState;
    private MoveAttachmentUndoCommand? _newestFullSnapshot;
    private bool undoEnabled;
    private bool removedLastUndo;
    private float lastTapTime = float.PositiveInfinity;
    private int tapCount;
    private Vector2 tapStartPosition;

    public static event Action<bool>? onUndoEnabled;

    public static bool UndoEnabled => instance.undoEnabled;

    /// <summary>True while an undo puts pieces back, so that their arriving is not taken for a move.</summary>
    public bool performingUndo { get; set; }

    /// <summary>The board is as the level began.</summary>
    public bool IsStartingState => fixedStartingState is not null && !fixedStartingState.UndoCanApply();

    /// <summary>The top of the stack already holds the whole board just as it is.</summary>
    internal bool NewestSnapshotIsCurrent =>
        _newestFullSnapshot is { } snapshot && _undoUndoCommandInvoker.JustPushed == snapshot && !snapshot.UndoCanApply();

    private bool UndoIsAllowed => GridEnabled && undoEnabled;

    public void EnableUndo(bool enabled)
    {
        undoEnabled = enabled;
        onUndoEnabled?.Invoke(enabled);
    }

    /// <summary>Empties the undo stack.</summary>
    public void InitiateUndo() => _undoUndoCommandInvoker.ResetUndoStack();

    /// <summary>Pushes a snapshot of the whole board, even while undo is off.</summary>
    public void AllCommand()
    {
        _newestFullSnapshot = new MoveAttachmentUndoCommand(this, AllCells.ToList());
        _undoUndoCommandInvoker.ExecuteCommand(_newestFullSnapshot);
        removedLastUndo = false;
    }

    public void MoveCommand(List<Cell> cellAttachmentsToMove) =>
        _undoUndoCommandInvoker.ExecuteCommand(new MoveAttachmentUndoCommand(this, cellAttachmentsToMove));

    public void MoveCommand(List<CellAttachmentBase> cellAttachmentsToMove) =>
        _undoUndoCommandInvoker.ExecuteCommand(new MoveAttachmentUndoCommand(this, cellAttachmentsToMove));

    public void AddCommand(Cell cell) => _undoUndoCommandInvoker.ExecuteCommand(new AddAttachmentUndoCommand(this, cell));

    public void RemoveCommand(List<Cell> cells) => _undoUndoCommandInvoker.ExecuteCommand(new RemoveAttachmentUndoCommand(this, cells));

    /// <summary>Drops the newest snapshot unapplied: at most one for each <see cref="AllCommand"/>.</summary>
    public void RemoveLastUndo()
    {
        if (!UndoIsAllowed || removedLastUndo)
            return;

        _undoUndoCommandInvoker.RemoveLast();
        removedLastUndo = true;
    }

    /// <summary>Takes back one move, even one that is still playing out.</summary>
    public void PerformUndo()
    {
        if (!UndoIsAllowed || InputManager.InputIsDisallowed)
            return;

        performingUndo = true;
        try
        {
            if (!_undoUndoCommandInvoker.Undo())
                return;

            if (hasUndoSfx)
                sfx?.PlayAudioClip(undoSFXID);

            StopUpdateCycle();
            MoveComplete(false);
        }
        finally
        {
            performingUndo = false;
        }
    }

    /// <summary>A snapshot of the whole board that is not pushed; null when there are no cells.</summary>
    public MoveAttachmentUndoCommand? CaptureFullGridState() =>
        AllCells.Any() ? new MoveAttachmentUndoCommand(this, AllCells.ToList()) : null;

    /// <summary>Keeps the board as it is now, for the coming quick reset to push.</summary>
    public void PrepareQuickResetUndoState() => preparedQuickResetState = CaptureFullGridState();

    public void ClearPreparedQuickResetState() => preparedQuickResetState = null;

    public MoveAttachmentUndoCommand? ConsumePreparedQuickResetState()
    {
        var state = preparedQuickResetState;
        ClearPreparedQuickResetState();
        return state;
    }

    public void ResetTapCount()
    {
        lastTapTime = float.PositiveInfinity;
        tapCount = 0;
    }

    private void OnUndoInput(ActionEvent action) => PerformUndo();

    // A screen that goes takes its finger with it, and is no longer the pointer that the double tap reads by the time the room
    // looks. So the tap cut short is heard here too, and the next one starts afresh.
    private void OnTouchEnd(InputMeta input)
    {
        if (input.cancelled)
            ResetTapCount();
    }

    private void CheckDoubleTapUndo()
    {
        if (Devices.Pointer is not { } pointer || !UndoIsAllowed)
            return;

        if (pointer.Press.WasPressedThisStep)
            tapStartPosition = pointer.Position;

        if (!pointer.Press.WasReleasedThisStep)
            return;

        // A tap cut short is no tap, and the next one starts afresh.
        if (pointer.Press.WasCancelledThisStep)
        {
            ResetTapCount();
            return;
        }

        if (Vector2.Distance(tapStartPosition, pointer.Position) >= maxTapMovement)
        {
            ResetTapCount();
            return;
        }

        var isSecondTap = tapCount == 1 && Clock.Time - lastTapTime < tapTimeWindow;
        tapCount = isSecondTap ? 0 : 1;
        lastTapTime = Clock.Time;
        if (isSecondTap)
            PerformUndo();
    }
}
