/*
 * Numbers the kinds of achievement, as their achievementType returns them.
 */
namespace Gridlark.Achievements;

public enum GridlarkAchievementType
{
    PuzzleComplete = 100,
    PuzzleStarted = 101,
    Misc = 102,
}
