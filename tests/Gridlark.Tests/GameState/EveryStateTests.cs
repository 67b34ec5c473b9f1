using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Gridlark.Workshop.Touring.Stops;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using State = Gridlark.GameState.Game.GameStateType;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Tests.GameState;

public sealed class EveryStateTests : WorldTest
{
    private static readonly PadButton[] Codes =
    [
        PadButton.Up, PadButton.Up, PadButton.Down, PadButton.Down, PadButton.Left, PadButton.Right, PadButton.Left, PadButton.Right,
        PadButton.East, PadButton.South, PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left,
    ];

    [Theory]
    [InlineData(DrivenBy.Keyboard)]
    [InlineData(DrivenBy.Gamepad)]
    public void APlayerWithOneDeviceReachesEveryStateFromTheStreetToTheEndAndHome(DrivenBy device)
    {
        RoomFile[] files = [Room("first", "@X"), Room("last", "@X")];
        var rooms = Array.ConvertAll(files, file => file.ToPuzzle());
        (rooms[1].PuzzleEventType, rooms[1]._triggerVentSlideAnimationUponCompletion) = (PuzzleEventTypes.EndOfGame, true);
        var game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(rooms)).Open(GameScenes.Title);
        HashSet<State> reached = [Game.CurrentStateType];
        Game.gameStateChanged += (_, state) => reached.Add(state);
        var player = new InterfaceDriver(Host, device);
        var keys = device == DrivenBy.Keyboard;
        var pad = keys ? null : Host.PlugInGamepad();

        Run(1);
        Press(Key.Space, PadButton.South);
        game.WaitFor(State.MainMenu);
        Visit("menu.settings", State.Settings, () => player.Press("settings.audio"));
        Visit("menu.secrets", State.Secrets, () =>
        {
            if (keys)
                Host.Keyboard.Tap([.. FrontDeskStop.WakeUp, .. FrontDeskStop.Pin]);
            else
                pad!.Tap(Codes);

            Run(4);
        });
        Visit("menu.zine", State.Zine, () => player.Press("Next page"));
        Visit("menu.team", State.MainMenuCredits, () => { });

        player.Press("menu.play");
        game.WaitFor(State.LevelSelect);
        Run(20);
        Press(Key.Enter, PadButton.South);
        Run(1);
        Press(Key.Enter, PadButton.South);
        game.WaitFor(State.Puzzles);

        // The pause menu, and the settings from it, and back to the room.
        var driver = new RoomDriver(game, files[0]).Settle();
        Press(Key.Escape, PadButton.Start);
        game.WaitFor(State.InGameMenu);
        player.Press("menu.settings");
        game.WaitFor(State.Settings);
        player.Cancel();
        game.WaitFor(State.InGameMenu);
        player.Cancel();
        game.WaitFor(State.Puzzles);

        PlayRight();
        StepUntil(() => GameStateManager.Instance.currentPuzzle!.PuzzleID == "last");
        driver.Room = files[1];
        driver.Settle();
        PlayRight();
        game.WaitFor(State.Ending);
        var talk = Scenes.Find<EndingConversation>()!;
        while (Game.CurrentStateType == State.Ending)
        {
            if (talk.WaitingForPush)
                Press(Key.RightArrow, PadButton.Right);
            else
                Press(Key.Space, PadButton.South);

            Run(0.5f);
        }

        game.WaitFor(State.EndingCredits);
        if (keys)
            Host.Keyboard.Hold(Key.W);
        else
            pad!.Tilt(new Vector2(0, 1));

        game.WaitFor(State.InGameCredits);
        if (keys)
            Host.Keyboard.Release(Key.W);
        else
            pad!.Tilt(Vector2.Zero);

        Run(1.2f);
        Press(Key.Enter, PadButton.South);
        game.WaitFor(State.TitleScreen);

        Assert.Equal(Enum.GetValues<State>().Except([State.None]), reached.Except([State.None]).Order());

        // And the desk is also the way home.
        Run(1);
        Press(Key.Space, PadButton.South);
        game.WaitFor(State.MainMenu);
        player.Press("menu.quit");
        Run(0.5f);
        Assert.False(World.Current.QuitRequested);
        player.Press("ui.yes");
        Assert.True(World.Current.QuitRequested);

        void Press(Key key, PadButton button)
        {
            if (keys)
                Host.Keyboard.Tap(key);
            else
                pad!.Tap(button);
        }

        void PlayRight()
        {
            Press(Key.RightArrow, PadButton.Right);
            StepUntil(() => RoomDriver.Done);
        }

        void Visit(string button, State state, Action there)
        {
            player.Press(button);
            game.WaitFor(state);
            there();
            player.Cancel();
            game.WaitFor(State.MainMenu);
            Run(0.5f);
            Assert.Equal(button, Focus.Selected?.Name);
        }
    }

    private static RoomFile Room(string id, string rows) => RoomFile.Parse($"id: {id}\nname: {id}\nroom: Room0\n\n---\n{rows}");
}
