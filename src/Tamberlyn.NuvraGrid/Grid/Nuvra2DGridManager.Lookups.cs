using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.NuvraGrid;

// Finding cells by coordinates. A cell is filed under its full coordinates, so their layer id must be the layer's.
public sealed partial class Nuvra2DGridManager
{
    /// <summary>A unit vector for each direction, indexed by <see cref="CellDirections"/>.</summary>
    public static readonly ImmutableArray<Vector2> PositionDirections =
        [.. Coords.DirectionOffsets.Select(offset => Vector2.Normalize(new Vector2(offset.x, offset.y)))];

    public ImmutableArray<CellDirections> cellDirections { get; } = [.. Enum.GetValues<CellDirections>()];

    public ImmutableArray<GridRelationshipDirections> gridRelationships { get; } = [.. Enum.GetValues<GridRelationshipDirections>()];

    public static CellDirections GetOppositeDirection(CellDirections direction) => direction switch
    {
        CellDirections.None => CellDirections.None,
        >= CellDirections.North and <= CellDirections.NorthWest => (CellDirections)(((int)direction + 4) % 8),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public CellDirections GetNeighbourDirection(Cell target, Cell closestCell) => target.coords.GetCellDirection(closestCell.coords);

    /// <summary>Looks on the layer that the coordinates name.</summary>
    public bool GetCell(Coords cellIndex, [NotNullWhen(true)] out Cell? cell) => GetCell(cellIndex, cellIndex._gridID, out cell);

    public bool GetCell(Coords cellIndex, int gridID, [NotNullWhen(true)] out Cell? cell)
    {
        cell = GetCell(cellIndex, gridID);
        return cell is not null;
    }

    public Cell? GetCell(Coords cellIndex, int gridID) =>
        (uint)gridID < activeGrids.Length ? activeGrids[gridID].cells.GetValueOrDefault(cellIndex) : null;

    public List<Cell> GetCellsFromOffsets(Coords cellIndex, int gridID, Coords[] cellCoords) =>
        Existing(cellCoords.Select(offset => cellIndex + offset), gridID);

    public List<Cell> GetAllCellsWithAttachments(int gridID) => activeGrids[gridID].cellArray.FindAll(cell => cell.hasAttachments);

    /// <summary>The neighbour to the north, east, south or west. Any other direction gives the cell itself.</summary>
    public Cell? CellGetNeighbour(Coords cellCoords, CellDirections cellDirection, int gridID) =>
        GetCell(IsStraight(cellDirection) ? cellCoords.GetDirectionCoords(cellDirection) : cellCoords, gridID);

    /// <summary>The neighbour in any of the eight directions.</summary>
    public bool TryGetCellNeighbour(Coords currentCoords, CellDirections direction, int gridID, [NotNullWhen(true)] out Cell? cell) =>
        GetCell(currentCoords.GetDirectionCoords(direction), gridID, out cell);

    /// <summary>North, east, south and west, where they exist.</summary>
    public List<Cell> CellGetAllNeighbours(Coords cellCoords, int gridID) =>
        Existing(GridUtilities.directionsNESW.Select(cellCoords.GetDirectionCoords), gridID);

    /// <summary>Clockwise from north, where they exist.</summary>
    public List<Cell> CellGetAllNeighboursAndCorners(Coords cellCoords, int gridID) =>
        Existing(GridUtilities.directionsCompass.Select(cellCoords.GetDirectionCoords), gridID);

    /// <summary>True for two cells that share a side, and for a cell and itself.</summary>
    public bool IsNeighbourCell(Cell cell, Cell lastCell, int gridId) =>
        cellDirections.Any(direction => CellGetNeighbour(cell.coords, direction, gridId)?.coords == lastCell.coords);

    /// <summary>The other cells of a row, from the west, on the layer that the coordinates name.</summary>
    public List<Cell> GetCellRowNeighbours(Coords coords, int gridID) =>
        Existing(Enumerable.Range(0, _gridX).Where(x => x != coords._x).Select(x => coords with { _x = x }), coords._gridID);

    /// <summary>The other cells of a column, from the south, on the layer that the coordinates name.</summary>
    public List<Cell> GetCellColumnNeighbours(Coords coords, int gridID) =>
        Existing(Enumerable.Range(0, _gridY).Where(y => y != coords._y).Select(y => coords with { _y = y }), coords._gridID);

    /// <summary>The cells from a position, itself included, to the edge. Empty for a diagonal.</summary>
    public List<Cell> GetCellsAlongAxis(CellDirections cellDirections, Coords potentialCoords) =>
        IsStraight(cellDirections) ? Existing(PositionsToEdge(potentialCoords, cellDirections), potentialCoords._gridID) : [];

    /// <summary>Shifts x and y to those of the other layer's cell at a corner. Secondary (x, y) lies north-east of base (x, y).</summary>
    public void NewRelationshipCoords(int currentGrid, GridRelationshipDirections dir, ref Coords newCoords)
    {
        Coords? fromBase = dir switch
        {
            GridRelationshipDirections.NorthEast => new Coords(0, 0),
            GridRelationshipDirections.SouthEast => new Coords(0, -1),
            GridRelationshipDirections.SouthWest => new Coords(-1, -1),
            GridRelationshipDirections.NorthWest => new Coords(-1, 0),
            _ => null,
        };
        if (fromBase is { } shift)
            newCoords += currentGrid == 1 ? shift + new Coords(1, 1) : shift;
    }

    public bool GetCellRelationship(
        Coords cellIndex, GridRelationshipDirections dir, int currentGrid, [NotNullWhen(true)] out Cell? targetCell)
    {
        var coords = cellIndex with { _gridID = currentGrid == 1 ? 0 : 1 };
        NewRelationshipCoords(currentGrid, dir, ref coords);
        return GetCell(coords, out targetCell);
    }

    /// <summary>The other layer's cells at the four corners, clockwise from the north-east, where they exist.</summary>
    public List<Cell> GetAllCellRelationship(Coords cellIndex, int currentGrid) =>
    [
        .. gridRelationships
            .Select(corner => GetCellRelationship(cellIndex, corner, currentGrid, out var cell) ? cell : null)
            .OfType<Cell>(),
    ];

    private static bool IsStraight(CellDirections direction) => GridUtilities.directionsNESW.Contains(direction);

    private List<Cell> Existing(IEnumerable<Coords> positions, int gridID) =>
        [.. positions.Select(at => GetCell(at, gridID)).OfType<Cell>()];

    private IEnumerable<Coords> PositionsToEdge(Coords from, CellDirections direction)
    {
        for (var at = from; at._x >= 0 && at._x < _gridX && at._y >= 0 && at._y < _gridY; at = at.GetDirectionCoords(direction))
            yield return at;
    }
}
