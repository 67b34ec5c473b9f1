/*
 * Holds the requirement that PuzzleStarted_AchievementProgress copies when bound, and reports the
 * PuzzleStarted kind.
 */
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>Earned by reaching rooms.</summary>
public sealed class PuzzleStartedAchievement : Achievement
{
    public required PuzzleStartedAchievementRequirement puzzleStartedRequirement;

    public override int achievementType => (int)GridlarkAchievementType.PuzzleStarted;
}
