/*
 * Notifies the affected pieces of the struck cell at the commit, and neither moves them nor
 * records undo. The try needs the right moment and at least one target; Begin stores the
 * direction, but it has no part in the result.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Only tells the affected pieces of the cell, whatever the direction.</summary>
public class CellBehaviourSO_Spark : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction) =>
        Begin(cell, playerInteract, direction, out targetAttachmentsToEffect) && targetAttachmentsToEffect.Count > 0;

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        // The acting piece is not told.
        foreach (var target in cellAttachmentsToMove)
            target.OnBehaviourStartedReceieved(this, cellAttachment);
    }
}
