/*
 * Turns the move, d-pad, select and switch actions into state and calls for the rest of the class.
 * Enabling the component finds the actions and subscribes to them; OnGridActive and SetInputActive
 * switch them on and off. A stick or d-pad event moves nothing itself: it arms a move through
 * canPerformMove and direction, which OnFrame then carries out and repeats while the input is
 * held. Select raises its events at once, and the switch button calls SwitchLayer on press and
 * again on release.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraGrid;

// The four actions of the "GridControls" map. They are live while the grid is shown.
public sealed partial class ControllerGridControl
{
    /// <summary>
    /// A push of 0.95 arms a move, while one of 0.8 disarms it.
    /// </summary>
    private const float InputThreshold = 0.9f;

    public ActionSet? inputActions;

    private PlayerAction? moveCursorA;
    private PlayerAction? moveCursorA_DPad;
    private PlayerAction? selectCursorA;
    private PlayerAction? switchGridA;
    private bool _inputActive = true;
    private Vector2 direction;
    private bool canPerformMove;

    /// <summary>The cursor has just moved, and the repeat is not yet due.</summary>
    private bool performingMove;

    /// <summary>The select button is held.</summary>
    public bool selecting { get; private set; }

    public void SetInputActive(bool active)
    {
        _inputActive = active;
        // CurrentCursor indexes the cursors array, which may be empty when cursors are not in use.
        if (useCursors)
            CurrentCursor.ShowCursor = active && grid.showingGrid;

        EnableActions(active);
        // Ends a selection that is still held. Listeners get the unselect event even if nothing
        // was selected.
        if (!active)
            Unselect();
    }

    protected override void OnEnable()
    {
        if (!useCursors)
            return;

        var map = inputActions?.FindGroup("GridControls");
        moveCursorA = map?.Find("move");
        moveCursorA_DPad = map?.Find("move-Dpad");
        selectCursorA = map?.Find("select");
        switchGridA = map?.Find("switchGrid");

        moveCursorA?.Performed += OnStick;
        moveCursorA?.Cancelled += OnMoveReleased;
        moveCursorA_DPad?.Performed += ArmMove;
        moveCursorA_DPad?.Cancelled += OnMoveReleased;
        selectCursorA?.Performed += OnSelectPressed;
        selectCursorA?.Cancelled += OnSelectReleased;
        switchGridA?.Performed += OnSwitchPressed;
        switchGridA?.Cancelled += OnSwitchReleased;
        Nuvra2DGridManager.onGridActive += OnGridActive;
        PuzzleManagerBase.onPuzzleCompletedInitiated += HideCursors;
    }

    protected override void OnDisable()
    {
        // The fields still hold the actions found in OnEnable, so each handler comes off the
        // object it was put on. If OnEnable returned early, removing handlers that were never
        // added does nothing.
        moveCursorA?.Performed -= OnStick;
        moveCursorA?.Cancelled -= OnMoveReleased;
        moveCursorA_DPad?.Performed -= ArmMove;
        moveCursorA_DPad?.Cancelled -= OnMoveReleased;
        selectCursorA?.Performed -= OnSelectPressed;
        selectCursorA?.Cancelled -= OnSelectReleased;
        switchGridA?.Performed -= OnSwitchPressed;
        switchGridA?.Cancelled -= OnSwitchReleased;
        Nuvra2DGridManager.onGridActive -= OnGridActive;
        PuzzleManagerBase.onPuzzleCompletedInitiated -= HideCursors;
        canPerformMove = false;
    }

    private void EnableActions(bool enabled)
    {
        foreach (var action in (ReadOnlySpan<PlayerAction?>)[moveCursorA, moveCursorA_DPad, switchGridA, selectCursorA])
        {
            if (enabled)
                action?.Enable();
            else
                action?.Disable();
        }
    }

    private void OnStick(ActionEvent action)
    {
        if (_inputActive)
            ArmMove(action);
    }

    private void ArmMove(ActionEvent action)
    {
        if (InputManager.InputIsDisallowed)
            return;

        // Each event decides afresh, so one below the threshold, or one that comes during the
        // repeat delay, disarms the move. The direction is then left as it was.
        canPerformMove = action.Amount >= InputThreshold && !performingMove;
        if (canPerformMove)
            direction = action.Vector;
    }

    /// <summary>
    /// Not held back by InputIsDisallowed, so letting go ends the move even while input is blocked.
    /// </summary>
    private void OnMoveReleased(ActionEvent action)
    {
        canPerformMove = false;
        performingMove = false;
        direction = Vector2.Zero;
        // A delay left over from this push would otherwise end the next push's delay too early.
        CancelCalls(nameof(DelayPerformMoveActive));
    }

    private void OnSelectPressed(ActionEvent action)
    {
        if (InputManager.InputIsDisallowed)
            return;

        selecting = true;
        CurrentCursor.Select();
        onCursorSelect?.Invoke(currentCoords);
    }

    private void OnSelectReleased(ActionEvent action) => Unselect();

    private void Unselect()
    {
        selecting = false;
        onCursorUnSelect?.Invoke(currentCoords);
    }

    private void OnSwitchPressed(ActionEvent action)
    {
        if (!InputManager.InputIsDisallowed)
            SwitchLayer(1);
    }

    /// <summary>
    /// Runs even if the press was refused. The layer is then already 0, and unless a cell of
    /// interest is set, the nearest cell is the current one, at distance 0.
    /// </summary>
    private void OnSwitchReleased(ActionEvent action) => SwitchLayer(0);
}
