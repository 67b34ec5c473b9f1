/*
 * Tests only that the next cell exists and is open floor, without asking whether its pieces stop
 * further movement; an empty target list passes without that look. The try queues nothing itself,
 * yet the commit switches cells, so each target needs its move queued in between.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Checks that a push could go on. The caller queues the moves between the try and the commit.</summary>
public class CellBehaviourSO_PushBump : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction) =>
        Begin(cell, playerInteract, direction, out targetAttachmentsToEffect)
        && (targetAttachmentsToEffect.Count == 0 || Beyond(cell, cellAttachment) is { IsOpenFloor: true });

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        foreach (var target in cellAttachmentsToMove)
        {
            // Only the target is told, and before it switches; the acting piece gets no call here.
            target.OnBehaviourStartedReceieved(this, cellAttachment);
            target.SwitchCell(true);
        }
    }
}
