using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Achievements;

/// <summary>An achievement's badge: blank until it is earned. Selecting it puts its name and description in the captions.</summary>
public sealed class AchievementBadge : Component, ISelect
{
    public required Achievement achievement;
    public required SceneObject earnedLook;
    public required LocalisedLabel nameCaption;
    public required LocalisedLabel descriptionCaption;

    public void OnSelect()
    {
        nameCaption.Show(achievement.AchievementName);
        descriptionCaption.Show(achievement.Description);
    }

    protected override void OnEnable() => earnedLook.SetActive(achievement.IsComplete());
}
