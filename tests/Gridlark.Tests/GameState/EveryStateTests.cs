using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Touring.Stops;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using State = Gridlark.GameState.Game.GameStateType;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Tests.GameState;

public sealed class EveryStateTests : WorldTest
{
    [Fact]
    public void APlayerWithAKeyboardReachesEveryStateFromTheStreetToTheEndAndBack()
    {
        RoomFile[] files = [Room("first", "@X"), Room("last", "@X")];
        var rooms = Array.ConvertAll(files, file => file.ToPuzzle());
        (rooms[1].PuzzleEventType, rooms[1]._triggerVentSlideAnimationUponCompletion) = (PuzzleEventTypes.EndOfGame, true);
        var game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(rooms)).Open(GameScenes.Title);
        HashSet<State> reached = [Game.CurrentStateType];
        Game.gameStateChanged += (_, state) => reached.Add(state);
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);

        Run(1);
        Host.Keyboard.Tap(Key.Space);
        game.WaitFor(State.MainMenu);
        Visit("menu.settings", State.Settings, () => player.Press("settings.audio"));
        Visit("menu.secrets", State.Secrets, () => Host.Keyboard.Tap([.. FrontDeskStop.WakeUp, .. FrontDeskStop.Pin]));
        Visit("menu.zine", State.Zine, () => player.Press("Next page"));
        Visit("menu.team", State.MainMenuCredits, () => { });

        player.Press("menu.play");
        game.WaitFor(State.LevelSelect);
        Run(20);
        Host.Keyboard.Tap(Key.Enter);
        Run(1);
        Host.Keyboard.Tap(Key.Enter);
        game.WaitFor(State.Puzzles);

        // The pause menu, and the settings from it, and back to the room.
        var driver = new RoomDriver(game, files[0]).Settle();
        Host.Keyboard.Tap(Key.Escape);
        game.WaitFor(State.InGameMenu);
        player.Press("menu.settings");
        game.WaitFor(State.Settings);
        player.Cancel();
        game.WaitFor(State.InGameMenu);
        player.Cancel();
        game.WaitFor(State.Puzzles);

        Assert.True(driver.Play("R").Done);
        StepUntil(() => GameStateManager.Instance.currentPuzzle!.PuzzleID == "last");
        driver.Room = files[1];
        driver.Settle().Play("R");
        game.WaitFor(State.Ending);
        var talk = Scenes.Find<EndingConversation>()!;
        while (Game.CurrentStateType == State.Ending)
        {
            Host.Keyboard.Tap(talk.WaitingForPush ? Key.RightArrow : Key.Space);
            Run(0.5f);
        }

        game.WaitFor(State.EndingCredits);
        Host.Keyboard.Hold(Key.W);
        game.WaitFor(State.InGameCredits);
        Host.Keyboard.Release(Key.W);
        Run(1.2f);
        Host.Keyboard.Tap(Key.Enter);
        game.WaitFor(State.TitleScreen);

        Assert.Equal(Enum.GetValues<State>().Except([State.None]), reached.Except([State.None]).Order());

        // And the desk is also the way home.
        Run(1);
        Host.Keyboard.Tap(Key.Space);
        game.WaitFor(State.MainMenu);
        player.Press("menu.quit");
        Run(0.5f);
        Assert.False(World.Current.QuitRequested);
        player.Press("ui.yes");
        Assert.True(World.Current.QuitRequested);

        void Visit(string button, State state, Action there)
        {
            player.Press(button);
            game.WaitFor(state);
            there();
            player.Cancel();
            game.WaitFor(State.MainMenu);
            Run(0.5f);
            Assert.Equal(button, Tamberlyn.Engine.UI.Focus.Selected?.Name);
        }
    }

    private static RoomFile Room(string id, string rows) => RoomFile.Parse($"id: {id}\nname: {id}\nroom: Room0\n\n---\n{rows}");
}
