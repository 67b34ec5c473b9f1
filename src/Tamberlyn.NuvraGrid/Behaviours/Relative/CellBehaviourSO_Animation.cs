/*
 * Plans a one-step move with the shared TryPlanStep, then gives each chosen piece an animation
 * towards the end cell in place of a cell switch. The commit records undo, raises OnPiecesMoving
 * and starts the movements, in that order. The test runs without queuing anything.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Decides like <see cref="CellBehaviourSO_MoveTo"/>, but only tells the pieces: nobody changes cell.</summary>
public class CellBehaviourSO_Animation : CellBehaviourSO_MovementBase
{
    public delegate void MovingPiecesEvent(List<CellAttachmentBase> cells);

    public bool requireTargetCellToBeEmpty;
    /// <summary>
    /// Read by the try only; the test requires attachments in the end cell whatever this says.
    /// </summary>
    public bool requireTargetCellToBeActive = true;

    public event MovingPiecesEvent? OnPiecesMoving;

    protected override BehaviourType _behaviourType => BehaviourType.MoveToCell;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        // On a refusal the list comes back empty and no animation has been queued.
        if (!TryPlanStep(
            cellAttachment, playerInteract, requireTargetCellToBeEmpty, requireTargetCellToBeActive,
            out targetAttachmentsToEffect, out var end))
            return false;

        foreach (var target in targetAttachmentsToEffect)
            target.InitiateAnimationBehaviour(end, _movementBehaviour, cellAttachment, this, null);

        return true;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState)
    {
        if (!StepIsOpen(cell, cellAttachment, requireTargetCellToBeEmpty, out var start, out var end))
            return false;

        // Asks the same questions as CanStep in the same order, with log calls between them. The
        // null-forgiving mark leans on StepIsOpen, which has just found attachments in the start
        // cell.
        if (HasJustLeft(start.GetPriorityAttachment()!, end, logicState))
        {
            Log.Info("Here is a recently deattached cell");
            return false;
        }

        Log.Info("gets passed here");
        return HasPiecesToStep(start);
    }

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        // Listeners get the very list that StartMovements uses next, so a change they make to it
        // carries over.
        OnPiecesMoving?.Invoke(cellAttachmentsToMove);
        StartMovements(cellAttachmentsToMove);
    }
}
