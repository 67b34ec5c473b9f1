using Tamberlyn.NuvraTaskAchievements;

namespace Gridlark.Content.Campaign;

/// <summary>The campaign's achievements. An id is part of the save, so it must not change.</summary>
public static class ClubAchievements
{
    public static AllAchievements All => field ??= new() { allAchievements = [] };
}
