/*
 * Takes a tile from walkable, through trodden on, to broken. Pieces come and go by the cell's
 * sibling calls or by the slide events, and both end in OnAttachmentAdded and OnAttachmentRemoved,
 * which keep the set of trigger pieces now on the tile. The first arrival swaps puzzleSO to the
 * tentacle and starts the rumble; a departure starts a short wait that ends in the break if the
 * set is empty. After an undo, ApplyState restores the flags and CellFullyLoaded picks the
 * animation to match.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>A cracked tile. It bears someone once; when they leave, a tentacle breaks through and blocks the cell.</summary>
public class OneWayFloorTile : FloorTile
{
    /// <summary>The states that a tile jumps to when it is put back already trodden on, or already broken.</summary>
    public const string RumblingState = "piece_oneway_rumbling";
    public const string BrokenState = "piece_oneway_broken";

    private const float SecondsToBreak = 0.025f;

    public GraphPlayer? _animator;
    public PuzzlePieceSO _pieceSO_Walkable = null!;
    public PuzzlePieceSO _pieceSO_Tentacle = null!;
    public CellAttachmentSO[] _attachmentsToTriggerTentacle = [];
    public Play2DSFX? _playSfx;
    public BumpObject? _bumpScr;

    /// <summary>
    /// A set, so a piece reported by both a slide and an attach counts once, and one removal takes
    /// it off.
    /// </summary>
    private readonly HashSet<CellAttachmentBase> _attachedTriggerPieces = [];
    private Routine? _breakRoutine;
    /// <summary>
    /// Keeps the rumble to the first tread; cleared only by going back to walkable or by a despawn.
    /// </summary>
    private bool _triggered;
    private bool _switchedToTentacle;

    public void SwitchToWalkablePuzzlePieceSO()
    {
        puzzleSO = _pieceSO_Walkable;
        _triggered = _switchedToTentacle = false;
        _bumpScr?.SetReceiveBump(false);
    }

    public void SwitchToTentactlePuzzlePieceSO()
    {
        puzzleSO = _pieceSO_Tentacle;
        _switchedToTentacle = true;
    }

    public override AttachmentState CaptureState() => new OneWayFloorTileAttachmentState(this);

    public override void ApplyState(AttachmentState state)
    {
        SwitchToWalkablePuzzlePieceSO();
        if (!Accept<OneWayFloorTileAttachmentState>(state)._switchedToTentacle)
            return;

        SwitchToTentactlePuzzlePieceSO();
        // Without this, a trigger piece put back on the cell would set off the rumble again.
        _triggered = true;
    }

    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        if (puzzleSO != _pieceSO_Tentacle)
            return;

        // Relies on the siblings being attached by now: an empty set means that whoever trod here
        // has left, so the tile shows as broken and takes bumps.
        bool isBroken = _attachedTriggerPieces.Count == 0;
        _animator?.Play(isBroken ? BrokenState : RumblingState);
        _bumpScr?.SetReceiveBump(isBroken);
    }

    public override void DespawnCell()
    {
        base.DespawnCell();
        _triggered = _switchedToTentacle = false;
        Settle();
    }

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        OnAttachmentAdded(sibling);
    }

    public override void SiblingRemovedFromCell(Cell cell, CellAttachmentBase sibling) => OnAttachmentRemoved(sibling);

    protected override void OnEnable()
    {
        base.OnEnable();
        CellBehaviourSO_MoveToFurthest.OnCellFakeAttach += OnSlideOnto;
        CellBehaviourSO_MoveToFurthest.OnCellFakeDetach += OnSlideOff;
        PuzzleManagerBase.onPuzzleRestartInitiated += Settle;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CellBehaviourSO_MoveToFurthest.OnCellFakeAttach -= OnSlideOnto;
        CellBehaviourSO_MoveToFurthest.OnCellFakeDetach -= OnSlideOff;
        PuzzleManagerBase.onPuzzleRestartInitiated -= Settle;
        _animator?.SetTrigger("Reset");
        SwitchToWalkablePuzzlePieceSO();
        Settle();
    }

    /// <summary>
    /// Drops pending slides and breaks along with the set. Removals reported afterwards find
    /// nothing in the set, so clearing the board starts no break.
    /// </summary>
    private void Settle()
    {
        StopAllRoutines();
        _attachedTriggerPieces.Clear();
    }

    private void OnAttachmentAdded(CellAttachmentBase piece)
    {
        if (!piece.IsAnyOf(_attachmentsToTriggerTentacle))
            return;

        // The swap happens while the piece still stands here, so a state captured from now on
        // records the tile as used.
        SwitchToTentactlePuzzlePieceSO();
        _attachedTriggerPieces.Add(piece);
        if (_triggered)
            return;

        _triggered = true;
        _animator?.SetTrigger("trig_rumble");
        _playSfx.PlayAll("sfx_onewaytile_rumble_low", "sfx_onewaytile_rumble_crack", "sfx_onewaytile_rumble_movement");
    }

    private void OnAttachmentRemoved(CellAttachmentBase piece)
    {
        // False for a piece that was not counted or is already off, so a second report of one
        // departure does nothing.
        if (!_attachedTriggerPieces.Remove(piece))
            return;

        _bumpScr?.SetReceiveBump(true);
        RestartRoutine(ref _breakRoutine, BreakOnceVacant());
    }

    private void OnSlideOnto(Cell cell, CellAttachmentBase piece, float delay) => PassOver(cell, piece, delay, OnAttachmentAdded);

    private void OnSlideOff(Cell cell, CellAttachmentBase piece, float delay) => PassOver(cell, piece, delay, OnAttachmentRemoved);

    private void PassOver(Cell cell, CellAttachmentBase piece, float delay, Action<CellAttachmentBase> treat)
    {
        // The slide events are static and reach each enabled tile, so those for other cells are
        // passed over.
        if (cell == GetCell)
            StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(delay);

            // An undo may have called the slide off before it got here.
            if (piece.IsActive)
                treat(piece);
        }
    }

    private IEnumerator<Wait> BreakOnceVacant()
    {
        // With two pieces counted, the first departure leaves 1 in the set and the wait ends
        // quietly; the second leaves 0 and the tile breaks.
        yield return Wait.Seconds(SecondsToBreak);

        // Whoever has stepped on meanwhile starts this again when they leave.
        if (_attachedTriggerPieces.Count > 0)
            yield break;

        _animator?.SetTrigger("trig_break");
        _playSfx.PlayAll("sfx_onewaytile_break_impact", "sfx_onewaytile_tentacle_impact", "sfx_onewaytile_debris");
    }

    public sealed class OneWayFloorTileAttachmentState(OneWayFloorTile tile) : PieceState<bool>(tile, tile._switchedToTentacle)
    {
        public bool _switchedToTentacle => Own;
    }
}
