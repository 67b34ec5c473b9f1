/*
 * Keeps a bin's upright or fallen state in step across its definition, its animation and its bump
 * events. Push and bump events arrive at OnPushDirection, which starts the short Topple routine
 * for a sideways push and otherwise plays the rolling sound; a failed push calls off a fall that
 * is still pending. Changes from the routine, from undo and from pooling all end in SetTipped,
 * which alone writes _binTipped and puzzleSO. The handlers are attached only while the component
 * is enabled.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>A bin or cryo tube. It rolls north and south, but tips over when pushed sideways and then stays put.</summary>
public class Bin : PuzzlePiece
{
    private const float SecondsToTip = 0.1f;

    public BinVariants _binVariant;
    public PuzzlePieceSO _pieceSO_bin_default = null!;
    public PuzzlePieceSO _pieceSO_bin_tipped = null!;
    public ReactToPush _reactToPush = null!;
    public PushBumpObject? _pushBumpObject;
    public Play2DSFX? _playSfx;

    private bool _binTipped;
    private Routine? _setBinTippedRoutine;

    public enum BinVariants
    {
        Bin = 0,
        CryoTube = 1,
    }

    /// <summary>
    /// A routine that was never started counts as not pending, and so does one that has run to its
    /// end.
    /// </summary>
    public bool _binTippingPending => _setBinTippedRoutine is { IsRunning: true };

    public void OnPushDirection(CellDirections direction)
    {
        animator?.SetTrigger(PushTriggers.Pushed, direction);
        if (direction is CellDirections.East or CellDirections.West)
            QueueSetBinToTipped();
        else
            PlaySFX_BinMove();
    }

    public void OnPushFailDirection(CellDirections direction)
    {
        animator?.SetTrigger(PushTriggers.Failed, direction);
        CancelSetBinTippedRoutine();
    }

    /// <summary>
    /// Does nothing once the bin is down or already falling, so a second sideways push within the
    /// 0.1 seconds does not start the wait again.
    /// </summary>
    public void QueueSetBinToTipped()
    {
        if (!_binTipped && !_binTippingPending)
            _setBinTippedRoutine = StartRoutine(Topple());
    }

    /// <summary>
    /// Calls off only a pending fall: a bin that has already tipped stays down when a later push
    /// fails.
    /// </summary>
    public void CancelSetBinTippedRoutine()
    {
        if (_binTippingPending)
            SetBinToDefault();
    }

    public void SetBinToTipped() => SetTipped(true);

    public void SetBinToDefault() => SetTipped(false);

    public void SetBinBumpingEnabled(bool enabled) => Get<BumpObject>()?.SetReceiveBump(enabled);

    public void PlaySFX_BinMove() => _playSfx.PlayAll("sfx_bin_move_base", "sfx_bin_move_add");

    /// <summary>
    /// The tray layer belongs to the bin alone; a cryo tube gets just the bang.
    /// </summary>
    public void PlaySFX_BinTap() => _playSfx.PlayAll(_binVariant == BinVariants.Bin ? ["sfx_bin_tap_bang", "sfx_bin_tap_tray"] : ["sfx_bin_tap_bang"]);

    public void PlaySFX_BinImpact()
    {
        if (_binVariant == BinVariants.CryoTube)
        {
            _playSfx.PlayAll("sfx_cryo_impact_sweetener", "sfx_cryo_glass_smash");
            return;
        }

        _playSfx.PlayAll(
            "sfx_bin_impact_bang",
            "sfx_bin_impact_tray",
            "sfx_bin_impact_sweetener_pan",
            "sfx_bin_impact_hard_rumble",
            "sfx_bin_impact_glass_smash",
            "sfx_bin_impact_debris_metal",
            "sfx_bin_impact_debris_cans");
    }

    public override AttachmentState CaptureState() => new BinAttachmentState(this);

    /// <summary>
    /// Going through SetTipped also stops a fall in progress, so a bin restored to upright is not
    /// tipped a moment later by the old routine.
    /// </summary>
    public override void ApplyState(AttachmentState state) => SetTipped(Accept<BinAttachmentState>(state)._binTipped);

    public override void DespawnCell()
    {
        base.DespawnCell();
        // Clears the fallen state and any pending fall, so neither is carried into the next use of
        // this object.
        SetBinToDefault();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetBinToDefault();
        _reactToPush.OnBouncerPushDirection += OnPushDirection;
        _reactToPush.OnPushBinDirection += OnPushDirection;
        _pushBumpObject?.OnPushBumpDirection += OnPushDirection;
        _reactToPush.OnPlayerPushFailDirection += OnPushFailDirection;
        _reactToPush.OnBouncerPushFailDirection += OnPushFailDirection;
        _pushBumpObject?.OnPushBumpFailDirection += OnPushFailDirection;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetBinToDefault();
        _reactToPush.OnBouncerPushDirection -= OnPushDirection;
        _reactToPush.OnPushBinDirection -= OnPushDirection;
        _pushBumpObject?.OnPushBumpDirection -= OnPushDirection;
        _reactToPush.OnPlayerPushFailDirection -= OnPushFailDirection;
        _reactToPush.OnBouncerPushFailDirection -= OnPushFailDirection;
        _pushBumpObject?.OnPushBumpFailDirection -= OnPushFailDirection;
    }

    private void SetTipped(bool tipped)
    {
        // The wait is stopped before the state is written, otherwise a Topple begun earlier could
        // still overwrite it. After a normal fall this is called from Topple's own last step.
        StopRoutine(_setBinTippedRoutine);

        // A bin that a room starts out with on its side has no upright definition to go back to.
        _binTipped = tipped || _pieceSO_bin_default == _pieceSO_bin_tipped;
        puzzleSO = _binTipped ? _pieceSO_bin_tipped : _pieceSO_bin_default;
        animator?.SetBool("tipped", _binTipped);
        _pushBumpObject?.triggerMovementEvent = !_binTipped;
    }

    private IEnumerator<Wait> Topple()
    {
        yield return Wait.Seconds(SecondsToTip);
        SetBinToTipped();
    }

    /// <summary>A bin that is still falling counts as fallen.</summary>
    public sealed class BinAttachmentState(Bin bin) : PieceState<bool>(bin, bin._binTipped || bin._binTippingPending)
    {
        public bool _binTipped => Own;
    }
}
