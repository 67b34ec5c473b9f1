namespace Tamberlyn.NuvraGrid;

/// <summary>Spawns a random piece on the acting piece's cell for every affected piece on the records' start cells.</summary>
public class CellBehaviourSO_SpawnAttachment : CellBehaviourSO
{
    public CellAttachmentSO[] attachmentsToSpawn = [];

    protected override BehaviourType _behaviourType => BehaviourType.MoveToCell;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        var watched = WatchedCells(cell);
        targetAttachmentsToEffect = [.. watched.SelectMany(AffectedPieces)];
        return watched.Count > 0;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        WatchedCells(cell).Exists(watched => watched.HasAttachment(cellAttachmentsToEffectIDs));

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        for (var i = 0; i < cellAttachmentsToMove.Count; i++)
        {
            if (cellAttachment.GetCell is not { } home || attachmentsToSpawn.Random() is not { } type)
                return;

            grid.AddPuzzlePeiceOnGrid(home.gridID, type.prefabID, home, show: true);
            home.ActivateCell(true);
        }
    }

    private List<Cell> WatchedCells(Cell origin)
    {
        List<Cell> watched = [];
        foreach (var record in _movementCoordinates)
        {
            if (TryGetRelativeCell(origin, record.relativeStartCoords, out var cell))
                watched.Add(cell);
        }

        return watched;
    }
}
