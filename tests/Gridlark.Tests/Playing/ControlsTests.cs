/*
 * Plays one small room through the simulated mouse, touchscreen, gamepads and keyboard, and checks
 * that each control does what it should and does it once. The constructor starts the room for each
 * test; input then goes to Host, and the outcome is read back from the room's board and move count
 * or from the game's state. Settle stands between an input and a check that depends on the pieces
 * having come to rest. Other tests cover what follows the device in hand: pausing when a pad is
 * unplugged, and the prompts on the floor.
 */
using Gridlark.Content.Input;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Input;
using Gridlark.Presentation;
using Gridlark.Tests.Input;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Playing;

/// <summary>A room with each device on its own.</summary>
public sealed class ControlsTests : WorldTest
{
    private readonly RoomDriver _room;

    /// <summary>
    /// The two key lines say what 1 and 2 are, and a board shows their cells as floor: the second
    /// row, "..2X", reads back as "...X".
    /// </summary>
    public ControlsTests() =>
        _room = RoomDriver.Start(Host, RoomFile.Sketch("@a.1/..2X", "key 1: TutorialUndo_14", "key 2: TutorialReset_15"));

    private Vector2 Middle => new(Host.Display.Size.X / 2f, Host.Display.Size.Y / 2f);

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void ARoomCanBePlayedAndUndoneWithOneDevice(string device)
    {
        var pad = device == "gamepad" ? Host.PlugInGamepad() : null;

        // Two steps right push a from the second cell to the last, over the one marked 1.
        Move(1, 0);
        Move(1, 0);
        Assert.Equal("..@a/...X", _room.Board);

        Undo();
        // The undo takes the count from 2 back to 1, so the three moves below end at 4 and not at
        // 5.
        Assert.Equal(new RoomState(1, false, ".@a./...X"), _room.Settle().State);

        // Down leaves the row with a in it, and two steps right along the bottom row reach X.
        Move(0, -1);
        Move(1, 0);
        Move(1, 0);
        Assert.Equal(new RoomState(4, true, "..a./...@"), _room.State);

        // The y axis points up, so (0, -1) is down. The pad branch knows just right and down, and
        // a test that needs another direction must extend it.
        void Move(int x, int y)
        {
            var to = Middle + new Vector2(x, y) * 150;
            if (pad is not null)
                pad.Tap(x > 0 ? PadButton.Right : PadButton.Down);
            else if (device == "mouse")
                Host.Mouse.Drag(Middle, to);
            else
                Host.Touchscreen.Swipe(Middle, to);

            _room.Settle();
        }

        void Undo()
        {
            if (pad is not null)
                pad.Tap(PadButton.East);
            else if (device == "mouse")
                Host.Mouse.RightClick(Middle);
            else
                DoubleTap(Host.Touchscreen.Tap);
        }
    }

    /// <summary>
    /// Each of these controls means more than one thing, and a quick press of one, its release in the same report, does one of them
    /// once. After three moves, in the room or in a menu over it; "settings" are the ones opened from the pause menu.
    /// </summary>
    [Theory]
    [InlineData("room", "right click", "Puzzles", true)]
    [InlineData("room", "pad east", "Puzzles", true)]
    [InlineData("room", "Z", "Puzzles", true)]
    [InlineData("room", "Escape", "Puzzles > InGameMenu", false)] // the way out of the pause menu too
    [InlineData("room", "pad start", "Puzzles > InGameMenu", false)]
    [InlineData("pause", "pad east", "InGameMenu > Puzzles", false)] // undo too
    [InlineData("pause", "right click", "InGameMenu > Puzzles", false)]
    [InlineData("pause", "Backspace", "InGameMenu > Puzzles", false)]
    [InlineData("pause", "Escape", "InGameMenu > Puzzles", false)] // pause too, once the room is back
    [InlineData("pause", "pad start", "InGameMenu > Puzzles", false)]
    [InlineData("pause", "Z", "InGameMenu", false)] // nothing: the room under the menu takes no undo
    [InlineData("settings", "pad east", "Settings > InGameMenu", false)] // the pause menu's way out too
    [InlineData("settings", "right click", "Settings > InGameMenu", false)]
    [InlineData("settings", "Escape", "Settings > InGameMenu", false)]
    public void AQuickPressOfAControlWithTwoMeaningsActsOnce(string over, string control, string path, bool undoes)
    {
        // The three moves end on "...a/..@X". One undo gives "..@a/...X" with 2 moves, so an undo
        // that acted twice would show in the count.
        _room.Play("RRD");
        var player = new InterfaceDriver(Host, DrivenBy.Keyboard);
        if (over != "room")
        {
            // The menus are reached by the same route whatever control is tested, and the wait for
            // a button in each makes sure that it is up before the press.
            Host.Keyboard.Tap(Key.Escape);
            player.Await("pause.resume");
        }

        if (over == "settings")
        {
            player.Press("menu.settings");
            player.Await("settings.audio");
        }

        // The path lists the states in the order they were seen, so a press that closed the menu
        // and then paused again would add a second InGameMenu at its end.
        Assert.Equal(path, new QuickPresses(Host).PressAndFollow(control, () => Game.CurrentStateType.ToString()));
        Assert.Equal(undoes ? new RoomState(2, false, "..@a/...X") : new RoomState(3, false, "...a/..@X"), _room.State);
    }

    [Theory]
    [InlineData(true, Game.GameStateType.InGameMenu)]
    [InlineData(false, Game.GameStateType.Puzzles)]
    public void UnpluggingThePadInHandPausesTheRoomAndAnotherDoesNot(bool inHand, Game.GameStateType state)
    {
        var (first, second) = (Host.PlugInGamepad("First"), Host.PlugInGamepad("Second"));
        // The tap makes the first pad the one in hand; the second is plugged in but never used.
        first.Tap(PadButton.Right);
        _room.Settle();

        (inHand ? first : second).Unplug();
        Run(1);

        Assert.Equal(state, Game.CurrentStateType);
    }

    [Fact]
    public void ADoubleClickIsNotAnUndo()
    {
        _room.Press('R');
        // The same two taps at the same pace are an undo for a finger, so this would lower the
        // count to 0 if the mouse were treated alike.
        DoubleTap(Host.Mouse.Click);

        Assert.Equal(1, _room.Settle().State.Moves);
    }

    [Fact]
    public void PromptsOnTheFloorFollowTheDevice()
    {
        var prompts = RoomDriver.Grid.gridParent.Owner.GetAllInChildren<TutorialTileUIInputPrompt>();
        // Single throws unless exactly one prompt stands for the action, so the room must hold one
        // for undo and one for reset.
        var undo = prompts.Single(prompt => prompt.actionReference == Actions.Undo).icon;
        var reset = prompts.Single(prompt => prompt.actionReference == Actions.Reset).icon;

        // A key press makes the keyboard the device in use, whose undo icon is the Z key.
        _room.Press('D');
        Assert.Equal((Icons.Get("keys/z"), true), (undo.Sprite, reset.IsActiveAndEnabled));

        // A finger has no reset gesture.
        Host.Touchscreen.Tap(Middle);
        _room.Settle();
        Assert.Equal((Icons.Get("pointer/touch-double-tap"), false), (undo.Sprite, reset.IsActiveAndEnabled));
    }

    [Fact]
    public void ThePullHintShowsBesideWhatCanBePulled()
    {
        _room.Load(RoomFile.Sketch("@.1X", "key 1: Amp_Draggable_11"));
        var hint = Scenes.Find<PuzzleUI>()!.panel;

        // One step right puts the player next to the piece marked 1, and the step back leaves a
        // cell between them.
        _room.Press('R');
        Assert.True(hint.ShowPanel);

        _room.Press('L');
        Assert.False(hint.ShowPanel);
    }

    /// <summary>
    /// Takes the tap as a delegate so that mouse and finger are given the same timing: eight steps
    /// apart, about 0.13 seconds at 60 steps a second.
    /// </summary>
    private void DoubleTap(Action<Vector2> tap)
    {
        tap(Middle);
        Step(8);
        tap(Middle);
    }
}
