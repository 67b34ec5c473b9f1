/*
 * Keeps the current chapter, record and room, and tells listeners of a change through static
 * events before saving through GameManager. At start-up GameManager loads the data, then calls
 * Init and then CallEvents. Init must come first, because it publishes Instance and stores the
 * world in which chapter ids are looked up.
 */
using Gridlark.LevelSelect;
using Gridlark.Puzzles;

namespace Gridlark.GameState;

/// <summary>The player's place: chapter, record and room. Every change is saved, but only the chapter is restored at start-up.</summary>
public sealed class GameStateManager
{
    public int currentChapterID;
    public string currentPuzzleID = "";

    private ChapterGroup _selectedWorld = null!;

    public delegate void LevelSelected(GamePuzzleNode? record);

    public delegate void ChapterSelected(ChapterGraph chapter);

    public static event LevelSelected? levelSelectedCallback;

    public static event ChapterSelected? chapterSelectedCallback;

    /// <summary>Set once <see cref="GameManager.Ready"/>.</summary>
    public static GameStateManager Instance { get; private set; } = null!;

    public ChapterGraph currentChapterData { get; private set; } = null!;

    /// <summary>The current record; none until one has been chosen in this run.</summary>
    public GamePuzzleNode? currentPuzzleData { get; private set; }

    public int CurrentPuzzleIndex { get; private set; }

    public GamePuzzleData? currentPuzzle => currentPuzzleData?.Puzzles[CurrentPuzzleIndex];

    /// <summary>Restores the saved chapter, or the world's first if it has no such chapter.</summary>
    public void Init(ChapterGroup selectedWorld)
    {
        Instance = this;
        _selectedWorld = selectedWorld;
        // An id the world lacks falls back to the first chapter, so the world must hold at least
        // one.
        currentChapterData = selectedWorld.FindChapter(currentChapterID) ?? selectedWorld.Chapters[0];
        if (currentChapterData.levelGraphID != currentChapterID)
            Log.Warning($"GameStateManager: Repaired saved chapter {currentChapterID}; using {currentChapterData.levelGraphID}.");

        currentChapterID = currentChapterData.levelGraphID;
    }

    /// <summary>
    /// Announces the place without changing or saving it, so that listeners subscribed before the
    /// load can catch up.
    /// </summary>
    public void CallEvents()
    {
        levelSelectedCallback?.Invoke(currentPuzzleData);
        chapterSelectedCallback?.Invoke(currentChapterData);
    }

    public void SetCurrentChapterData(int chapterID)
    {
        var chapter = _selectedWorld.FindChapter(chapterID) ?? throw new ArgumentOutOfRangeException(nameof(chapterID));
        Log.Info($"{chapterID}");
        SetCurrentChapterData(chapter);
    }

    public void SetCurrentChapterData(ChapterGraph chapterData)
    {
        // The fields change before the callback, so a listener that reads them through Instance
        // sees the new chapter.
        currentChapterData = chapterData;
        currentChapterID = chapterData.levelGraphID;
        chapterSelectedCallback?.Invoke(chapterData);
        GameManager.SaveGameState();
    }

    public void SetCurrentPuzzleData(GamePuzzleNode? puzzleData, int puzzleIndex)
    {
        if (puzzleData is null)
            return;

        // Looked up before any field changes, so an index that throws leaves the old place whole.
        var puzzle = puzzleData.Puzzles[puzzleIndex];
        currentPuzzleData = puzzleData;
        CurrentPuzzleIndex = puzzleIndex;
        currentPuzzleID = puzzle.PuzzleID;
        // The saved id follows the room's own chapter, which Init looks up at the next start; a
        // room without a parent chapter leaves the id alone.
        currentChapterID = puzzle.ParentChapterGraph?.levelGraphID ?? currentChapterID;
        levelSelectedCallback?.Invoke(puzzleData);
        GameManager.SaveGameState();
    }
}
