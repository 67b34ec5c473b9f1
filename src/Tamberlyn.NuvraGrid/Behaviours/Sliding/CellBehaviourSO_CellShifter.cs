using static Tamberlyn.NuvraGrid.Nuvra2DGridManager;

namespace Tamberlyn.NuvraGrid;

/// <summary>Shifts pieces along the row or column of the record's start cell, like a gravity of its own.</summary>
public class CellBehaviourSO_CellShifter : CellBehaviourSO_MovementBase
{
    public CellDirections shiftDirection = CellDirections.North;

    /// <summary>Shifts only the first affected pieces on the line. Otherwise everything that falls is packed.</summary>
    public bool affectOnlyNearestCell;

    /// <summary>When packing, leaves alone whatever an obstacle separates from the start cell.</summary>
    public bool affectOnlyCellsInGravityBlocks;

    private GridAxis gridAxis;

    protected override BehaviourType _behaviourType => BehaviourType.CellShifter;

    public override void Init(ref Nuvra2DGridManager nuvra2DGridManager, ref ControllerGridControl? controllerGridControl)
    {
        base.Init(ref nuvra2DGridManager, ref controllerGridControl);
        gridAxis = GetAxisFromGravityDirection(shiftDirection);
    }

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        if (!TryGetRecordCell(Record.relativeStartCoords + cell.coords, out var start))
            return false;

        var shifts = affectOnlyNearestCell ? PlanNearest(start) : PlanAll(start);
        if (shifts.TrueForAll(shift => shift.piece.GetCell == shift.landing))
            return false;

        foreach (var (piece, landing) in shifts)
        {
            piece.InitiateCellSwitchMove(landing, _movementBehaviour, cellAttachment, this, null);
            targetAttachmentsToEffect.Add(piece);
        }

        return true;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) => true;

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract) => SwitchCells(cellAttachmentsToMove);

    private List<(CellAttachmentBase piece, Cell landing)> PlanNearest(Cell start)
    {
        if (!grid.TryGetFirstCellInGridAxis(start.coords, shiftDirection, out var nearest, cellAttachmentsToEffectIDs)
            || !grid.TryGetFirstSpaceInAxis(nearest.coords, shiftDirection, out var space))
            return [];

        Log.Info(space.coords.ToDebugString());
        var pieces = AffectedPieces(nearest);
        RemoveCagedAttachments(ref pieces);
        return pieces.ConvertAll(piece => (piece, space));
    }

    private List<(CellAttachmentBase piece, Cell landing)> PlanAll(Cell start)
    {
        var line = gridAxis == GridAxis.Column ? start.coords._x : start.coords._y;
        grid.GetActiveCellsAndGroupsInGridAxis(line, shiftDirection, gridAxis, out _, out var groups);
        return
        [
            .. groups.Values
                .Where(group => !affectOnlyCellsInGravityBlocks || group.Contains(start))
                .SelectMany(group => grid.PackGroup(line, group, gridAxis, shiftDirection, applySwitch: false)),
        ];
    }
}
