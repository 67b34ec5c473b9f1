/*
 * Holds the requirement that Misc_AchievementProgress copies when bound, and reports the Misc
 * kind.
 */
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>Earned when one named thing happens.</summary>
public sealed class MiscAchievement : Achievement
{
    public required MiscAchievementRequirement miscAchRequirement;

    public override int achievementType => (int)GridlarkAchievementType.Misc;
}
