/*
 * Decides when and where the player may step, with special treatment for mimes.
 * CheckMoveAndApplyBehaviours asks CanFollowMime whether the target cell's mime will have gone,
 * which in turn asks CanMoveMime about the cell beyond; otherwise the base class decides.
 * Separately, a mime starting to move closes MoveEnabled through WaitForMimes until the shared
 * count of moving mimes is no longer above 0.
 */
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Movement;

namespace Gridlark.Player;

/// <summary>The player's movement gate. It adds what mimes need: the player may walk in on one who is about to step away.</summary>
public class PlayerCharacterMovement : CellAttachmentInputMovement
{
    private bool moveEnabled = true;

    public override bool MoveEnabled => moveEnabled;

    /// <summary>A dry run of a mime's step into a cell. It leaves no turn queued.</summary>
    public static bool CanMoveMime(CellAttachmentBase mime, Cell cell, CellDirections direction)
    {
        if (mime is { cellSwitchingInitiated: true, PotentialNewCell.hasAttachmentsExcludingActive: false })
            return true;

        CellAttachmentSO definition = mime.cellAttachmentSO;
        if (Names(definition.FirstBehaviour<CellBehaviourSO_Bump>(), out _))
            return false;

        // Push is tried only if PushBin names no piece, so pushed holds the result of the last
        // rule tried. Both come before canMove because cell and mime go in by ref, and a rule may
        // change what is then tested.
        bool pushes = Names(definition.FirstBehaviour<CellBehaviourSO_PushBin>(), out List<CellAttachmentBase> pushed)
            || Names(definition.FirstBehaviour<CellBehaviourSO_Push>(), out pushed);
        bool canMove = cell.GetAttachments().All(piece => piece.cellAttachmentSO.canShareCell || IsLeaving(piece));
        if (!pushes)
            return canMove && !(cell.HasAttachmentsBlockFurtherMovement() && Names(definition.FirstBehaviour<CellBehaviourSO_PushFailed>(), out _));

        pushed.ForEach(piece => piece.ClearLastMovement());
        return canMove;

        // A piece heading into this cell is switching too, but it still counts as a blocker.
        bool IsLeaving(CellAttachmentBase piece) => piece.cellSwitchingInitiated && piece.PotentialNewCell != cell;

        bool Names(CellBehaviourSO_Directional? rule, out List<CellAttachmentBase> pieces)
        {
            pieces = [];
            return rule is not null && rule.TryInitiateBehaviourAndGetCells(ref cell, ref mime, out pieces, GridLogicState.Custom, direction) && pieces.Count > 0;
        }
    }

    /// <summary>Whether a cell's only blocker is a mime who can take the same step, and so will have left it.</summary>
    public static bool CanFollowMime(Cell cell, CellDirections direction)
    {
        if (!cell.TryGetAttachment(out Mime? mime) || !cell.GetAttachments().All(piece => piece == mime || piece.cellAttachmentSO.canShareCell))
            return false;

        // Take cells A, B, C in a row and a player stepping into A towards B. A mime at rest in A
        // is tested against B; one already moving from A to B is tested against C.
        Cell from = mime.cellSwitchingInitiated ? mime.PotentialNewCell! : cell;
        return mime.Neighbour(from, direction) is { hasActiveAttachment: true } onward && CanMoveMime(mime, onward, direction);
    }

    public override bool CheckMoveAndApplyBehaviours(Cell potentialCell, CellAttachmentBase cellAttachment, bool compareDistance, ref bool cellSwitch)
    {
        bool isEntering = cellAttachment.cellSwitchingInitiated && (!compareDistance || IsNearer(potentialCell, cellAttachment.GetCell));
        if (!isEntering || !CanFollowMime(potentialCell, CurrentDirection))
            return base.CheckMoveAndApplyBehaviours(potentialCell, cellAttachment, compareDistance, ref cellSwitch);

        cellSwitch = true;
        return false;
    }

    /// <summary>As for any piece, but a mime walking alongside does not hold the player up.</summary>
    public override bool CheckCellIsUsingBehaviour()
    {
        // True means nothing holds the player up, whatever the method's name suggests. A missing
        // neighbour, or one with no priority attachment, fails the pattern and does not block.
        foreach (CellDirections side in GridUtilities.directionsNESW)
        {
            if (Neighbour(side)?.GetPriorityAttachment() is { ApplyingBehaviour: true } piece && !piece.Is(PuzzlePieceType.Mime_21))
                return false;
        }

        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        moveEnabled = true;
        MimeMovement.onMimeMoveStart += OnMimeMoveStart;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MimeMovement.onMimeMoveStart -= OnMimeMoveStart;
    }

    private void OnMimeMoveStart(MimeMovement mime)
    {
        // While one wait is running moveEnabled is false, so further mimes share it instead of
        // starting their own.
        if (moveEnabled && MimeMovement.mimeMovements > 0)
            StartRoutine(WaitForMimes());
    }

    private IEnumerator<Wait> WaitForMimes()
    {
        moveEnabled = false;
        try
        {
            yield return Wait.While(() => MimeMovement.mimeMovements > 0);
        }
        finally
        {
            // Sits in a finally block so that movement opens again even if the iterator is
            // disposed before the wait ends.
            moveEnabled = true;
        }
    }
}
