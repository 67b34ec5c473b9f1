using static Tamberlyn.NuvraGrid.CellAttachmentBase;

namespace Tamberlyn.NuvraGrid.Movement;

/// <summary>Wait conditions for turns. They only keep pieces from overlapping on screen, so none may hold the game up for long.</summary>
public static class TurnWaits
{
    private const float LongestWaitSeconds = 1f;

    /// <summary>Holds when the condition does, or a second after it was first asked.</summary>
    public static CellMovementWaitCondition Until(CellMovementWaitCondition condition)
    {
        float? deadline = null;
        return () => condition() || Clock.Time >= (deadline ??= Clock.Time + LongestWaitSeconds);
    }

    /// <summary>Holds once the piece that is leaving a cell is half as far from it as the mover is now, or has stopped.</summary>
    public static CellMovementWaitCondition ForLeaver(CellAttachmentBase mover, Cell cell)
    {
        var clearance = DistanceFrom(cell, mover) / 2;
        return Until(() =>
        {
            if (cell.FirstLeaver is not { cellAttachmentSO: var leaver } departure || leaver == mover || !leaver.IsInPlay)
                return true;

            return (departure.leavingCell && DistanceFrom(cell, leaver) >= clearance) || HasArrived(leaver);
        });
    }

    private static bool HasArrived(CellAttachmentBase piece) =>
        piece.GetCell is not { } cell || DistanceFrom(cell, piece) <= PuzzlePieceConfig.PuzzlePieceMovementCompleteThreshold;

    private static float DistanceFrom(Cell cell, CellAttachmentBase piece) =>
        GridUtilities.FlatDistance(cell.Transform.Position, piece.Transform.Position);
}
