using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraGrid;

/// <summary>
/// The walk along a slide's path. The record's start is the cell beside the acting piece and gives the direction;
/// its end is read as the greatest distance.
/// </summary>
public abstract class CellBehaviourSO_SlideBase : CellBehaviourSO_MovementBase
{
    public bool requireTargetCellToBeEmpty;
    public bool requireTargetCellToBeActive = true;
    public bool allowBehaviourWhileMoving;

    /// <summary>Seconds for each cell of the slide.</summary>
    public float baseMoveTime = 0.05f;

    /// <summary>The path of the latest try, start cell first.</summary>
    private protected readonly List<Cell> _cellsToMoveOver = [];

    /// <summary>Where that walk stopped: the obstacle's cell if it met one, otherwise the last cell of the path.</summary>
    private protected Cell _workingCell = null!;

    /// <summary>That walk ended at a cell that stops further movement, with open floor beyond.</summary>
    private protected bool _furtherMovementBlocked;

    public Coords StartCoords => Record.relativeStartCoords;

    public Coords EndCoords => Record.relativeEndCoords;

    protected override BehaviourType _behaviourType => BehaviourType.MoveToCell;

    private protected CellDirections SlideDirection => StartCoords switch
    {
        { _x: > 0 } => CellDirections.East,
        { _x: < 0 } => CellDirections.West,
        { _y: > 0 } => CellDirections.North,
        { _y: < 0 } => CellDirections.South,
        _ => CellDirections.None,
    };

    private protected bool TryGetStart(CellAttachmentBase actor, [NotNullWhen(true)] out Cell? start)
    {
        start = null;
        return (allowBehaviourWhileMoving || !actor.IsMoving)
            && actor.GetCell is { } origin
            && TryGetRecordCell(origin.coords + StartCoords, out start)
            && start.hasAttachmentsExcludingActive;
    }

    /// <summary>Walks the path and sets the move time to suit. False when the slide is refused or would go nowhere.</summary>
    private protected bool TryWalk(Cell start, bool stopAtBlockingCells)
    {
        var distance = Math.Abs(EndCoords._x != 0 ? EndCoords._x : EndCoords._y);
        _cellsToMoveOver.Clear();
        _cellsToMoveOver.Add(start);
        _workingCell = start;
        _furtherMovementBlocked = false;

        while (SlideDirection != CellDirections.None && _cellsToMoveOver.Count <= distance)
        {
            var last = _cellsToMoveOver[^1];
            if (stopAtBlockingCells && last != start && last.hasAttachmentsExcludingActive && last.HasAttachmentsBlockFurtherMovement())
            {
                EndAtBlockingCell(last);
                break;
            }

            if (!TryGetRecordCell(last.coords.GetDirectionCoords(SlideDirection), out var next) || !next.hasActiveAttachment)
                break;

            if (Refuses(next))
                return false;

            _workingCell = next;
            if (!next.IsOpenFloor)
                break;

            _cellsToMoveOver.Add(next);
        }

        _movementBehaviour.moveTime = baseMoveTime * (_cellsToMoveOver.Count - 1);
        return _cellsToMoveOver.Count > 1;
    }

    private bool Refuses(Cell cell) => cell.GetPriorityAttachment() is { } occupant
        ? occupant.IsCagedMovementRestricted || (requireTargetCellToBeEmpty && !occupant.cellAttachmentSO.canShareCell)
        : requireTargetCellToBeActive;

    /// <summary>The slide ends on a blocking cell only if the cell beyond would take a piece; otherwise it ends one short.</summary>
    private void EndAtBlockingCell(Cell blocking)
    {
        if (TryGetRecordCell(blocking.coords + StartCoords, out var beyond) && beyond.IsOpenFloor)
        {
            _furtherMovementBlocked = true;
            if (!beyond.hasAttachmentsExcludingActive || !beyond.HasAttachmentsBlockFurtherMovement())
                return;
        }

        _cellsToMoveOver.Remove(blocking);
        _workingCell = _cellsToMoveOver[^1];
    }
}
