using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>A button in the floor. While it is held down, so is every tentacle with its id.</summary>
public class TileBlockerButton : PuzzlePiece
{
    public TileBlockerID _blockerID;
    public CellAttachmentSO[] _triggerPieces = [];
    public TileBlockerIdEvent _onButtonTriggered = [];
    public TileBlockerIdEvent _onButtonReset = [];

    private bool _triggered;

    public delegate void TileBlockerButtonEvent(TileBlockerID id);

    /// <summary>A move onto the button has been decided.</summary>
    public static event TileBlockerButtonEvent? OnTileBlockerButtonTriggered;

    /// <summary>The piece has been seen to land on it.</summary>
    public static event TileBlockerButtonEvent? OnTileBlockerButtonTriggeredAnimatedDelay;

    public static event TileBlockerButtonEvent? OnTileBlockerButtonReset;

    public bool triggered
    {
        get => _triggered;
        set
        {
            _triggered = value;
            animator?.SetBool("buttonOn", value);
        }
    }

    public override AttachmentState CaptureState() => new TileBlockerButtonAttachmentState(this);

    public override void ApplyState(AttachmentState state) => triggered = Accept<TileBlockerButtonAttachmentState>(state)._triggered;

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (triggered || !sibling.IsAnyOf(_triggerPieces))
            return;

        triggered = true;
        OnTileBlockerButtonTriggered?.Invoke(_blockerID);
        StartRoutine(AnnounceLanding(sibling));
    }

    public override void SiblingRemovedFromCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingRemovedFromCell(cell, sibling);
        ReleaseIfVacant();
    }

    // What held it down may stop doing so without leaving, as a balloon does when it pops.
    public override void CellUpdate() => ReleaseIfVacant();

    protected override void OnDisable()
    {
        base.OnDisable();
        triggered = false;
    }

    private void ReleaseIfVacant()
    {
        if (!triggered || GetCell.HoldsAnyOf(_triggerPieces))
            return;

        triggered = false;
        OnTileBlockerButtonReset?.Invoke(_blockerID);
        _onButtonReset.Invoke(_blockerID);
    }

    private IEnumerator<Wait> AnnounceLanding(CellAttachmentBase piece)
    {
        // A piece that a rule has sent here has its turn queued, but has not set off yet.
        if (piece.IsMoving || piece.movementCount > 0)
        {
            yield return Wait.Until(() => piece.ActiveMoveTurn?.targetCell == GetCell || piece is { IsMoving: false, movementCount: 0 });
            yield return Wait.Seconds(piece.ActiveMoveTurn?.movement.moveTime ?? 0f);
        }

        OnTileBlockerButtonTriggeredAnimatedDelay?.Invoke(_blockerID);
        _onButtonTriggered.Invoke(_blockerID);
    }

    public sealed class TileBlockerButtonAttachmentState(TileBlockerButton button) : PieceState<bool>(button, button._triggered)
    {
        public bool _triggered => Own;
    }
}
