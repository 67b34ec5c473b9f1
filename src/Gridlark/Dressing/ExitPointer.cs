using Gridlark.Puzzles;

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

        if (piece.GetCell is not { } from || piece.Grid.AllCells.FirstOrDefault(cell => cell.GetAttachment<Exit>() is not (null or ExitSecret)) is not { } to)
            yield break;

        Vector3 way = to._localPosition - from._localPosition;
        Transform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Transform.Cut();
    }
}
