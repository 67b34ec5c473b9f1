namespace Tamberlyn.NuvraGrid;

/// <summary>Walks a slide's path and moves nothing. Its can-apply says whether a step from the start to the end is refused.</summary>
public class CellBehaviourSO_MoveToFurthestFail : CellBehaviourSO_SlideBase
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        if (!TryGetStart(cellAttachment, out var start))
            return false;

        targetAttachmentsToEffect.AddRange(start.GetAttachments().Where(piece => !piece.IsCagedMovementRestricted));
        if (!TryWalk(start, stopAtBlockingCells: false))
            return true;

        return start.HasAttachment(cellAttachmentsToEffectIDs)
            && (cellAttachment.IsCagedMovementRestricted || targetAttachmentsToEffect.Count > 0);
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        !CanStep(cell, cellAttachment, logicState, requireTargetCellToBeEmpty);

    /// <summary>The try queues nothing, so there is nothing to commit.</summary>
    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
    }
}
