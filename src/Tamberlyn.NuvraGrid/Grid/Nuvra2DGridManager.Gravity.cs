using System.Diagnostics.CodeAnalysis;
using Tamberlyn.NuvraGrid.Movement;

namespace Tamberlyn.NuvraGrid;

// Gravity, on the base layer. Obstacles cut each row or column (a line) into groups, and a group's pieces pack against its far end.
// A line is always indexed from the south or the west, whichever way things fall.
public sealed partial class Nuvra2DGridManager
{
    public CellBehaviourConfigs.MovementBehaviour gravityBehaviour;

    private int _runningGravitySteps;

    public CellDirections _gravityDirection { get; private set; } = CellDirections.South;

    /// <summary>A gravity step, or a chain of them, is under way.</summary>
    public bool checkingGravity => _runningGravitySteps > 0;

    public static GridAxis GetAxisFromGravityDirection(CellDirections direction) => direction switch
    {
        CellDirections.None or CellDirections.North or CellDirections.South => GridAxis.Column,
        CellDirections.East or CellDirections.West => GridAxis.Row,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public static int GetOppositeAxis(GridAxis axis) => axis == GridAxis.Column ? 0 : 1;

    /// <summary>Takes out the pieces that a cage carries.</summary>
    public static void RemoveCagedAttachments(ref List<CellAttachmentBase> cellAttachments) =>
        cellAttachments.RemoveAll(static piece => piece.isCaged && piece.IsCagedMovementRestricted);

    public void SetGravityDirection(CellDirections direction) => _gravityDirection = direction;

    /// <summary>The cells of a line that hold anything, and the groups into which obstacles and one-way blockers cut them.</summary>
    public List<Cell> GetActiveCellsAndGroupsInGridAxis(
        int axis, CellDirections gravityDirection, GridAxis gridAxis,
        out List<Cell> cellsNotEffectedByGravity, out SortedDictionary<int, List<Cell>> cellsGroupedByGravityBlocks)
    {
        var cells = Enumerable.Range(0, LineLength(gridAxis))
            .Select(i => LineCell(axis, i, gridAxis))
            .Where(cell => cell.hasAttachments)
            .ToList();
        SortedDictionary<int, List<Cell>> groups = [];
        var current = 0;
        cellsNotEffectedByGravity = [];
        foreach (var cell in cells)
        {
            var stoppers = cell.GetAttachmentsNotAffectedByGravity(gravityDirection);
            if (stoppers.Length == 0)
            {
                if (cell.hasActiveAttachment)
                    Join(cell);

                continue;
            }

            cellsNotEffectedByGravity.Add(cell);
            if (groups.Count == 0)
                continue;

            // A blocker of the north or east side ends its group, as an obstacle does. One of the south or west side begins the next.
            if (stoppers.Any(ClosesFarSide) || stoppers.All(piece => piece.cellAttachmentSO.IsGravityObstacle))
            {
                Join(cell);
                current++;
            }
            else
            {
                current = groups.Count;
                Join(cell);
            }
        }

        cellsGroupedByGravityBlocks = groups;
        return cells;

        void Join(Cell cell)
        {
            groups.TryAdd(current, []);
            groups[current].Add(cell);
        }

        static bool ClosesFarSide(CellAttachmentBase piece) => piece.cellAttachmentSO is
            { blocksGravityInOneDirection: true, blockGravityDirection: CellDirections.North or CellDirections.East };
    }

    /// <summary>Lets the pieces of one line fall.</summary>
    public void ApplyGravityToAxis(int axisIndex, GridAxis gridAxis, CellDirections gravityDirection)
    {
        GetActiveCellsAndGroupsInGridAxis(axisIndex, gravityDirection, gridAxis, out _, out var groups);
        foreach (var group in groups.Values)
            PackGroup(axisIndex, group, gridAxis, gravityDirection, applySwitch: true);
    }

    /// <summary>Lands a cell's falling pieces on the first floor from the running index up, and moves the index past it.</summary>
    /// <returns>The pieces; none when they have nowhere to land.</returns>
    public List<CellAttachmentBase> SetCellInBlockDefault(
        int axisIndex, Cell cell, ref int currentIndex, GridAxis gridAxis, out Cell? cellToMoveTo, bool applySwitch) =>
        Land(axisIndex, cell, ref currentIndex, +1, gridAxis, out cellToMoveTo, applySwitch);

    /// <summary>As <see cref="SetCellInBlockDefault"/>, but looking down the line.</summary>
    public List<CellAttachmentBase> SetCellInBlockReverse(
        int axisIndex, Cell cell, ref int currentIndex, GridAxis gridAxis, out Cell? cellToMoveTo, bool applySwitch) =>
        Land(axisIndex, cell, ref currentIndex, -1, gridAxis, out cellToMoveTo, applySwitch);

    /// <summary>Drops pieces onto a cell. True when any of them was elsewhere.</summary>
    public bool SetAttachments(List<CellAttachmentBase> cellAttachments, Cell cellToMoveTo)
    {
        var falling = cellAttachments.FindAll(piece => piece.GetCell != cellToMoveTo);
        foreach (var piece in falling)
            piece.InitiateCellSwitchMove(cellToMoveTo, gravityBehaviour, null, null, TurnWaits.ForLeaver(piece, cellToMoveTo));

        foreach (var piece in falling)
            piece.SwitchCell(true);

        return falling.Count > 0;
    }

    /// <summary>The first cell from <paramref name="coords"/> on with one of the given types, unless something else comes first.</summary>
    public bool TryGetFirstCellInGridAxis(
        Coords coords, CellDirections direction, [NotNullWhen(true)] out Cell? cell, HashSet<int> cellAttachmentsToEffectIDs)
    {
        cell = null;
        foreach (var candidate in GetCellsAlongAxis(RequireStraight(direction), coords))
        {
            Log.Info(candidate.coords.ToDebugString());
            if (candidate.HasAttachment(cellAttachmentsToEffectIDs))
                cell = candidate;

            if (cell is not null || candidate.hasAttachmentsExcludingActive)
                break;
        }

        return cell is not null;
    }

    /// <summary>The furthest free cell beyond <paramref name="coords"/>: the cell there if the next is taken, none at the edge.</summary>
    public bool TryGetFirstSpaceInAxis(Coords coords, CellDirections direction, [NotNullWhen(true)] out Cell? cell)
    {
        var ahead = GetCellsAlongAxis(direction, coords.GetDirectionCoords(RequireStraight(direction)));
        cell = ahead.Count == 0
            ? null
            : ahead.TakeWhile(next => !next.hasAttachmentsExcludingActive).LastOrDefault() ?? GetCell(coords, coords._gridID);
        return cell is not null;
    }

    /// <summary>Works out where each falling piece of a group lands.</summary>
    internal List<(CellAttachmentBase piece, Cell landing)> PackGroup(
        int line, List<Cell> group, GridAxis axis, CellDirections direction, bool applySwitch)
    {
        var reverse = direction is CellDirections.North or CellDirections.East;
        var cells = reverse ? [.. Enumerable.Reverse(group)] : group;
        var index = axis == GridAxis.Column ? cells[0].coords._y : cells[0].coords._x;
        List<(CellAttachmentBase, Cell)> landings = [];
        foreach (var cell in cells)
        {
            // An obstacle is the last cell of its group, which is where packing this way round begins: stop short of it.
            if (reverse && cell.GetAttachments().Any(piece => piece.cellAttachmentSO.IsGravityObstacle) && FallingPieces(cell).Count == 0)
                index--;

            var pieces = reverse
                ? SetCellInBlockReverse(line, cell, ref index, axis, out var landing, applySwitch)
                : SetCellInBlockDefault(line, cell, ref index, axis, out landing, applySwitch);
            landings.AddRange(pieces.Select(piece => (piece, landing!)));
        }

        return landings;
    }

    private static CellDirections RequireStraight(CellDirections direction) =>
        IsStraight(direction) ? direction : throw new ArgumentException("Invalid direction", nameof(direction));

    private IEnumerator<Wait> CheckGravityMovement()
    {
        var epoch = _cycleEpoch;
        _runningGravitySteps++;
        try
        {
            yield return Wait.Frame;

            var axis = GetAxisFromGravityDirection(_gravityDirection);
            for (var line = 0; line < LineCount(axis); line++)
                ApplyGravityToAxis(line, axis, _gravityDirection);

            yield return Wait.Frame;
            yield return Wait.For(CheckCellBehavioursWithGravity(GridLogicState.AfterGravity, checkGravity: true));
        }
        finally
        {
            if (epoch == _cycleEpoch)
                _runningGravitySteps--;
        }
    }

    private List<CellAttachmentBase> FallingPieces(Cell cell)
    {
        List<CellAttachmentBase> pieces = [.. cell.GetAttachmentsAffectedByGravity(_gravityDirection)];
        RemoveCagedAttachments(ref pieces);
        return pieces;
    }

    private List<CellAttachmentBase> Land(int line, Cell cell, ref int index, int step, GridAxis axis, out Cell? landing, bool applySwitch)
    {
        var pieces = FallingPieces(cell);
        landing = null;
        while (pieces.Count > 0 && landing is null && index >= 0 && index < LineLength(axis))
        {
            if (LineCell(line, index, axis) is { hasActiveAttachment: true } floor)
                landing = floor;

            index += step;
        }

        if (landing is null)
            return [];

        if (applySwitch)
            SetAttachments(pieces, landing);

        return pieces;
    }

    private int LineCount(GridAxis axis) => axis == GridAxis.Column ? _gridX : _gridY;

    private int LineLength(GridAxis axis) => axis == GridAxis.Column ? _gridY : _gridX;

    private Cell LineCell(int line, int index, GridAxis axis) =>
        axis == GridAxis.Column ? baseGrid.cellsBy2DArray[index, line] : baseGrid.cellsBy2DArray[line, index];
}
