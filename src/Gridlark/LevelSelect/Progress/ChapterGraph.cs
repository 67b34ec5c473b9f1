/*
 * Keeps the saved progress of one chapter and derives the rest from its records. Init loads the
 * chapter, then its rooms, and listens to the last room of each record. When such a room is
 * completed, OnRecordCompleted recounts, tells listeners and, once the count reaches the number of
 * nodes, marks the chapter complete and saves it. Loading and saving go through INuvraSaveAsset,
 * which sees chapterDataSave by way of IGetAttributes and ISetAttributes.
 */
using System.Globalization;
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.DecisionTree.Level;

namespace Gridlark.LevelSelect;

/// <summary>A chapter: a graph of records. For the chapter, a record is complete when its last room is.</summary>
public sealed class ChapterGraph : LevelGraph, INuvraSaveAsset
{
    public string chapterName = "";

    private string _worldID = "";

    public delegate void ChapterEvent(ChapterGraph chapter);

    /// <summary>The last room of one of the records was completed.</summary>
    public event ChapterEvent? instancePuzzleComplete;

    public event ChapterEvent? instanceChapterComplete;

    public event ChapterEvent? instanceChapterUnlocked;

    public event ChapterEvent? instanceChapterReadyToUnlock;

    /// <summary>How many records are complete.</summary>
    public int numberOfPuzzlesCompleted { get; set; }

    public ChapterDataSave chapterDataSave { get; private set; } = new();

    public IEnumerable<GamePuzzleNode> Records => Nodes.OfType<GamePuzzleNode>();

    public string ISaveID => "chapter_" + IdText;

    public string ISubFolder => Path.Join("Worlds", _worldID, IdText);

    private string IdText => levelGraphID.ToString(CultureInfo.InvariantCulture);

    private INuvraSaveAsset _saveAsset => this;

    /// <summary>Reads the progress of the chapter and its rooms. Runs again after each return to the title.</summary>
    public void Init(string worldID)
    {
        // Must come before LoadData, because ISubFolder builds the save path from it.
        _worldID = worldID;
        LoadData();
        foreach (var record in Records)
        {
            record.InitLevel(worldID, this);
            // A record without rooms has no last room to listen to.
            if (record.Puzzles is not [.., var last])
                continue;

            // Init can run more than once. Removing the handler first, which does nothing if it is
            // absent, keeps it to one call per completion.
            last.instancePuzzleComplete -= OnRecordCompleted;
            last.instancePuzzleComplete += OnRecordCompleted;
        }

        CheckNumberOfPuzzlesCompleted();
        UnlockConditionOnOnComplete();
    }

    public void LoadData()
    {
        if (_saveAsset.Load<ChapterDataSave>().loadSuccess)
            return;

        // Nothing could be loaded, so the chapter starts with all flags false and writes them at
        // once.
        chapterDataSave = new ChapterDataSave();
        SaveData();
    }

    public void SaveData() => _saveAsset.Save();

    public void SetChapterUnlocked()
    {
        chapterDataSave.ChapterUnlocked = true;
        SaveData();
        instanceChapterUnlocked?.Invoke(this);
    }

    /// <summary>
    /// Init ends with this call, so the flag is saved and announced at each Init, whatever the
    /// count.
    /// </summary>
    public void UnlockConditionOnOnComplete()
    {
        chapterDataSave.ReadyToUnlock = true;
        SaveData();
        instanceChapterReadyToUnlock?.Invoke(this);
    }

    /// <summary>
    /// Looks only at the last room of each record: with the last one done, a record counts even if
    /// earlier rooms are open. An empty record does not match the pattern and is not counted.
    /// </summary>
    public void CheckNumberOfPuzzlesCompleted() =>
        numberOfPuzzlesCompleted = Records.Count(record => record.Puzzles is [.., { IsPuzzleComplete: true }]);

    /// <summary>
    /// Only checks the unlock conditions again; unlike Init, it does not initialise the rooms.
    /// </summary>
    public void UnlockNodesIfPuzzleToUnlockCompleted()
    {
        foreach (var record in Records)
            record.InitLevel();
    }

    public GamePuzzleData? FindPuzzle(string puzzleID) =>
        Records.SelectMany(record => record.Puzzles).FirstOrDefault(puzzle => puzzle.PuzzleID == puzzleID);

    /// <summary>Where a room stands within its own record, or -1.</summary>
    public int GetPuzzleIndex(GamePuzzleData puzzleData) => Records
        .Select(record => Array.FindIndex(record.Puzzles, puzzle => puzzle.PuzzleID == puzzleData.PuzzleID))
        .FirstOrDefault(index => index >= 0, -1);

    public object IGetAttributes() => chapterDataSave;

    /// <summary>
    /// Anything that is not a ChapterDataSave, null included, becomes a fresh one, so
    /// chapterDataSave is never null.
    /// </summary>
    public void ISetAttributes(object attributes) => chapterDataSave = attributes as ChapterDataSave ?? new();

    private void OnRecordCompleted(PuzzleData lastPuzzle)
    {
        // Counting afresh, rather than adding one, keeps a room that is completed twice from
        // counting twice. It relies on the room being marked complete before it raises its event.
        CheckNumberOfPuzzlesCompleted();
        instancePuzzleComplete?.Invoke(this);
        if (numberOfPuzzlesCompleted < Nodes.Count)
            return;

        chapterDataSave.chapterCompleted = true;
        instanceChapterComplete?.Invoke(this);
        // Comes after the event, so that what a listener changes in chapterDataSave is written
        // too.
        SaveData();
    }

    public sealed class ChapterDataSave
    {
        public bool ReadyToUnlock;
        public bool ChapterUnlocked;
        public bool chapterCompleted;
    }
}
