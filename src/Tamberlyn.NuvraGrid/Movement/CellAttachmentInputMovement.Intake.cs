using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid.Movement;

// From an input to an accepted move.
public partial class CellAttachmentInputMovement
{
    private const float InputThreshold = 0.9f;
    private const float UndoQuietSeconds = 0.25f;

    /// <summary>The input as it last came, before any reversal; zero once released.</summary>
    private Vector2 _inputMovement;

    /// <summary>That input was turned away only because the piece was busy.</summary>
    private bool _inputDeferred;

    private bool movementViaSwipe;
    private bool tappedUp;
    private bool undoPerformed;

    /// <summary>The move was stopped with its key still down, and that press is spent.</summary>
    private bool cancelledMovement;

    public bool checkTryMoveToCellOnInputPerformed =>
        _moveInputInstance.WasPerformedThisStep && _tryMoveToCellOnInputPerformed && movements <= 0;

    protected override void OnLateFrame()
    {
        // Late, because the same lift of a finger may also complete a swipe, which must be heard first.
        if (!tappedUp)
            return;

        tappedUp = false;
        ForgetInput();
        CancelMovement();
    }

    private void OnMovePerformed(ActionEvent action)
    {
        movementViaSwipe = false;
        if (logMovementDebug && action.Amount >= InputThreshold)
            LogMovementDebug($"Keyboard/controller input performed: {action.Vector}");

        ActionOnPerformLogic(action.Vector);
    }

    private void OnSwipe(Vector2 input)
    {
        movementViaSwipe = true;
        ActionOnPerformLogic(input);
    }

    private void OnMoveReleased(ActionEvent action)
    {
        ForgetInput();
        ActionOnCancelLogic();
    }

    private void OnPointerUp(InputMeta input) => tappedUp = true;

    private void OnUndoCommand()
    {
        undoPerformed = true;
        CancelCalls(nameof(CancelMovementUndoPrevention));
        CallLater(CancelMovementUndoPrevention, UndoQuietSeconds);
    }

    private void CancelMovementUndoPrevention() => undoPerformed = false;

    /// <summary>A step armed before a reset would commit in the middle of the restart, where the game does not count it.</summary>
    private void OnResetComplete()
    {
        firstInputPerformedCell = null;
        DropPendingStep();
    }

    private void ForgetInput()
    {
        undoPerformed = false;
        _inputDeferred = false;
        _inputMovement = Vector2.Zero;
    }

    private void ActionOnCancelLogic()
    {
        cancelledMovement = false;
        LogMovementDebug("ActionOnCancelLogic cleared cancelledMovement");
        CancelMovement();
    }

    private void ActionOnPerformLogic(Vector2 input)
    {
        const string Stage = "ActionOnPerformLogic";
        _inputDeferred = false;
        if (InputManager.InputIsDisallowed)
        {
            LogMovementBlocked(Stage, "InputManager.InputIsDisallowed");
            return;
        }

        _inputMovement = input;
        if (!canMove)
            Defer(Stage, "canMove is false");
        else if (undoPerformed)
            Defer(Stage, "undoPerformed is true");
        else if (!MoveEnabled)
            Defer(Stage, "MoveEnabled is false");
        else
            PerformMove(input * new Vector2(_reverseInputXDirection ? -1 : 1, _reverseInputYDirection ? -1 : 1));
    }

    private void Defer(string stage, string reason)
    {
        _inputDeferred = !MenuIsOpen && !cancelledMovement;
        LogMovementBlocked(stage, reason);
    }

    private void PerformMove(Vector2 input)
    {
        const string Stage = "PerformMove";
        if (MoveRefusal() is { } reason)
        {
            Defer(Stage, reason);
            return;
        }

        if (input.Length() < InputThreshold)
        {
            // A stick easing back: no further step is begun, and pushing it out again starts a new move.
            canPerformMove = performingMove = false;
            DropPendingStep();
            if (logMovementDebug && input.LengthSquared() >= 1e-10f)
                LogMovementBlocked(Stage, $"input magnitude below threshold ({input.Length():0.###})");

            return;
        }

        movementID++;
        var allowed = GetDirection(input, out var heading);
        if (performingMove)
        {
            if (!allowed || heading == _currentDirection)
                return;

            CancelMovement();
        }

        if (firstInputPerformed)
            _inputDeferred = true;
        else
            BeginMove(input, heading);
    }

    private string? MoveRefusal()
    {
        if (MenuIsOpen)
            return "menuIsOpen is true";

        if (!cellAttachment.Show)
            return "cellAttachment.Show is false";

        if (!cellAttachment.IsActive)
            return "cellAttachment.IsActive is false";

        if (Grid.GridUpdating)
            return waitForGrid ? "waitForGrid is true while grid is updating" : "grid is updating";

        waitForGrid = false;
        if (!Grid.showingGrid)
            return "grid is not showing";

        if (cellAttachment.GetCell is not { cellFullyLoaded: true })
            return "cell is not fully loaded";

        if (cancelledMovement)
            return "cancelledMovement is true";

        return CheckCellIsUsingBehaviour() ? null : "another cell attachment behaviour is active";
    }

    private void BeginMove(Vector2 input, CellDirections heading)
    {
        canPerformMove = true;
        canInvokeCompleteEvent = true;
        direction = input;
        moveStartEvent?.Invoke(input, movementID);
        if (!_tryMoveToCellOnInputPerformed)
            return;

        _currentDirection = heading;
        OnCurrentDirectionChange?.Invoke(heading, movementID);
        if (heading != CellDirections.None && !cellAttachment.cellSwitchingInitiated)
            firstInputPerformedCell = StepTarget(heading);
    }

    /// <summary>The nearest of the four directions, the earlier of North, East, South and West on a tie; None when not allowed.</summary>
    private bool GetDirection(Vector2 input, out CellDirections nearest)
    {
        nearest = CellDirections.North;
        var best = 180f;
        foreach (var candidate in GridUtilities.directionsNESW)
        {
            var angle = GridUtilities.Angle(input, Nuvra2DGridManager.PositionDirections[(int)candidate]);
            if (angle < best)
                (best, nearest) = (angle, candidate);
        }

        if (movementRestricted && !_restrictedDirections.Contains(nearest))
            nearest = CellDirections.None;

        return nearest != CellDirections.None;
    }
}
