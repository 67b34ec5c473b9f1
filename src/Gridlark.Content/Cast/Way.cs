using Gridlark.Content.Pieces;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Content.Cast;

/// <summary>One of the four ways, as clips need it: a step, and its word in the names of triggers.</summary>
internal readonly record struct Way(int X, int Y, string Word)
{
    public static Way[] All => [.. Rules.Sides.Select(Of)];

    public string LowerWord => Word.ToLowerInvariant();

    private static Way Of(CellDirections side)
    {
        Coords step = default(Coords).GetDirectionCoords(side);
        return new Way(step._x, step._y, Rules.Word(side));
    }
}
