namespace Tamberlyn.NuvraTaskAchievements;

/// <summary>A list of achievements for the manager.</summary>
public sealed class AllAchievements : DataAsset
{
    public Achievement[] allAchievements = [];
}
