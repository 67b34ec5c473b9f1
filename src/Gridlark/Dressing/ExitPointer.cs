using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Dressing;

/// <summary>Turns an arrow, drawn pointing right, towards the room's ordinary exit.</summary>
public sealed class ExitPointer : Component
{
    public required PuzzlePiece piece;

    // Late, because an undo shows a piece before it has put the others back.
    protected override void OnEnable() => StartRoutine(Point());

    private IEnumerator<Wait> Point()
    {
        yield return Wait.EndOfFrame;

        Cell? to = piece.Grid.AllCells.FirstOrDefault(cell => cell.GetAttachment<Exit>() is not (null or ExitSecret));
        if (to is null || piece.GetCell is not { } from)
            yield break;

        Vector3 way = to._localPosition - from._localPosition;
        Transform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Transform.Cut();
    }
}
