/*
 * Plays the game for a long stretch with seeded random input, and walks by script through the
 * moves between screens where such play can go wrong. Soak chooses its own input and reports a
 * fault as a result that is not null; the other tests press keys and buttons themselves and wait
 * for the state that should follow. The seed goes to both the host and the soak, so the two must
 * be changed together.
 */
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.SceneManagement;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Soaking;

public sealed class SoakTests() : WorldTest(new HeadlessOptions { Seed = Seed })
{
    // As `soak --seed 7` plays it.
    private const int Seed = 7;

    [Fact]
    public void ASeededSoakFindsNoFaultAndAlwaysGetsBackToTheFrontDesk()
    {
        var soak = new Soak(Host, Seed);
        Assert.Null(soak.Run(20_000));
        // A run without faults proves little if it stuck to one screen, so these five must be
        // among those visited.
        Assert.Superset(new SortedSet<string> { "MainMenu", "LevelSelect", "Puzzles", "InGameMenu", "Settings" }, soak.Screens);
    }

    // The walk back once alternated Space and Right in the office, and ran out of tries on the ladder.
    [Fact]
    public void TheWalkBackFindsItsWayFromTheOfficeToTheFrontDesk()
    {
        var soak = new Soak(Host, Seed);
        Run(5);
        Host.Keyboard.Tap(Key.Space);
        Run(3);
        new InterfaceDriver(Host, DrivenBy.Keyboard).Press("menu.play");
        // The state can change before loading ends, so both are awaited.
        StepUntil(() => Game.CurrentStateType == Game.GameStateType.LevelSelect && !LoadingControl.IsLoading);

        soak.GoToTheEnding();
        StepUntil(() => Game.CurrentStateType == Game.GameStateType.Ending);
        Assert.Null(soak.BackToFrontDesk());
    }

    [Theory]
    [InlineData("pause.records", Game.GameStateType.LevelSelect)]
    [InlineData("pause.menu", MainMenu)]
    public void ThePauseMenuLeavesTheRoomWithoutAFault(string button, Game.GameStateType next)
    {
        var game = GameDriver.LaunchBare(Host).Enter(GameManager.SelectedWorld.Puzzles.First());
        Run(3);
        Host.Keyboard.Tap(Key.Escape);
        game.WaitFor(InGameMenu);

        new InterfaceDriver(Host, DrivenBy.Keyboard).Press(button);
        game.WaitFor(next);
        Run(2);
    }

    [Fact]
    public void NoScreenOpensOverTheFrontDeskOnceThePlayerHasLeftIt()
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.MainMenu).WaitFor(MainMenu);
        new InterfaceDriver(Host, DrivenBy.Mouse).Press("menu.play");
        // Acts in the gap while the next screen loads and the old menu still has buttons to
        // select.
        StepUntil(() => GameScenes.LevelSelect.SceneIsLoading);
        InterfaceDriver.Find("menu.settings")!.Select();
        Host.Keyboard.Tap(Key.Enter);

        game.WaitFor(Game.GameStateType.LevelSelect);
        // Leaves time for a settings screen that opens late to show itself.
        Run(2);
        Assert.Equal(Game.GameStateType.LevelSelect, Game.CurrentStateType);
        Assert.False(GameScenes.Settings.SceneIsLoaded);
    }
}
