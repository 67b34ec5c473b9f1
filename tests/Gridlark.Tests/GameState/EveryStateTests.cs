/*
 * Plays the game from the title screen to the end and back to the main menu, once for each input
 * device, using only simulated input. An event handler collects the states passed through, and
 * near the end the set is compared with the whole state enum. The local functions Press,
 * PlayRight, Choose, Leave and Visit turn one intention into the input of the device under test,
 * so the route itself is written once. The steps depend on each other: each wait for a state must
 * succeed before the next input makes sense.
 */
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
    /// <summary>
    /// The gamepad's entry on the secrets screen. The mouse branch presses the same fourteen steps
    /// by button name, with B for East and A for South, so the two lists must change together.
    /// </summary>
    private static readonly PadButton[] Codes =
    [
        PadButton.Up, PadButton.Up, PadButton.Down, PadButton.Down, PadButton.Left, PadButton.Right, PadButton.Left, PadButton.Right,
        PadButton.East, PadButton.South, PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left,
    ];

    [Theory]
    [InlineData(DrivenBy.Keyboard)]
    [InlineData(DrivenBy.Gamepad)]
    [InlineData(DrivenBy.Mouse)]
    public void APlayerWithOneDeviceReachesEveryStateFromTheStreetToTheEndAndHome(DrivenBy device)
    {
        // Both rooms are finished by a single move to the right, which is all that PlayRight does.
        RoomFile[] files = [Room("first", "@X"), Room("last", "@X")];
        // The puzzles are changed before WorldOf builds the world from them; the second one's
        // event type is what leads on to the ending.
        var rooms = Array.ConvertAll(files, file => file.ToPuzzle());
        (rooms[1].PuzzleEventType, rooms[1]._triggerVentSlideAnimationUponCompletion) = (PuzzleEventTypes.EndOfGame, true);
        var game = GameDriver.LaunchBare(Host, GameDriver.WorldOf(rooms)).Open(GameScenes.Title);
        // The starting state is put in by hand, because the handler is attached only after the
        // game has entered it.
        HashSet<State> reached = [Game.CurrentStateType];
        Game.gameStateChanged += (_, state) => reached.Add(state);
        var player = new InterfaceDriver(Host, device);
        var keys = device == DrivenBy.Keyboard;
        var mouse = device == DrivenBy.Mouse;
        // Null for the other two devices. The branches that use pad! are reached only when neither
        // keys nor mouse is set.
        var pad = device == DrivenBy.Gamepad ? Host.PlugInGamepad() : null;
        var middle = new Vector2(960, 540);

        Run(1);
        Press(Key.Space, PadButton.South);
        game.WaitFor(State.MainMenu);
        Visit("menu.settings", State.Settings, () => player.Press("settings.audio"));
        Visit("menu.secrets", State.Secrets, () =>
        {
            if (keys)
                Host.Keyboard.Tap([.. FrontDeskStop.WakeUp, .. FrontDeskStop.Pin]);
            else if (mouse)
                Array.ForEach(["Up", "Up", "Down", "Down", "Left", "Right", "Left", "Right", "B", "A", "Up", "Right", "Down", "Left"], player.Press);
            else
                pad!.Tap(Codes);

            Run(4);
        });
        Visit("menu.zine", State.Zine, () => player.Press("Next page"));
        Visit("menu.team", State.MainMenuCredits, () => { });

        player.Press("menu.play");
        game.WaitFor(State.LevelSelect);
        Run(20);
        Choose("ui.select");
        Run(1);
        Choose("select.play");
        game.WaitFor(State.Puzzles);

        // The pause menu, and the settings from it, and back to the room.
        var driver = new RoomDriver(game, files[0]).Settle();
        if (mouse)
            player.Press("hud.pause");
        else
            Press(Key.Escape, PadButton.Start);

        game.WaitFor(State.InGameMenu);
        player.Press("menu.settings");
        game.WaitFor(State.Settings);
        Leave("ui.back");
        game.WaitFor(State.InGameMenu);
        Leave("pause.resume");
        game.WaitFor(State.Puzzles);

        PlayRight();
        // The driver gets the second room only once the game has moved on to it, so that Settle
        // and the next move apply to the right room.
        StepUntil(() => GameStateManager.Instance.currentPuzzle!.PuzzleID == "last");
        driver.Room = files[1];
        driver.Settle();
        PlayRight();
        game.WaitFor(State.Ending);
        var talk = Scenes.Find<EndingConversation>()!;
        // The number of inputs is not fixed: each turn answers what the conversation wants at that
        // moment, a push to the right or a plain advance, then gives it half a second, until the
        // state leaves Ending.
        while (Game.CurrentStateType == State.Ending)
        {
            if (talk.WaitingForPush && mouse)
                Host.Mouse.Drag(middle, middle + new Vector2(150, 0));
            else if (talk.WaitingForPush)
                Press(Key.RightArrow, PadButton.Right);
            else
                Press(Key.Space, PadButton.South);

            Run(0.5f);
        }

        game.WaitFor(State.EndingCredits);
        // Keyboard and gamepad hold one input through the whole credits and must let go of it
        // below, or it would still be down on the screens that follow.
        if (keys)
            Host.Keyboard.Hold(Key.W);
        else if (pad is not null)
            pad.Tilt(new Vector2(0, 1));

        // The mouse has nothing to hold, so the condition itself drags 200 upwards each time it is
        // evaluated.
        StepUntil(() =>
        {
            if (mouse)
                Host.Mouse.Drag(middle, middle - new Vector2(0, 200));

            return Game.CurrentStateType == State.InGameCredits;
        });
        if (keys)
            Host.Keyboard.Release(Key.W);
        else
            pad?.Tilt(Vector2.Zero);

        Run(1.2f);
        Press(Key.Enter, PadButton.South);
        game.WaitFor(State.TitleScreen);

        // None is left out on both sides, and the set is sorted because it has no order of its
        // own. A state added to the enum fails here until the route passes through it.
        Assert.Equal(Enum.GetValues<State>().Except([State.None]), reached.Except([State.None]).Order());

        // And the desk is also the way home.
        Run(1);
        Press(Key.Space, PadButton.South);
        game.WaitFor(State.MainMenu);
        player.Press("menu.quit");
        Run(0.5f);
        // The quit button only raises a question, and the request comes with the answer yes.
        Assert.False(World.Current.QuitRequested);
        player.Press("ui.yes");
        Assert.True(World.Current.QuitRequested);

        // With the mouse both arguments are ignored and the click lands in the middle of the
        // screen, so this suits only screens that accept a click there.
        void Press(Key key, PadButton button)
        {
            if (keys)
                Host.Keyboard.Tap(key);
            else if (mouse)
                Host.Mouse.Click(middle);
            else
                pad!.Tap(button);
        }

        void PlayRight()
        {
            if (mouse)
                Host.Mouse.Drag(middle, middle + new Vector2(150, 0));
            else
                Press(Key.RightArrow, PadButton.Right);

            StepUntil(() => RoomDriver.Done);
        }

        // Only the mouse uses the prompt's name; the other devices confirm whatever is selected.
        void Choose(string prompt)
        {
            if (mouse)
                player.Press(prompt);
            else
                Press(Key.Enter, PadButton.South);
        }

        // The button name matters only to the mouse, since keyboard and gamepad cancel instead.
        void Leave(string button)
        {
            if (mouse)
                player.Press(button);
            else
                player.Cancel();
        }

        // Must be called on the main menu and ends there. The last check demands that the
        // selection is back on the button used to leave, without which keyboard and gamepad
        // players would lose their place.
        void Visit(string button, State state, Action there)
        {
            player.Press(button);
            game.WaitFor(state);
            there();
            Leave("ui.back");
            game.WaitFor(State.MainMenu);
            Run(0.5f);
            Assert.Equal(button, Focus.Selected?.Name);
        }
    }

    /// <summary>
    /// Builds the text form of a room: header lines, an empty line, a line of three dashes and then
    /// the rows.
    /// </summary>
    private static RoomFile Room(string id, string rows) => RoomFile.Parse($"id: {id}\nname: {id}\nroom: Room0\n\n---\n{rows}");
}
