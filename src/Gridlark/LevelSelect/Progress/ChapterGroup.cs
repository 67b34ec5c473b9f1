using Gridlark.Puzzles;

namespace Gridlark.LevelSelect;

/// <summary>A world: chapters in order. Their ids must run 0, 1, 2, because the level select uses them as positions.</summary>
public sealed class ChapterGroup : DataAsset
{
    public ChapterGraph[] _chapters = [];

    /// <summary>Part of every save path below this world.</summary>
    public required string _worldID;

    public ChapterGraph[] Chapters => _chapters;

    /// <summary>Every room of every record, in order.</summary>
    public IEnumerable<GamePuzzleData> Puzzles => _chapters.SelectMany(chapter => chapter.Records).SelectMany(record => record.Puzzles);

    /// <summary>Reads the progress of everything in the world.</summary>
    public void Init()
    {
        foreach (var chapter in _chapters)
            chapter.Init(_worldID);
    }

    public ChapterGraph? FindChapter(int chapterID) => Array.Find(_chapters, chapter => chapter.levelGraphID == chapterID);
}
