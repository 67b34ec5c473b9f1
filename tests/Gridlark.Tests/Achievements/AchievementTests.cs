/*
 * Launches the game with three rooms and a chosen set of achievements, then checks what is
 * completed, announced, saved and reported to a game service. Start does the launching and gathers
 * announcements in a list, which most checks compare as a whole so that a second announcement
 * would show. Ids in the save and in announcements carry a number for the kind of achievement: 100
 * for completed rooms, 101 for started ones and 102 for the rest. The saved file is read or
 * written directly at SavePath.
 */
using Gridlark.Achievements;
using Gridlark.Puzzles;
using Gridlark.Social;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraTaskAchievements;
using static Gridlark.Achievements.MiscAchievementRequirement.MiscAchievementRequirementType;

namespace Gridlark.Tests.Achievements;

public sealed class AchievementTests : WorldTest
{
    private readonly GamePuzzleData[] rooms = [new() { _puzzleID = "a" }, new() { _puzzleID = "b" }, new() { _puzzleID = "c" }];
    private readonly List<string> announced = [];

    private readonly MiscAchievement code = new()
    {
        id = "code",
        miscAchRequirement = new() { miscAchievementRequirementType = SecretCode },
        isGooglePlayAchievement = true,
        googlePlayAchievementID = "store-code",
        isPlaystationAchievement = true,
        playstationAchievementID = 4,
    };

    /// <summary>
    /// Worked out at each use, because Restart begins a new world and moves the saved files into
    /// its data folder.
    /// </summary>
    private static string SavePath => Path.Join(App.DataFolder, "NuvraSave", "Achievements", "AchievementSave.json");

    [Theory]
    [InlineData(ConditionOperator.Any, 1)]
    [InlineData(ConditionOperator.All, 3)]
    public void RoomsCountOnlyWithinTheMoveLimit(ConditionOperator condition, int needed)
    {
        var swift = new PuzzleCompleteAchievement
        {
            id = "swift",
            puzzleCompleteRequirement = new()
            {
                checkMultiplePuzzles = true,
                puzzlesToComplete = new() { puzzleData = rooms },
                conditionOperator = condition,
                requireMoveCountLimit = true,
                moveCountLimit = 20,
            },
        };
        Start(swift);
        // Each room is first finished one move over the limit. That must count for nothing, yet
        // not keep a later, better finish from counting.
        Array.ForEach(rooms, room => room.CompletePuzzle(new PuzzleDataCompletionInfo { moveCount = 21 }));

        for (var done = 0; done < rooms.Length; done++)
        {
            // The check comes before the room is finished, so with All it sees only 0, 1 and 2
            // rooms done and expects false each time. The announcement below is what proves the
            // third room.
            Assert.Equal(done >= needed, swift.IsComplete());
            rooms[done].CompletePuzzle(new PuzzleDataCompletionInfo { moveCount = 20 });
        }

        // With Any, two more rooms were finished after the first, and they must not announce it
        // again.
        Assert.Equal(["100_swift"], announced);
    }

    [Fact]
    public void ATriggerCompletesOnlyItsOwnAchievementAndOnlyOnce()
    {
        var service = new Service();
        var other = new MiscAchievement { id = "end", miscAchRequirement = new() { miscAchievementRequirementType = GameComplete } };
        Start(service, code, other);
        var trigger = Spawn(new MiscAchievementTrigger { achievement = SecretCode, completeOnStart = true });
        Step();

        // The trigger has already completed its achievement on start, during the step above, so
        // this second call must change nothing.
        trigger.CompleteAchievement();

        Assert.Equal(["102_code"], announced);
        // The report bears the store's id, not the game's own.
        Assert.Equal([("store-code", 100.0)], service.Reports);
    }

    [Fact]
    public void ASaveStillPendingAtQuitIsWritten()
    {
        Start(code);
        Spawn(new MiscAchievementTrigger { achievement = SecretCode }).CompleteAchievement();

        // No step is run after the completion, so it is ending the world that has to write the
        // save.
        Restart();

        Assert.Equal(
            """{"achievementProgresses":[{"$type":"Misc_AchievementProgress","achievementID":"102_code","completed":true,"""
            + """
              "miscAchProgress":{"miscAchieved":true}}]}
              """,
            File.ReadAllText(SavePath));
    }

    [Fact]
    public void AnOldOrDamagedSaveIsTidied()
    {
        // The save must be in place before Start, since it is loaded during the launch.
        SafeFile.WriteText(SavePath, """
            {"achievementProgresses":[
                {"$type":"Misc_AchievementProgress","achievementID":"102_code"},
                null,
                {"$type":"Misc_AchievementProgress","achievementID":"102_code","completed":true},
                {"$type":"Misc_AchievementProgress","achievementID":"102_withdrawn"},
                {"$type":"PuzzleStarted_AchievementProgress","achievementID":"101_visit","puzzleCompleteProgress":{"puzzlesStarted":2}}]}
            """);
        var visit = new PuzzleStartedAchievement { id = "visit", puzzleStartedRequirement = new() { puzzleData = rooms[1] } };

        Start(code, visit);

        // Two entries share this id and only the later one is completed; the completion must
        // survive their merging.
        Assert.True(code.IsComplete());
        Assert.True(AchievementManager.TryGetAchievementProgress("101_visit", out var progress));
        Assert.Equal(2, progress.RetrieveProgress(0));
        // Of five entries, the null, the duplicate and the one whose achievement no longer exists
        // are gone, and the file has been rewritten to match.
        Assert.Equal(2, RecordJson.Read<AchievementSave>(File.ReadAllText(SavePath)).achievementProgresses.Count);

        rooms[1].PuzzlePlayed();
        // Only the visit is announced: a completion that was merely loaded stays quiet.
        Assert.Equal(["101_visit"], announced);
    }

    [Fact]
    public void AConsoleCanCatchUpWithoutAnAnnouncement()
    {
        Start(code);
        var manager = GridlarkAchievementManager.Instance!;

        Assert.True(manager.TryMarkAchievementCompleteSilently("102_code"));
        // False means that it was complete already.
        Assert.False(manager.TryMarkAchievementCompleteSilently("102_code"));

        Assert.Equal([(4, true)], manager.GetPlayStationAchievementStates().Select(trophy => (trophy.TrophyId, trophy.IsCompleted)));
        // The file is read without a step in between, so the silent way has to save at once.
        Assert.Contains("\"completed\":true", File.ReadAllText(SavePath));
        Assert.Empty(announced);
    }

    private void Start(params Achievement[] achievements) => Start(null, achievements);

    private void Start(IGameService? service, params Achievement[] achievements)
    {
        // The handlers are attached before the launch, because the launch loads the scene that
        // they wait for.
        AchievementManager.onAchievementComplete += record => announced.Add(record.achievementID);
        Scenes.Loaded += _ =>
        {
            // The managers are reached only once a scene has loaded, so the achievements and the
            // service are put in place from the handler.
            AchievementManager.instance!.allAchievements = [new() { allAchievements = achievements }];
            SocialManager.Instance.service = service;
        };

        GameDriver.LaunchBare(Host, GameDriver.WorldOf(rooms));
    }

    /// <summary>
    /// Keeps the progress reports it gets and never answers their callbacks. Scores and the two
    /// displays throw, as no test here should reach them.
    /// </summary>
    private sealed class Service : IGameService
    {
        public List<(string, double)> Reports { get; } = [];

        /// <summary>
        /// Stays false even after SignIn has called back with success; progress is reported to it
        /// all the same.
        /// </summary>
        public bool IsSignedIn => false;

        public string DisplayName => "Kid";

        public void SignIn(Action<SignInResult> callback) => callback(SignInResult.Success);

        public void ReportProgress(string achievementId, double percentage, Action<bool> callback) =>
            Reports.Add((achievementId, percentage));

        public void ReportScore(long score, string boardId, Action<bool> callback) => throw new NotSupportedException();

        public void ShowAchievements() => throw new NotSupportedException();

        public void ShowLeaderboard() => throw new NotSupportedException();

        public void Activate()
        {
        }
    }
}
