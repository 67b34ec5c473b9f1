/*
 * Tells the pieces of the struck cell that they were bumped, and queues no move. A try only notes
 * the direction, collects the affected pieces and tests the moment, so it succeeds even with an
 * empty list. Of the two commits, one notifies at once and the other passes on a delay; both store
 * the delay on the rule before they notify a piece.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>The affected pieces stay where they are and only feel the bump.</summary>
public class CellBehaviourSO_Bump : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction) =>
        Begin(cell, playerInteract, direction, out targetAttachmentsToEffect);

    public bool CanApplyBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction) =>
        Begin(cell, playerInteract, direction, out targetAttachmentsToEffect);

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        // Clears what an earlier delayed commit may have left on this rule.
        delay = 0;
        foreach (var target in cellAttachmentsToMove)
            AnnounceStart(target, cellAttachment);
    }

    /// <summary>Commits a bump that will land in <paramref name="bumpDelay"/> seconds, at the end of a slide.</summary>
    public void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract, float bumpDelay)
    {
        delay = bumpDelay;
        foreach (var target in cellAttachmentsToMove)
        {
            // Nothing waits here: the target is handed the delay, and the acting piece gets its
            // completed call in the same pass.
            target.BehaviourAppliedDelay(this, cellAttachment, delay);
            cellAttachment.OnBehaviourCompletedApplied(this, target);
        }
    }
}
