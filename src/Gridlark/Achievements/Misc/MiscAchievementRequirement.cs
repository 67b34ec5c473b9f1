/*
 * Names the one event that completes an achievement; Misc_AchievementProgress compares it with the
 * type it is sent.
 */
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>The thing that a <see cref="MiscAchievement"/> waits for.</summary>
public sealed class MiscAchievementRequirement : IAchievementCompletionRequirement
{
    public MiscAchievementRequirementType miscAchievementRequirementType;

    public enum MiscAchievementRequirementType
    {
        TurnOnATM = 0,
        SecretCode = 1,
        GameComplete = 2,
        CharacterHit0 = 3,
        CharacterHit1 = 4,
    }

    /// <summary>
    /// Matches a progress that is either 0 or 1.
    /// </summary>
    public int CompletionRequirement => 1;
}
