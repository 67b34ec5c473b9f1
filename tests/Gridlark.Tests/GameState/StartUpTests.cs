/*
 * Checks how the game starts, how its state is derived from the open scenes, how travel between
 * scenes works and what deleting the save resets. The tests start the game at different depths:
 * one through Boot itself, the others through GameDriver, bare where only the scene flags matter.
 * The deletion tests first write saves, then delete and wait until the manager is ready again
 * before they compare what is new with what has survived.
 */
using Gridlark.Content;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Player;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.SceneManagement;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.GameState;

public sealed class StartUpTests : WorldTest
{
    [Fact]
    public void TheSplashHandsOverToTheFirstScreenWithoutWaiting()
    {
        Boot.Start();
        // Half a second is the whole allowance, so a splash that waits for its own sake fails.
        StepUntil(() => GameScenes.FirstScreen.SceneIsLoaded && GameManager.Ready, seconds: 0.5f);
        Assert.False(GameScenes.Splash.SceneIsLoaded);
        Assert.NotEqual(None, Game.CurrentStateType);
    }

    /// <summary>
    /// Each row names the open scenes, separated by spaces. Several rows hold more than one
    /// candidate and so fix which wins: LevelSelect and Ending both beat Transition, and Transition
    /// beats Hud.
    /// </summary>
    [Theory]
    [InlineData(TitleScreen, "Title")]
    [InlineData(MainMenu, "Title MainMenu")]
    [InlineData(Secrets, "MainMenu Secrets")]
    [InlineData(Zine, "MainMenu Zine")]
    [InlineData(MainMenuCredits, "MainMenu Team")]
    [InlineData(Game.GameStateType.Settings, "MainMenu Settings")]
    [InlineData(Game.GameStateType.LevelSelect, "Puzzles Transition LevelSelect")]
    [InlineData(Game.GameStateType.LevelSelect, "Puzzles Pause LevelSelect")]
    [InlineData(Game.GameStateType.Puzzles, "Puzzles NowPlaying Hud")]
    [InlineData(InGameMenu, "Puzzles Hud Pause")]
    [InlineData(Game.GameStateType.Settings, "Puzzles Pause Settings")]
    [InlineData(InGameCredits, "Puzzles Settings Team")]
    [InlineData(PuzzleTransition, "Puzzles Hud Transition")]
    [InlineData(Ending, "Puzzles Transition Ending")]
    [InlineData(EndingCredits, "Ending Credits")]
    [InlineData(InGameCredits, "EndScreen")]
    [InlineData(InGameCredits, "Credits EndScreen")]
    [InlineData(None, "Puzzles")] // between the HUD and the pause menu, nothing changes
    public void TheStateFollowsTheOpenScenes(Game.GameStateType expected, string open)
    {
        // No scene is really opened: the matching ones are only marked as loaded, and CheckScene
        // is called directly to work out the state. A name that matches no scene is silently
        // passed over, so spelling matters in the rows.
        GameDriver.LaunchBare(Host);
        foreach (var scene in GameScenes.All.Where(scene => open.Split(' ').Contains(scene.sceneName)))
            scene.SceneLoadedOnInitiation();

        Scenes.Find<Game>()!.CheckScene();

        Assert.Equal(expected, Game.CurrentStateType);
        // The flag is expected for Settings in general, including the row where it was opened from
        // the main menu.
        Assert.Equal(expected is InGameMenu or Game.GameStateType.Settings, GameStates.InGameMenuIsOpen.BoolValue);
    }

    [Fact]
    public void TravellingClosesTheOldPlaceAndIgnoresASecondWayOut()
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu);
        var doors = SceneObject.Spawn(new SceneObject());
        var forward = doors.Travels(GameScenes.LevelSelect, GameScenes.MainMenu);
        var back = doors.Travels(GameScenes.Title, GameScenes.MainMenu);

        // Both calls come before any step, so the second arrives while the first journey is still
        // under way and must not add or replace a destination.
        forward.LoadNewScene();
        back.LoadNewScene();
        game.WaitFor(Game.GameStateType.LevelSelect);

        Assert.Equal(["Main", "LevelSelect"], Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void DeletingTheSaveForgetsEverythingAndStartsAgain()
    {
        GameDriver.Launch(Host);
        var firstManager = GameManager.Instance;
        // Game state, a preference and the achievements are all written first, so that there is
        // something of each to forget.
        GameManager.SaveGameState();
        Preferences.SetInt("SecretCodeUnlocked", 1);
        Preferences.Flush();
        Scenes.Find<Gridlark.Achievements.GridlarkAchievementManager>()!.SaveAchievements();

        GameManager.DeleteSaveAndRestart();
        Step();

        // Checked one step after the deletion, before the new start is ready and the game can
        // write saves again. The preferences file itself remains, but without the secret's key.
        Assert.False(GameManager.Ready);
        Assert.False(Directory.Exists(Path.Join(App.DataFolder, "NuvraSave")));
        Assert.DoesNotContain("Secret", File.ReadAllText(Path.Join(App.DataFolder, Preferences.FileName)));

        StepUntil(() => GameManager.Ready);
        // A new manager shows that the game was rebuilt and not merely reset, and the single
        // loading control that no old copy stayed beside the new one.
        Assert.NotSame(firstManager, GameManager.Instance);
        Assert.Single(Scenes.FindAll<LoadingControl>());
        Assert.True(GameScenes.FirstScreen.SceneIsLoaded);
    }

    [Fact]
    public void DeletingTheSaveAlsoForgetsTheBouncerHitsOfTheTrackerThatOutlivesScenes()
    {
        GameDriver.Launch(Host);
        var tracker = PlayerCharacterHitTracker.Instance;
        Step(2);
        tracker.PlayerHit();
        tracker.PlayerHit();
        ((INuvraSaveAsset)tracker).Save();
        var file = Path.Join(App.DataFolder, "NuvraSave", "Player", "hitTracker.json");
        Assert.True(File.Exists(file));

        GameManager.DeleteSaveAndRestart();
        StepUntil(() => GameManager.Ready);
        Step(2);

        // The tracker is the same object as before, so removing its file is not enough: hits left
        // in memory would be written back by the next save, which is why it is saved again here
        // and the text is read.
        Assert.Same(tracker, PlayerCharacterHitTracker.Instance);
        Assert.Equal(0, tracker.HitCounter);
        ((INuvraSaveAsset)tracker).Save();
        Assert.Contains("\"hitCount\":0", File.ReadAllText(file));
    }
}
