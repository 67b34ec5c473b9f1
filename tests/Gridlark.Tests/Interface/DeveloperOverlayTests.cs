/*
 * Drives the developer overlay by key, by pad and by its own controls, and checks what it does to
 * the game beneath it. Most tests boot through LaunchAsDeveloper, which turns the overlay on and
 * waits until the game manager is ready. Toggling flips a flag that starts out true while the
 * overlay is closed, so the first toggle opens nothing and the second loads the scene. Loading
 * takes steps, so the tests wait on IsOpen instead of reading it straight after a toggle.
 */
using Gridlark.Content;
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraSettings;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Tests.Interface;

public sealed class DeveloperOverlayTests : WorldTest
{
    /// <summary>
    /// Asks whether the scene is loaded, because the flag on the settings object can say "shown"
    /// while nothing is on the screen.
    /// </summary>
    private static bool IsOpen => GameScenes.Developer.SceneIsLoaded;

    private static DeveloperSettings Overlay => DeveloperSettings.Instance!;

    [Fact]
    public void APlayerCannotOpenIt()
    {
        GameDriver.LaunchBare(Host);
        var pad = Host.PlugInGamepad();
        for (var press = 0; press < 3; press++)
        {
            Host.Keyboard.Tap(Key.F1);
            pad.Tap(PadButton.Start);
            Step(3);
        }

        Run(1);
        // The settings object exists in a player's game too; what keeps the overlay shut is
        // CanShowDevUI, not its absence.
        Assert.True(DeveloperSettings.LoadedDeveloperSettings);
        Assert.False(Overlay.CanShowDevUI);
        Assert.True(Overlay.showDeveloperSettings); // no press reached it
        Assert.False(IsOpen);
    }

    [Fact]
    public void F1TogglesAtOnceAndAGamepadNeedsThreeQuickPresses()
    {
        LaunchAsDeveloper();
        List<bool> shown = [];
        // Subscribed before the first F1, so the final [true, false] also shows that neither that
        // toggle nor the two lone pad presses raised the event.
        DeveloperSettings.onDeveloperOptionsChanged += shown.Add;
        var pad = Host.PlugInGamepad();

        Host.Keyboard.Tap(Key.F1); // the first toggle only turns the starting flag round
        Step();
        Assert.False(Overlay.showDeveloperSettings);

        pad.Tap(PadButton.Start);
        Run(0.2f);
        pad.Tap(PadButton.Start);
        // The pause parts these two presses from the three below, which have to open the overlay
        // by themselves.
        Run(1);
        Assert.False(IsOpen);

        for (var press = 0; press < 3; press++)
        {
            pad.Tap(PadButton.Start);
            Run(0.2f);
        }

        StepUntil(() => IsOpen && Overlay.devUI!.IsShowingMenu);
        Assert.Equal("v." + App.Version, Overlay.devUI!.versionTxt.Text);
        Assert.Equal("x1", Overlay.devUI.gameSpeedValueTxt.Text);

        pad.Tap(PadButton.Start); // open, a single press closes it
        StepUntil(() => !IsOpen);
        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void ASecondRequestWhileItLoadsIsIgnored()
    {
        LaunchAsDeveloper();
        // The first call turns the flag from true to false, the second turns it back and starts
        // the load, and the third arrives during that load. Had the third counted, the flag would
        // end up false.
        Overlay.SetDevUI();
        Overlay.SetDevUI();
        Overlay.SetDevUI();

        StepUntil(() => IsOpen);
        Run(0.5f);
        Assert.True(Overlay.showDeveloperSettings);
        Assert.True(Overlay.devUI!.IsShowingMenu);
    }

    [Fact]
    public void ItsControlsSetTheSpeedAndTheQualityAndSaveAndDelete()
    {
        LaunchAsDeveloper();
        var sharp = new RenderSetup();
        // Two levels give the valid indexes 0 and 1. "High" is 1 and carries the pipeline compared
        // below, and the later request for level 2 is out of range and must leave 1 in place.
        QualityLevels.Current.Define(new("Low"), new("High", sharp));
        var saves = 0;
        GameSave.onGameSave += () => saves++;
        var player = Open();

        var speed = Overlay.devUI!.gameSpeedSlider.Slider;
        speed.Value = 2;
        speed.Value = 4;
        Run(1);
        Assert.Equal(4, Clock.Scale, 0.01f); // the request for 2 has gone
        Assert.Equal("x4.00", Overlay.devUI.gameSpeedValueTxt.Text);
        speed.Value = 1;

        player.Press("developer.quality");
        player.Press("High");
        Assert.Equal((1, sharp), (QualityLevels.Current.Level, QualityLevels.Current.Pipeline));
        Overlay.GameGraphicSettings.ChangeQualityLevel(2);
        Assert.Equal(1, QualityLevels.Current.Level);

        player.Press("developer.save");
        Assert.Equal(1, saves);

        // Saves first, so that the delete has something to remove and the missing folder means
        // something.
        GameManager.SaveGameState();
        player.Press("developer.delete");
        Assert.False(Directory.Exists(Path.Join(App.DataFolder, NuvraSave.SaveDirectory)));

        player.Press("developer.quit");
        Assert.True(World.Current.QuitRequested);
    }

    [Fact]
    public void ItsUnlockButtonOpensAndFinishesEveryRoomOfTheWorld()
    {
        LaunchAsDeveloper();
        Open().Press("developer.unlock");
        Assert.All(GameManager.SelectedWorld.Puzzles, puzzle => Assert.True(puzzle is { IsPuzzleUnlocked: true, IsPuzzleComplete: true }));
    }

    [Fact]
    public void RestartingBringsTheGameUpAfresh()
    {
        LaunchAsDeveloper();
        // Held on to so that the manager after the restart can be told from this one.
        var firstManager = GameManager.Instance;
        Open().Press("developer.restart");

        // Waits for the old manager to go first; without this, the next wait would be satisfied at
        // once by the game that is still running.
        StepUntil(() => !GameManager.Ready, 5);
        StepUntil(() => GameManager.Ready);
        Assert.NotSame(firstManager, GameManager.Instance);
        // A restart that left the old objects behind would show here as a second loading control
        // or settings object.
        Assert.Single(Scenes.FindAll<LoadingControl>());
        Assert.Single(Scenes.FindAll<DeveloperSettings>());
    }

    [Fact]
    public void OverTheFrontDeskItKeepsTheKeysAndThenGivesTheDeskItsSelectionBack()
    {
        LaunchAsDeveloper();
        // The boot opens no first screen, so the test loads the main menu itself and waits for
        // both the state and the end of loading.
        LoadingControl.LoadScene(new SceneLoad { sceneToLoad = GameScenes.MainMenu });
        StepUntil(() => Game.CurrentStateType == Game.GameStateType.MainMenu && !LoadingControl.IsLoading);
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        var team = player.GoTo("menu.team").Owner;
        var saves = 0;
        GameSave.onGameSave += () => saves++;

        // Two taps, since the first only turns the starting flag round.
        Host.Keyboard.Tap(Key.F1);
        Host.Keyboard.Tap(Key.F1);
        player.Await("developer.speed");
        Assert.Null(InterfaceDriver.Find("menu.team"));
        // Three moves down from the speed slider end on "developer.save", so the Enter below makes
        // the one save that is counted.
        foreach (var row in (string[])["developer.quality", "developer.restart", "developer.save"])
        {
            player.Move(MoveDirection.Down);
            Assert.Equal(row, Focus.Selected?.Name);
        }

        Host.Keyboard.Tap(Key.Enter);
        // The desk would act on this if it still heard the keys; the unchanged state shows that
        // the overlay kept it.
        player.Cancel(); // the desk's way back out to the street
        Run(1);
        Assert.Equal(1, saves);
        Assert.Equal(Game.GameStateType.MainMenu, Game.CurrentStateType);
        Assert.False(GameScenes.Team.SceneIsLoaded);

        Host.Keyboard.Tap(Key.F1);
        StepUntil(() => !IsOpen);
        // The selection is looked at a little after the scene has gone, leaving the desk time to
        // take it back.
        Step(2);
        Assert.Same(team, Focus.Selected);
    }

    private void LaunchAsDeveloper()
    {
        Boot.Start(new BootOptions { ShowsSplash = false, OpensFirstScreen = false, DeveloperOverlay = true });
        StepUntil(() => GameManager.Ready);
    }

    private InterfaceDriver Open()
    {
        // Called twice for the same reason as the double F1: one call for the starting flag, one
        // to open. It must run only once per launch, as a further pair would not start from that
        // flag.
        Overlay.SetDevUI();
        Overlay.SetDevUI();
        StepUntil(() => IsOpen);
        return new InterfaceDriver(Host, DrivenBy.Keyboard);
    }
}
