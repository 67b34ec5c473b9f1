/*
 * Succeeds where a push is blocked, and has both the targets and the acting piece told of it at
 * the commit. The try is the direct test under another name: it queues no moves, and the commit
 * switches no cells.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Applies when the affected pieces cannot be pushed on, so that both sides can show the strain.</summary>
public class CellBehaviourSO_PushFailed : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction) =>
        CanApplyBehaviour(ref cell, ref cellAttachment, out targetAttachmentsToEffect, playerInteract, direction);

    public bool CanApplyBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction)
    {
        // With nothing to push there is no failed push either.
        if (!Begin(cell, playerInteract, direction, out targetAttachmentsToEffect) || targetAttachmentsToEffect.Count == 0)
            return false;

        // A missing or closed next cell is enough. An open one must both hold something besides
        // its active attachment and stop further movement, so an active attachment on its own
        // never counts as a block.
        return Beyond(cell, cellAttachment) is not { IsOpenFloor: true } next
            || (next.hasAttachmentsExcludingActive && next.HasAttachmentsBlockFurtherMovement());
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        foreach (var target in cellAttachmentsToMove)
            AnnounceStart(target, cellAttachment);
    }
}
