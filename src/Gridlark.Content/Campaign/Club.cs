using Gridlark.LevelSelect;

namespace Gridlark.Content.Campaign;

/// <summary>The campaign: one world of one chapter.</summary>
public static class Club
{
    public static ChapterGroup World => field ??= new() { _worldID = "Club", _chapters = [new ChapterGraph { chapterName = "Gridlark" }] };
}
