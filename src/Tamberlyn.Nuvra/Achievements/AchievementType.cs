namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>The toolkit's own kinds of achievement. Games number theirs from 100.</summary>
public enum AchievementType
{
    Dialogue = 0,
}
