/*
 * Holds the requirement that PuzzleComplete_AchievementProgress copies when bound, and reports the
 * PuzzleComplete kind.
 */
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>Earned by completing rooms.</summary>
public sealed class PuzzleCompleteAchievement : Achievement
{
    public required PuzzleCompleteAchievementRequirement puzzleCompleteRequirement;

    public override int achievementType => (int)GridlarkAchievementType.PuzzleComplete;
}
