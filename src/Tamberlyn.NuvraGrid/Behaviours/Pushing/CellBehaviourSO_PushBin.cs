/*
 * Pushes the affected pieces one cell on, with a single look ahead: a next cell that stops
 * entrants refuses the push, whatever lies past it. The try runs the direct test first and queues
 * moves only when that passes. The commit then announces and switches the pieces one by one.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>A push that never enters a cell that stops further movement. With nothing to push, its try succeeds empty.</summary>
public class CellBehaviourSO_PushBin : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction)
    {
        if (!CanApplyBehaviour(ref cell, ref cellAttachment, out targetAttachmentsToEffect, playerInteract, direction))
            return false;

        // The test above has set Direction. It lets an empty list through without looking ahead,
        // so the next cell may still be missing here.
        if (Beyond(cell, cellAttachment) is { } next)
            QueuePush(targetAttachmentsToEffect, next, cellAttachment);

        return true;
    }

    public bool CanApplyBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction)
    {
        if (!Begin(cell, playerInteract, direction, out targetAttachmentsToEffect))
            return false;

        // An empty list answers true before the next cell is looked up, so even the grid's edge is
        // no obstacle then.
        return targetAttachmentsToEffect.Count == 0
            || (Beyond(cell, cellAttachment) is { IsOpenFloor: true } next && !next.HasAttachmentsBlockFurtherMovement());
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        // Runs once for the whole commit, before the first piece switches.
        if (applyUndo)
            grid.AllCommand();

        foreach (var target in cellAttachmentsToMove)
        {
            AnnounceStart(target, cellAttachment);
            target.SwitchCell(true);
        }
    }
}
