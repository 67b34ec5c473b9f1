using Gridlark.Content;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Puzzles;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Workshop.Driving;

/// <summary>Boots the real game in a headless world and takes it places. Keys and clicks go through <see cref="Host"/>.</summary>
internal sealed class GameDriver
{
    public const string WorldId = "Workshop";

    private GameDriver(HeadlessHost host, BootOptions options)
    {
        Host = host;
        Boot.Start(options);
        host.StepUntil(() => GameManager.Ready);
    }

    public HeadlessHost Host { get; }

    /// <summary>Starts the game as a player does, and waits for its first screen.</summary>
    public static GameDriver Launch(HeadlessHost host) => new(host, new BootOptions());

    /// <summary>Starts the game with no splash and no screen open, on the campaign or on other rooms.</summary>
    public static GameDriver LaunchBare(HeadlessHost host, ChapterGroup? world = null, bool decor = true) =>
        new(host, new BootOptions { ShowsSplash = false, OpensFirstScreen = false, World = world, ShowsDecor = decor });

    /// <summary>A world of one open record.</summary>
    public static ChapterGroup WorldOf(params GamePuzzleData[] rooms)
    {
        var chapter = new ChapterGraph();
        chapter.Add(new GamePuzzleNode { RecordName = "White Label", unlockedAtStart = true, puzzleData = new(rooms) });
        return new ChapterGroup { _worldID = WorldId, _chapters = [chapter] };
    }

    /// <summary>Steps until the game is in a state, with nothing left to load.</summary>
    public GameDriver WaitFor(Game.GameStateType state, float seconds = 30)
    {
        Host.StepUntil(() => Game.CurrentStateType == state && !LoadingControl.IsLoading, seconds, $"the state {state}");
        return this;
    }

    /// <summary>Opens a scene and those it requires, over whatever is open.</summary>
    public GameDriver Open(SceneSO scene)
    {
        LoadingControl.LoadScene(new SceneLoad { sceneToLoad = scene });
        Host.StepUntil(() => !LoadingControl.IsLoading);
        return this;
    }

    public GameDriver Close(params SceneSO[] scenes)
    {
        LoadingControl.UnloadScene(scenes);
        Host.Step();
        return this;
    }

    /// <summary>Goes straight into one of the world's rooms, locked or not, leaving any other. Its intro is still to play.</summary>
    public GameDriver Enter(GamePuzzleData room)
    {
        var record = room.ParentChapterGraph?.Records.First(record => record.Puzzles.Contains(room))
            ?? throw new ArgumentException($"'{room.PuzzleID}' is not in the world being played.", nameof(room));

        // As the carousel does when it opens.
        foreach (var puzzle in record.Puzzles)
        {
            puzzle.SetRecordName(record.RecordName);
            puzzle.SetIsOutroPuzzle(puzzle == record.Puzzles[^1]);
        }

        Close([.. GameScenes.InPlay, GameScenes.LevelSelect, GameScenes.MainMenu, GameScenes.Title]);
        GameStateManager.Instance.SetCurrentPuzzleData(record, Array.IndexOf(record.Puzzles, room));
        return Open(GameScenes.Puzzles).WaitFor(Game.GameStateType.Puzzles);
    }
}
