using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>
/// The movement gate: turns a held move action, or a swipe, into steps of the piece on the same object. The piece calls
/// <see cref="UpdateMovement"/> from its <see cref="CellAttachmentBase.CellUpdate"/>.
/// </summary>
public partial class CellAttachmentInputMovement : CellAttachmentMovementBase
{
    public delegate void PuzzlePieceDirectionEvent(CellDirections direction, int movementID);

    public delegate void PuzzlePieceMoveDirection(Vector2 input, int movementID);

    public delegate void PuzzlePieceMoveWithID(int movementID, Cell cell);

    public delegate void PuzzlePieceMove();

    public PlayerAction _moveInputRef = null!;
    public bool _reverseInputXDirection;
    public bool _reverseInputYDirection;

    /// <summary>A press commits the piece to one step, however soon it is released. Otherwise it must be held past half way.</summary>
    public bool _tryMoveToCellOnInputPerformed;

    /// <summary>A direction pressed while the piece is busy is taken up once it is free, if still held, rather than dropped.</summary>
    public bool retryHeldInput;

    /// <summary>Takes an undo snapshot for every step.</summary>
    public bool useUndo;

    /// <summary>Nothing moves while this holds true.</summary>
    public SharedBoolValuesSO? menuIsOpen;

    public bool useSwipeInput;
    public SwipeInput? swipeInput;

    private readonly List<CellDirections> _restrictedDirections = [];
    private PlayerAction _moveInputInstance = null!;
    private float _speedMultiplier = 1;
    private bool movementRestricted;
    private bool _checkAdditionalCoords;
    private Coords _additionalRelativeCoordsToBeFree;
    private Vector3 _offset;
    private bool _canMove = true;

    /// <summary>The direction of a move that a press began.</summary>
    public event PuzzlePieceDirectionEvent? OnCurrentDirectionChange;

    public event PuzzlePieceMoveDirection? moveStartEvent;

    /// <summary>A step has put the piece on a new cell.</summary>
    public event PuzzlePieceMoveWithID? moveCellSwitch;

    /// <summary>The piece has come to rest after its input ended.</summary>
    public event PuzzlePieceMove? moveCompleteEvent;

    public event PuzzlePieceMove? moveCancelledEvent;

    /// <summary>Goes up for every accepted input and every committed step, of any mover.</summary>
    public static int movementID { get; private set; }

    public CellAttachmentBase cellAttachment { get; private set; } = null!;

    public virtual bool MoveEnabled => true;

    public bool canMove => _canMove && movementCancellations <= 0;

    /// <summary>Nothing is under way, and no delay or recent undo would turn a press away.</summary>
    public bool IsAtRest =>
        !canPerformMove && !firstInputPerformed && movementCancellations == 0 && !undoPerformed
        && (cellAttachment.GetCell is not { } cell || HasReached(cell.Transform.Position + _offset));

    private Nuvra2DGridManager Grid => cellAttachment.Grid;

    private bool MenuIsOpen => menuIsOpen is { boolValue: true };

    public void SetCanMove(bool value)
    {
        _canMove = value;
        if (logMovementDebug)
            LogMovementDebug($"SetCanMove({value})");
    }

    /// <summary>Adds to the only directions allowed.</summary>
    public void RestrictMovementDirections(params CellDirections[] directions)
    {
        _restrictedDirections.AddRange(directions);
        movementRestricted = true;
    }

    public void RemoveRestrictedMovement()
    {
        movementRestricted = false;
        _restrictedDirections.Clear();
    }

    /// <summary>Requires one more cell, placed relative to a step's target, to be free.</summary>
    public void AddAdditionalCoords(Coords coords)
    {
        _additionalRelativeCoordsToBeFree = coords;
        _checkAdditionalCoords = true;
    }

    public void RemoveAdditionalCoords() => _checkAdditionalCoords = false;

    /// <summary>Sets how far from the centre of its cell the piece stands.</summary>
    public void AddOffset(Vector3 offset) => _offset = offset;

    public void ResetOffset() => _offset = Vector3.Zero;

    public void SetSpeedMultiplier(float multiplier) => _speedMultiplier = multiplier;

    public void ResetSpeedMultiplier() => _speedMultiplier = 1;

    /// <summary>True when the piece is free to move: no neighbour is in the middle of a rule.</summary>
    public virtual bool CheckCellIsUsingBehaviour()
    {
        foreach (var side in GridUtilities.directionsNESW)
        {
            if (Neighbour(side)?.GetPriorityAttachment() is { ApplyingBehaviour: true })
                return false;
        }

        return true;
    }

    /// <summary>The cell beside the piece's own.</summary>
    protected Cell? Neighbour(CellDirections side) =>
        cellAttachment.GetCell is { } cell ? Grid.GetCell(cell.coords.GetDirectionCoords(side), cell.gridID) : null;

    protected override void OnCreate()
    {
        cellAttachment = Require<CellAttachmentBase>();
        _moveInputInstance = _moveInputRef.Copy();
    }

    protected override void OnStart()
    {
        if (!useSwipeInput || swipeInput is null)
            return;

        swipeInput.swipeUp.Add(() => OnSwipe(Vector2.UnitY));
        swipeInput.swipeDown.Add(() => OnSwipe(-Vector2.UnitY));
        swipeInput.swipeLeft.Add(() => OnSwipe(-Vector2.UnitX));
        swipeInput.swipeRight.Add(() => OnSwipe(Vector2.UnitX));
    }

    protected override void OnEnable()
    {
        _moveInputInstance.Performed += OnMovePerformed;
        _moveInputInstance.Cancelled += OnMoveReleased;
        InputManager.onTapUp += OnPointerUp;
        InputManager.onTouchEnd += OnPointerUp;
        UndoCommandInvoker.onUndoCommand += OnUndoCommand;
        Nuvra2DGridManager.resetComplete += OnResetComplete;
        _moveInputInstance.Enable();
    }

    protected override void OnDisable()
    {
        _moveInputInstance.Performed -= OnMovePerformed;
        _moveInputInstance.Cancelled -= OnMoveReleased;
        InputManager.onTapUp -= OnPointerUp;
        InputManager.onTouchEnd -= OnPointerUp;
        UndoCommandInvoker.onUndoCommand -= OnUndoCommand;
        Nuvra2DGridManager.resetComplete -= OnResetComplete;
        _moveInputInstance.Disable();

        // The release will not be heard, and the piece may come back from its pool.
        ForgetInput();
        cancelledMovement = false;
        CancelMovement();
    }
}
