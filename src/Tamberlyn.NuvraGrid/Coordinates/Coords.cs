using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Tamberlyn.NuvraGrid;

/// <summary>A cell's column, row and layer. (0, 0) is the south-west corner; arithmetic keeps the left operand's layer.</summary>
public readonly record struct Coords(int _x, int _y, int _gridID = 0)
{
    /// <summary>One step in each direction, indexed by <see cref="CellDirections"/>.</summary>
    public static readonly ImmutableArray<(int x, int y)> DirectionOffsets =
        [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    public static readonly FrozenDictionary<(int x, int y), CellDirections> OffsetToDirection =
        DirectionOffsets.Index().ToFrozenDictionary(entry => entry.Item, entry => (CellDirections)entry.Index);

    public static Coords operator +(Coords a, Coords b) => new(a._x + b._x, a._y + b._y, a._gridID);

    public static Coords operator -(Coords a, Coords b) => new(a._x - b._x, a._y - b._y, a._gridID);

    /// <summary>The position one step away.</summary>
    public Coords GetDirectionCoords(CellDirections direction)
    {
        var (x, y) = DirectionOffsets[(int)direction];
        return this + new Coords(x, y);
    }

    /// <summary>The direction of an adjacent position, whatever its layer.</summary>
    public bool TryGetCellDirection(Coords newCellCoords, out CellDirections direction) =>
        OffsetToDirection.TryGetValue((newCellCoords._x - _x, newCellCoords._y - _y), out direction);

    public CellDirections GetCellDirection(Coords newCellCoords)
    {
        if (TryGetCellDirection(newCellCoords, out var direction))
            return direction;

        Log.Info(direction.ToString());
        throw new ArgumentException("Invalid coordinates for direction calculation.");
    }

    public string ToDebugString() => $"Coords:\n_x: {_x}\n_y: {_y}\n";
}
