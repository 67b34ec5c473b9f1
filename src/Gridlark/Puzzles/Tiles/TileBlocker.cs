/*
 * Keeps a tentacle's blocking rule and its picture, which may differ for a moment. Button events
 * with its id change _buttonsPressed, and pieces from _blockingPieces hold it down while on its
 * cell; ShouldBlockMovement joins the two. Changes land in ApplyBlockerState, which swaps puzzleSO
 * and the bump, and moves the picture too when asked. Lowering takes effect at once, while raising
 * after a release waits a frame. Loading and undo recount the buttons instead of relying on
 * events.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>A tentacle. It blocks its cell unless one of its buttons is held down or something is standing on it.</summary>
public class TileBlocker : PuzzlePiece
{
    private const int MostButtons = 100;

    public TileBlockerID _blockerID;
    public PuzzlePieceSO _pieceSO_Default = null!;
    public PuzzlePieceSO _pieceSO_Disabled = null!;
    public BumpObject? _bumpScr;

    /// <summary>The pieces that keep it down while they stand on it.</summary>
    public CellAttachmentSO[] _blockingPieces = [];

    /// <summary>
    /// A count and not a flag, because several buttons may share the id and each one held keeps the
    /// tentacle down.
    /// </summary>
    private int _buttonsPressed;
    private Routine? _waitingForUnblockRoutine;

    /// <summary>Whether it blocks. The picture may be a moment behind: see <see cref="tentacleShowing"/>.</summary>
    private bool _tentacleShowing;
    private bool _tentacleAnimatedShowing;

    /// <summary>Whether it is drawn raised.</summary>
    public bool tentacleShowing
    {
        get => _tentacleAnimatedShowing;
        set
        {
            _tentacleAnimatedShowing = value;
            animator?.SetBool("tentacleShowing", value);
        }
    }

    public bool ShouldBlockMovement() => _buttonsPressed <= 0 && !GetCell.HoldsAnyOf(_blockingPieces);

    public void ResetTileBlocker()
    {
        // Raises it without a look at the buttons or the cell; CellFullyLoaded and CountButtons
        // bring it into line with them.
        _buttonsPressed = 0;
        ApplyBlockerState(blocked: true, syncAnimation: true);
    }

    public void SetPuzzlePieceDisabled() => ApplyBlockerState(blocked: false, syncAnimation: true);

    public void SetPuzzlePieceDefault() => ApplyBlockerState(blocked: true, syncAnimation: true);

    public void AnimatePuzzlePieceDisabled() => SetPuzzlePieceDisabled();

    public void AnimatePuzzlePieceDefault() => SetPuzzlePieceDefault();

    public void PlaySFX_TentacleShow() => Play("sfx_tentacle_show_01", "sfx_tentacle_show_02", "sfx_tentacle_show_03");

    public void PlaySFX_TentacleHide() => Play("sfx_tentacle_hide_01", "sfx_tentacle_hide_02");

    public void PlaySFX_CapTouchdown() => Play("sfx_tentacle_blocker_cap_touchdown_01", "sfx_tentacle_blocker_cap_touchdown_02");

    public override AttachmentState CaptureState() => new TileBlockerAttachmentState(this);

    public override void ApplyState(AttachmentState state)
    {
        TileBlockerAttachmentState record = Accept<TileBlockerAttachmentState>(state);
        _buttonsPressed = record._buttonsPressed;
        // The record holds the rule, not the picture, so a state captured between a press and its
        // landing comes back drawn lowered.
        ApplyBlockerState(record._tentacleShowing, syncAnimation: true);
    }

    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        RefreshBlockerState();
    }

    public override void PuzzleFullyLoaded()
    {
        base.PuzzleFullyLoaded();
        CountButtons();
    }

    /// <summary>
    /// With the whole puzzle back in place, the buttons' own states decide, over the recorded
    /// count.
    /// </summary>
    public override void PuzzleFullyLoadedAfterUndo() => CountButtons();

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (sibling.IsAnyOf(_blockingPieces))
            SetPuzzlePieceDisabled();
    }

    public override void SiblingRemovedFromCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingRemovedFromCell(cell, sibling);
        if (sibling.IsAnyOf(_blockingPieces) && _buttonsPressed <= 0)
            RaiseSoon();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetTileBlocker();
        TileBlockerButton.OnTileBlockerButtonTriggered += OnButtonPressed;
        TileBlockerButton.OnTileBlockerButtonTriggeredAnimatedDelay += OnButtonSeenPressed;
        TileBlockerButton.OnTileBlockerButtonReset += OnButtonReleased;
        PuzzleManagerBase.onPuzzleRestartInitiated += ResetTileBlocker;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetTileBlocker();
        TileBlockerButton.OnTileBlockerButtonTriggered -= OnButtonPressed;
        TileBlockerButton.OnTileBlockerButtonTriggeredAnimatedDelay -= OnButtonSeenPressed;
        TileBlockerButton.OnTileBlockerButtonReset -= OnButtonReleased;
        PuzzleManagerBase.onPuzzleRestartInitiated -= ResetTileBlocker;
    }

    // What held it down may stop doing so without leaving, as a balloon does when it pops.
    protected override void OnLateFrame()
    {
        // Leaves a running wait alone, since raising here would cut short the frame's grace given
        // by WaitUntilUnblocked.
        if (IsActive && !_tentacleShowing && _waitingForUnblockRoutine is not { IsRunning: true } && ShouldBlockMovement())
            SetPuzzlePieceDefault();
    }

    private void ApplyBlockerState(bool blocked, bool syncAnimation)
    {
        // Whatever is applied now is newer than a raise still waiting, which would otherwise land
        // on top of it.
        StopRoutine(_waitingForUnblockRoutine);
        _tentacleShowing = blocked;
        if (syncAnimation)
            tentacleShowing = blocked;

        puzzleSO = blocked ? _pieceSO_Default : _pieceSO_Disabled;
        _bumpScr?.SetReceiveBump(blocked);
    }

    private void RefreshBlockerState() => ApplyBlockerState(ShouldBlockMovement(), syncAnimation: true);

    /// <summary>A button that was pressed before this tentacle was placed went unheard.</summary>
    private void CountButtons()
    {
        // Replaces the count and does not add to it, so presses already heard are not counted
        // twice.
        _buttonsPressed = Grid.GetAllCellsWithAttachments(0)
            .Count(cell => cell.GetAttachment<TileBlockerButton>() is { triggered: true } button && button._blockerID == _blockerID);
        RefreshBlockerState();
    }

    private void OnButtonPressed(TileBlockerID id)
    {
        if (id != _blockerID)
            return;

        _buttonsPressed = Math.Min(_buttonsPressed + 1, MostButtons);
        // The cell opens as soon as the move is decided, but the picture stays raised until
        // OnButtonSeenPressed, when the piece has landed.
        ApplyBlockerState(blocked: false, syncAnimation: false);
    }

    private void OnButtonSeenPressed(TileBlockerID id)
    {
        // By the time of the landing the button may have been let go, or something else may have
        // lowered the picture; in either case nothing is left to do.
        if (id == _blockerID && _buttonsPressed > 0 && tentacleShowing)
            SetPuzzlePieceDisabled();
    }

    private void OnButtonReleased(TileBlockerID id)
    {
        if (id != _blockerID)
            return;

        // From 2, a release leaves 1 and the tentacle stays down; from 1 it leaves 0 and a raise
        // is queued. The floor matters: a stray release that took the count to -1 would let the
        // next press bring it only to 0, which reads as not pressed.
        _buttonsPressed = Math.Max(_buttonsPressed - 1, 0);
        if (_buttonsPressed > 0)
            ApplyBlockerState(blocked: false, syncAnimation: false);
        else
            RaiseSoon();
    }

    private void RaiseSoon() => RestartRoutine(ref _waitingForUnblockRoutine, WaitUntilUnblocked());

    // The frame's grace lets whoever pushed something off the tentacle, or off its button, take its place.
    private IEnumerator<Wait> WaitUntilUnblocked()
    {
        yield return Wait.Frame;
        // Looked at afresh after the frame: a new press leaves it down, and so does a piece now on
        // the cell, through ShouldBlockMovement.
        if (_buttonsPressed <= 0)
            RefreshBlockerState();
    }

    public sealed class TileBlockerAttachmentState(TileBlocker blocker)
        : PieceState<(bool Showing, int Pressed)>(blocker, (blocker._tentacleShowing, blocker._buttonsPressed))
    {
        public bool _tentacleShowing => Own.Showing;

        public int _buttonsPressed => Own.Pressed;
    }
}
