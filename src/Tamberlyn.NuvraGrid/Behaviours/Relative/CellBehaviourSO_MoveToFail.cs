/*
 * Plays a reaction in the start cell when the step to the end cell is blocked. The try wants
 * affected pieces that have all just arrived and an end cell that is missing or not open floor,
 * then queues animations that end where they began. The test judges the block by other means: it
 * looks at attachments, sharing and RefusesEntry, and ignores both arrival and moment.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>The reaction to a move that cannot happen: pieces that have just reached the start cell animate in place.</summary>
public class CellBehaviourSO_MoveToFail : CellBehaviourSO_MovementBase
{
    private const float ArrivalWindow = 0.1f;

    /// <summary>
    /// Read by the test only; the try goes by IsOpenFloor.
    /// </summary>
    public bool requireTargetCellToBeEmpty;

    protected override BehaviourType _behaviourType => BehaviourType.MoveToCell;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        if (cellAttachment.GetCell is not { } origin || !TryGetRecordCell(Record.relativeStartCoords + origin.coords, out var start))
            return false;

        if (!start.hasActiveAttachment || !start.hasAttachmentsExcludingActive)
            return false;

        var pieces = start.GetAttachments(inOrderOfOperation: false);
        var targets = pieces.FindAll(piece => cellAttachmentsToEffect.Contains(piece.cellAttachmentSO));
        // TrueForAll is true for an empty list, so the count must be checked as well. One target
        // that did not arrive recently calls off the reaction for all.
        if (targets.Count == 0 || !targets.TrueForAll(piece => piece.RecentlyMovedIntoCurrentCell(ArrivalWindow)))
            return false;

        // Only an end cell that exists and is open refuses the try, so a step off the grid counts
        // as blocked.
        if (TryGetRecordCell(Record.relativeEndCoords + origin.coords, out var end) && end.IsOpenFloor)
            return false;

        // Everything in the start cell animates, while only the affected pieces are returned to
        // the caller.
        foreach (var piece in pieces)
            piece.InitiateAnimationBehaviour(start, _movementBehaviour, cellAttachment, this, null);

        targetAttachmentsToEffect = targets;
        return true;
    }

    /// <summary>Whether the move is blocked.</summary>
    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState)
    {
        if (!TryGetRecordCell(cell.coords + Record.relativeStartCoords, out var start))
            return false;

        // A missing end cell is a block in itself, even if the start cell is empty.
        if (!TryGetRecordCell(cell.coords + Record.relativeEndCoords, out var end))
            return true;

        // With both cells present, the start must hold something, and any one of the three reasons
        // about the end is enough.
        return start.hasAttachments
            && (!end.hasAttachments || !end.CellCanBeShared || RefusesEntry(end, cellAttachment, requireTargetCellToBeEmpty));
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract) => StartMovements(cellAttachmentsToMove);
}
