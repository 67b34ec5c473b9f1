/*
 * Moves the affected pieces of the struck cell into the next cell along the direction of the run.
 * The try checks the next cell, and sometimes the one past it, then queues the moves; the commit
 * records undo and carries out the switch. Both the try and the direct test start with Begin,
 * which sets the Direction that Beyond reads, so Begin must come first.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Pushes the affected pieces one cell on. A cell that stops whoever enters it takes them only if the next one would.</summary>
public class CellBehaviourSO_Push : CellBehaviourSO_Directional
{
    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction)
    {
        if (!Begin(cell, playerInteract, direction, out targetAttachmentsToEffect) || targetAttachmentsToEffect.Count == 0)
            return false;

        // A missing cell fails the pattern just as a closed one does, so the grid's edge stops a
        // push.
        if (Beyond(cell, cellAttachment) is not { IsOpenFloor: true } next)
            return false;

        // The cell past the next one matters only if the next one stops whoever enters. Pushing
        // east out of column 2 into such a cell in column 3 needs a column 4 that is open floor
        // and stops nobody.
        if (next.HasAttachmentsBlockFurtherMovement() && !(Beyond(next, cellAttachment) is { } past && WouldTakeAPiece(past)))
            return false;

        QueuePush(targetAttachmentsToEffect, next, cellAttachment);
        return true;
    }

    public bool CanApplyBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract, CellDirections direction)
    {
        if (!Begin(cell, playerInteract, direction, out targetAttachmentsToEffect) || targetAttachmentsToEffect.Count == 0)
            return false;

        if (Beyond(cell, cellAttachment) is not { IsOpenFloor: true } next)
            return false;

        // Below this line the next cell stops entrants and the cell past it exists.
        if (!next.HasAttachmentsBlockFurtherMovement() || Beyond(next, cellAttachment) is not { } past)
            return true;

        Log.Info("Push attempt, nextCell: " + past.Owner.Name);
        return WouldTakeAPiece(past);
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        // Comes before the switch, while the pieces are still in their old cells.
        RecordUndo();
        SwitchCells(cellAttachmentsToMove);
    }

    private static bool WouldTakeAPiece(Cell cell)
    {
        // These branches only pick a log message; the result rests on the return line alone.
        if (!cell.hasActiveAttachment)
            Log.Info("Push attempt, nextCell.hasActiveAttachment == false");
        else if (cell.hasAttachmentsExcludingActive)
            Log.Info("Push attempt, nextCell.hasAttachmentsExcludingActive == true");

        return cell.IsOpenFloor && !cell.HasAttachmentsBlockFurtherMovement();
    }
}
