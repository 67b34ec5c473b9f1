namespace Tamberlyn.NuvraGrid;

/// <summary>Exchanges the affected pieces of two cells.</summary>
public class CellBehaviourSO_Swapper : CellBehaviourSO_MovementBase
{
    protected override BehaviourType _behaviourType => BehaviourType.Swapper;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        if (Find(cell, Record.relativeStartCoords) is not { } first || Find(cell, Record.relativeEndCoords) is not { } second)
            return false;

        Send(first, second, cellAttachment, targetAttachmentsToEffect);
        Send(second, first, cellAttachment, targetAttachmentsToEffect);
        return targetAttachmentsToEffect.Count > 0;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        HasAffectedPieces(Find(cell, Record.relativeStartCoords)) || HasAffectedPieces(Find(cell, Record.relativeEndCoords));

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        SwitchCells(cellAttachmentsToMove);
    }

    private Cell? Find(Cell origin, Coords offset) =>
        grid.GetCell((origin.coords + offset) with { _gridID = Record.gridID }, Record.gridID);

    private bool HasAffectedPieces(Cell? cell) => cell is not null && cell.HasAttachment(cellAttachmentsToEffectIDs);

    private void Send(Cell from, Cell to, CellAttachmentBase actor, List<CellAttachmentBase> targets)
    {
        foreach (var piece in AffectedPieces(from))
        {
            piece.InitiateCellSwitchMove(to, _movementBehaviour, actor, this, null);
            targets.Add(piece);
            controller?.SetCoordsOfInterest(to.coords);
        }
    }
}
