using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement;

namespace Gridlark.Achievements;

/// <summary>Is told when one of the named things happens.</summary>
public interface IMisc_Observer : IAchievementObserver
{
    void CompleteAchievement(MiscAchievementRequirementType type);
}
