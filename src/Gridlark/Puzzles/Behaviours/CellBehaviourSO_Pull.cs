/*
 * Starts and finishes the pull of one piece. Initiating names the acting piece as the sole target
 * and begins its cell switch, and completing records an undo step and switches the cells of the
 * pieces passed in.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Drags the acting piece into the cell that it is given. Whoever calls it has already decided that it may.</summary>
public class CellBehaviourSO_Pull : CellBehaviourSO_MovementBase
{
    protected override BehaviourType _behaviourType => BehaviourType.PuzzlePieceInputMovement;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect, GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [cellAttachment];
        cellAttachment.InitiateCellSwitchMove(cell, _movementBehaviour, cellAttachment, this);
        return true;
    }

    /// <summary>
    /// Throws instead of answering, so code that asks rules before applying them must leave this
    /// one out.
    /// </summary>
    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        throw new NotImplementedException("A pull is tried and committed without asking first.");

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract) => CompleteBehaviour(cellAttachmentsToMove);

    public void CompleteBehaviour(List<CellAttachmentBase> cellAttachmentsToMove)
    {
        // Recorded before SwitchCells runs; in the reverse order the step would be taken with the
        // pieces already switched.
        RecordUndo();
        SwitchCells(cellAttachmentsToMove);
    }
}
