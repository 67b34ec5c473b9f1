/*
 * Tests one room for the count that PuzzleRequirement makes.
 */
using Gridlark.Puzzles;

namespace Gridlark.Achievements;

/// <summary>Rooms completed, optionally within a number of moves.</summary>
public sealed class PuzzleCompleteAchievementRequirement : PuzzleRequirement
{
    public bool requireMoveCountLimit;
    public int moveCountLimit;

    /// <summary>
    /// The limit is inclusive: with a limit of 20, 20 moves count and 21 do not.
    /// </summary>
    protected override bool IsMetBy(GamePuzzleData puzzle) =>
        puzzle.IsPuzzleComplete && (!requireMoveCountLimit || puzzle.NumberOfMoves <= moveCountLimit);
}
