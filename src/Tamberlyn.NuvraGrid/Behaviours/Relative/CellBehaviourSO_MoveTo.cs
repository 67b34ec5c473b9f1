using Tamberlyn.NuvraGrid.Movement;

namespace Tamberlyn.NuvraGrid;

/// <summary>Moves the affected pieces of one cell to another, both placed relative to the acting piece.</summary>
public class CellBehaviourSO_MoveTo : CellBehaviourSO_MovementBase
{
    public delegate void MovingPiecesEvent(List<CellAttachmentBase> cells);

    /// <summary>The end cell's priority piece must be able to share it.</summary>
    public bool requireTargetCellToBeEmpty;

    /// <summary>The end cell must hold a piece, if only the floor marker.</summary>
    public bool requireTargetCellToBeActive = true;

    /// <summary>Allows an end cell that stops whoever enters it, provided that the cell beyond is bare floor.</summary>
    public bool moveToSharedCellThatBlocksFurtherMovement;

    public event MovingPiecesEvent? OnPiecesMoving;

    protected override BehaviourType _behaviourType => BehaviourType.MoveToCell;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        if (!TryPlanStep(
            cellAttachment, playerInteract, requireTargetCellToBeEmpty, requireTargetCellToBeActive, out var movers, out var end))
            return false;

        if (end.CellCanBeShared && end.HasAttachmentsBlockFurtherMovement() && !MayStopOn(end))
            return false;

        foreach (var mover in movers)
        {
            mover.InitiateCellSwitchMove(end, _movementBehaviour, cellAttachment, this, TurnWaits.ForLeaver(mover, end));
            controller?.SetCoordsOfInterest(end.coords);
        }

        targetAttachmentsToEffect = movers;
        return true;
    }

    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        CanStep(cell, cellAttachment, logicState, requireTargetCellToBeEmpty);

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        OnPiecesMoving?.Invoke(cellAttachmentsToMove);
        SwitchCells(cellAttachmentsToMove);
    }

    private bool MayStopOn(Cell end)
    {
        var onward = Record.relativeEndCoords switch
        {
            { _x: > 0 } => CellDirections.East,
            { _x: < 0 } => CellDirections.West,
            { _y: < 0 } => CellDirections.South,
            _ => CellDirections.North,
        };
        return moveToSharedCellThatBlocksFurtherMovement
            && grid.TryGetCellNeighbour(end.coords, onward, end.gridID, out var beyond)
            && beyond is { hasActiveAttachment: true, hasAttachmentsExcludingActive: false };
    }
}
