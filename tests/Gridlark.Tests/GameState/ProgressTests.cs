/*
 * Checks how finished rooms turn into saved progress, unlocked records, a restored chapter and a
 * request for a store review. The constructor builds one chapter of two records over twelve rooms,
 * and Launch starts the game on it. Tests therefore add further records or write save files before
 * they call Launch. Results are read both from the live objects and from the exact text of the
 * save files.
 */
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Platforms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Tests.GameState;

public sealed class ProgressTests : WorldTest
{
    /// <summary>
    /// The rooms are r0 to r11. The first record takes r0 to r2, the second r3 to r11, and
    /// finishing r2 is what unlocks the second.
    /// </summary>
    private readonly GamePuzzleData[] rooms = [.. Enumerable.Range(0, 12).Select(index => new GamePuzzleData { _puzzleID = $"r{index}" })];
    private readonly ChapterGraph chapter = new();
    private readonly GamePuzzleNode first;
    private readonly GamePuzzleNode second;

    public ProgressTests()
    {
        first = chapter.Add(new GamePuzzleNode { unlockedAtStart = true, puzzleData = new(rooms[..3]) });
        second = chapter.Add(new GamePuzzleNode { PuzzleToUnlockRecord = rooms[2], puzzleData = new(rooms[3..]) });
    }

    /// <summary>
    /// Fewer moves are better: 12 then 15 keeps 12, while 12 then 9 gives 9.
    /// </summary>
    [Theory]
    [InlineData(12, 15, 12)]
    [InlineData(12, 9, 9)]
    public void ARoomKeepsItsBestCountInItsOwnFile(int firstTry, int secondTry, int best)
    {
        Launch();
        rooms[0].PuzzlePlayed();
        rooms[0].SetSecretFoundThisRun(true); // it has none
        Complete(rooms[0], firstTry);
        Complete(rooms[0], secondTry);

        // The whole text is compared, so the names and order of the fields count too, and
        // secretFound must have stayed false.
        Assert.Equal(
            $$"""{"unlocked":true,"unlockAnimDone":false,"played":true,"completed":true,"secretFound":false,"moveCount":{{best}}}""",
            Saved("Worlds/W/0/Puzzles/r0"));
    }

    [Fact]
    public void TheLastRoomOfARecordUnlocksTheNextAndCountsOnceHoweverOftenTheGameRestarts()
    {
        var announced = 0;
        chapter.instancePuzzleComplete += _ => announced++;
        Launch();
        // Starts the game a second time over the same chapter object. A listener left attached
        // twice would make one finished room count as two.
        GameManager.ReturnToTitleScreen();
        StepUntil(() => GameManager.Ready);
        Assert.Equal((true, false), (first.puzzleData.isUnlocked, second.puzzleData.isUnlocked));

        Complete(rooms[2]);
        // Asking again by hand must change nothing: the count stays at one, and of the second
        // record only its first room, r3, is open.
        chapter.UnlockNodesIfPuzzleToUnlockCompleted();
        Assert.Equal((1, 1), (announced, chapter.numberOfPuzzlesCompleted));
        Assert.Equal((true, false), (rooms[3].IsPuzzleUnlocked, rooms[4].IsPuzzleUnlocked));

        // Finishing the last room is enough to complete the chapter, although r3 to r10 were never
        // played.
        Complete(rooms[^1]);
        Assert.Equal("""{"ReadyToUnlock":true,"ChapterUnlocked":false,"chapterCompleted":true}""", Saved("Worlds/W/0/chapter_0"));
    }

    /// <summary>
    /// Only one of the two connected records is finished, so the third opens when any input will do
    /// and stays shut when all are required.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARecordUnlocksThroughItsInputs(bool needsAll, bool unlocks)
    {
        var third = chapter.Add(new GamePuzzleNode
        {
            requireAllInputNodesCompleteToUnlock = needsAll,
            puzzleData = new(new GamePuzzleData { _puzzleID = "bonus" }),
        });
        first.output.Connect(third.input);
        second.output.Connect(third.input);
        Launch();

        first.puzzleData.CompletePuzzles(default);

        Assert.Equal(unlocks, third.CheckAndTryLevelUnlock<GamePuzzleData[]>());
        Assert.Equal(unlocks, third.puzzleData.isUnlocked);
        Assert.False(second.CheckAndTryLevelUnlock<GamePuzzleData[]>());
    }

    [Fact]
    public void ASavedChapterThatTheWorldLacksGivesTheFirst()
    {
        // Written before Launch, because the saved chapter is read as the game starts. The world
        // has a single chapter, so ID 7 matches none and chapter 0 is used.
        Directory.CreateDirectory(Path.Join(App.DataFolder, "NuvraSave", "Game"));
        File.WriteAllText(Path.Join(App.DataFolder, "NuvraSave", "Game", "gameData.json"), """{"gameState":{"currentChapterID":7}}""");

        Launch();
        Assert.Equal((chapter, 0), (GameStateManager.Instance.currentChapterData, GameStateManager.Instance.currentChapterID));

        // Index 1 counts within the second record, which begins at r3, so the current room is r4;
        // GetPuzzleIndex gives the same 1 and not the room's place in the chapter.
        GameStateManager.Instance.SetCurrentPuzzleData(second, 1);
        Assert.Equal(1, chapter.GetPuzzleIndex(GameStateManager.Instance.currentPuzzle!));
        Assert.Equal(
            """{"gameState":{"currentChapterID":0,"currentPuzzleID":"r4"},"""
            + """
              "androidReviewPromptPending":false,"androidReviewPromptRequested":false}
              """,
            Saved("Game/gameData"));
    }

    [Fact]
    public void TheStoreIsAskedOnceAfterTenRoomsAndASecondOnTheCarousel()
    {
        var store = new Store();
        Launch();
        // Set after Launch, which is what creates the manager instance.
        GameManager.Instance.createReviewManager = () => store;

        // Nine rooms and a long visit are too few rooms, and the tenth with half a second is too
        // short a visit, so nothing has been launched yet. The next long visit asks, and an
        // eleventh room must not ask again.
        Array.ForEach(rooms[..9], room => Complete(room));
        VisitCarousel(2);
        Complete(rooms[9]);
        VisitCarousel(0.5f);
        Assert.Equal(0, store.Launches);

        VisitCarousel(2);
        Complete(rooms[10]);
        VisitCarousel(2);
        Assert.Equal(1, store.Launches);
    }

    private static void Complete(GamePuzzleData room, int moves = 5) =>
        room.CompletePuzzle(new PuzzleDataCompletionInfo { moveCount = moves });

    private static string Saved(string name) => File.ReadAllText(Path.Join(App.DataFolder, "NuvraSave", name + ".json"));

    private void Launch() => GameDriver.LaunchBare(Host, new ChapterGroup { _worldID = "W", _chapters = [chapter] });

    // Only the scenes' flags change: the state follows them, and the screens themselves are not needed.
    private void VisitCarousel(float seconds)
    {
        GameScenes.MainMenu.SceneLoaded();
        GameScenes.LevelSelect.SceneLoaded();
        Run(seconds);
        GameScenes.LevelSelect.SceneUnloaded();
        Run(1);
    }

    /// <summary>
    /// A store that answers at once with finished tasks and counts how often the review is
    /// launched.
    /// </summary>
    private sealed class Store : IStoreReview
    {
        public int Launches { get; private set; }

        public Task<IStoreReview.Outcome> RequestReviewFlow() => Task.FromResult(new IStoreReview.Outcome());

        public Task<IStoreReview.Outcome> LaunchReviewFlow(IStoreReview.Outcome request)
        {
            Launches++;
            return Task.FromResult(request);
        }
    }
}
