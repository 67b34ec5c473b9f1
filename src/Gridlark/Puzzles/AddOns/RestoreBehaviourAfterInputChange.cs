using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Puzzles;

/// <summary>Lets a rule apply once for each push of the stick: it leaves the piece's shared definition until the input changes.</summary>
public sealed class RestoreBehaviourAfterInputChange : Component
{
    private const float LargestTurnIgnored = 89f;

    public required CellBehaviourSO _behaviour;
    public required PuzzlePiece _puzzlePiece;
    public required CellAttachmentInputMovement _cellInput;

    private Vector2 _lastInput;
    private bool _inputChanged;

    protected override void OnEnable()
    {
        _puzzlePiece.onBehaviourStartedApplied += OnBehaviourStarted;
        _cellInput.moveStartEvent += OnMoveStart;
        _cellInput.moveCancelledEvent += OnMoveCancelled;
        PutBack();
        _inputChanged = true;
    }

    protected override void OnDisable()
    {
        _puzzlePiece.onBehaviourStartedApplied -= OnBehaviourStarted;
        _cellInput.moveStartEvent -= OnMoveStart;
        _cellInput.moveCancelledEvent -= OnMoveCancelled;
        PutBack();
    }

    private void OnBehaviourStarted(CellBehaviourSO rule)
    {
        if (rule != _behaviour)
            return;

        _inputChanged = false;
        _puzzlePiece.puzzleSO.cellBehaviours = Array.FindAll(_puzzlePiece.puzzleSO.cellBehaviours, other => other != rule);
        StartRoutine(PutBackOnChange());
    }

    /// <summary>A turn of more than a right angle, less a degree, is a change. With no last input there is nothing to turn from.</summary>
    private void OnMoveStart(Vector2 input, int movementID)
    {
        if (GridUtilities.Angle(input, _lastInput) <= LargestTurnIgnored)
            return;

        _lastInput = input;
        _inputChanged = true;
    }

    private void OnMoveCancelled()
    {
        if (InputManager.CurrentControlType != ControlType.Keyboard)
            return;

        _inputChanged = true;
        _lastInput = Vector2.Zero;
    }

    // The definition is shared and outlives the room, so it is left as it was found.
    protected override void OnApplicationQuit()
    {
        StopAllRoutines();
        PutBack();
    }

    private IEnumerator<Wait> PutBackOnChange()
    {
        yield return Wait.Until(() => _inputChanged);
        PutBack();
    }

    private void PutBack()
    {
        PuzzlePieceSO definition = _puzzlePiece.puzzleSO;
        if (!definition.cellBehaviours.Contains(_behaviour))
            definition.cellBehaviours = [.. definition.cellBehaviours, _behaviour];
    }
}
