/*
 * Tests one room for PuzzleRequirement's count; the number of moves plays no part.
 */
using Gridlark.Puzzles;

namespace Gridlark.Achievements;

/// <summary>Rooms entered at least once.</summary>
public sealed class PuzzleStartedAchievementRequirement : PuzzleRequirement
{
    protected override bool IsMetBy(GamePuzzleData puzzle) => puzzle.HasPuzzleBeenPlayed;
}
