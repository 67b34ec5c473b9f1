/*
 * Turns the affected pieces of each arm from its start cell to its end cell. PiecesToTurn yields
 * the pairs of piece and end cell for both the try, which queues a rotation for each, and the
 * test, which only asks whether there is one. The commit records undo, switches the cells and then
 * tidies line connections, which has to follow the switch because it looks at the cell each piece
 * is in by then.
 */
namespace Tamberlyn.NuvraGrid;

/// <summary>Turns pieces a quarter turn about the acting piece's cell. Each movement record is one arm of the wheel.</summary>
public class CellBehaviourSO_Rotation : CellBehaviourSO_MovementBase
{
    public RotationDirection rotationDirection;

    /// <summary>
    /// The angle does not choose the end cells, which come from the records, so the two have to
    /// agree: an arm from (0, 1) to (1, 0), north to east, goes with -90.
    /// </summary>
    public float spinDegrees => rotationDirection == RotationDirection.Anticlockwise ? 90 : -90;

    protected override BehaviourType _behaviourType => BehaviourType.Rotation;

    public override bool TryInitiateBehaviourAndGetCells(
        ref Cell cell, ref CellAttachmentBase cellAttachment, out List<CellAttachmentBase> targetAttachmentsToEffect,
        GridLogicState playerInteract)
    {
        targetAttachmentsToEffect = [];
        // Only the pivot prefers the acting piece's own cell; the arms are measured from the given
        // cell.
        var pivot = (cellAttachment.GetCell ?? cell).Transform.Position;
        foreach (var (piece, end) in PiecesToTurn(cell))
        {
            targetAttachmentsToEffect.Add(piece);
            piece.InitiateCellSwitchRotate(end, _movementBehaviour, pivot, spinDegrees, cellAttachment, this, null);
        }

        return targetAttachmentsToEffect.Count > 0;
    }

    /// <summary>
    /// Stops at the first pair found and queues nothing.
    /// </summary>
    public override bool CanApplyBehaviour(ref Cell cell, ref CellAttachmentBase cellAttachment, GridLogicState logicState) =>
        PiecesToTurn(cell).Any();

    public override void CompleteBehaviour(
        ref Cell cell, ref CellAttachmentBase cellAttachment, List<Cell> cells, List<CellAttachmentBase> cellAttachmentsToMove,
        GridLogicState playerInteract)
    {
        RecordUndo();
        SwitchCells(cellAttachmentsToMove);
        // Zip pairs by position and stops at the shorter list, so each cell must stand at the same
        // index as the piece that left it.
        foreach (var (left, piece) in cells.Zip(cellAttachmentsToMove))
        {
            if (piece.GetCell is { ConnectedByLine: true })
                left.DestroyLineConnection();
        }
    }

    /// <summary>A piece that rides with its cage, or a cage that rides with its piece, is carried rather than turned.</summary>
    private static bool IsCarried(CellAttachmentBase piece) =>
        (piece.isCaged && piece.IsCagedMovementRestricted) || (piece.isCaging && !piece.cellAttachmentSO.overridesBehavioursWhenCaging);

    private IEnumerable<(CellAttachmentBase piece, Cell end)> PiecesToTurn(Cell origin)
    {
        foreach (var arm in _movementCoordinates)
        {
            // An arm that reaches off the grid is skipped by itself: with one of four arms
            // outside, the other three still turn.
            if (!TryGetRelativeCell(origin, arm.relativeStartCoords, out var start)
                || !TryGetRelativeCell(origin, arm.relativeEndCoords, out var end))
                continue;

            foreach (var piece in AffectedPieces(start))
            {
                if (!IsCarried(piece))
                    yield return (piece, end);
            }
        }
    }
}
