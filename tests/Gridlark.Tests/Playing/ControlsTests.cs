using Gridlark.Content.Input;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Input;
using Gridlark.Presentation;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Playing;

/// <summary>A room with each device on its own.</summary>
public sealed class ControlsTests : WorldTest
{
    private readonly RoomDriver _room;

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

        Move(1, 0);
        Move(1, 0);
        Assert.Equal("..@a/...X", _room.Board);

        Undo();
        Assert.Equal(new RoomState(1, false, ".@a./...X"), _room.Settle().State);

        Move(0, -1);
        Move(1, 0);
        Move(1, 0);
        Assert.Equal(new RoomState(4, true, "..a./...@"), _room.State);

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

    [Theory]
    [InlineData(true, Game.GameStateType.InGameMenu)]
    [InlineData(false, Game.GameStateType.Puzzles)]
    public void UnpluggingThePadInHandPausesTheRoomAndAnotherDoesNot(bool inHand, Game.GameStateType state)
    {
        var (first, second) = (Host.PlugInGamepad("First"), Host.PlugInGamepad("Second"));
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
        DoubleTap(Host.Mouse.Click);

        Assert.Equal(1, _room.Settle().State.Moves);
    }

    [Fact]
    public void PromptsOnTheFloorFollowTheDevice()
    {
        var prompts = RoomDriver.Grid.gridParent.Owner.GetAllInChildren<TutorialTileUIInputPrompt>();
        var undo = prompts.Single(prompt => prompt.actionReference == Actions.Undo).icon;
        var reset = prompts.Single(prompt => prompt.actionReference == Actions.Reset).icon;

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

        _room.Press('R');
        Assert.True(hint.ShowPanel);

        _room.Press('L');
        Assert.False(hint.ShowPanel);
    }

    private void DoubleTap(Action<Vector2> tap)
    {
        tap(Middle);
        Step(8);
        tap(Middle);
    }
}
