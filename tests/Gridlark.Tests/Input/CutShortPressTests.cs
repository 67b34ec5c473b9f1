using Gridlark.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.LevelSelect;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Physics;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.Raycasting;
using State = Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Input;

/// <summary>
/// Presses cut short on the game's own screens: before the player lets go, the game loses the focus for a step ("focus"), or the
/// device that holds the press is pulled out for a step ("unplug"). The cut does nothing that a release would have done, leaves
/// nothing held, and the next real press or gesture counts once.
/// </summary>
public sealed class CutShortPressTests : WorldTest
{
    private Vector2 Middle => new(Host.Display.Size.X / 2f, Host.Display.Size.Y / 2f);

    private static string Place => Game.CurrentStateType.ToString();

    private static string? Selected => Focus.Selected?.Name;

    /// <summary>In a room, two steps along a corridor, with each device on its own.</summary>
    [Theory]
    [InlineData("a drag before its step", "focus")]
    [InlineData("a drag before its step", "unplug")]
    [InlineData("a drag after its step", "focus")]
    [InlineData("a drag after its step", "unplug")]
    [InlineData("a double tap", "focus")]
    [InlineData("a double tap", "unplug")]
    [InlineData("a hold to reset", "focus")]
    [InlineData("a hold to reset", "unplug")]
    [InlineData("a held d-pad", "focus")]
    [InlineData("a held d-pad", "unplug")]
    public void InARoom(string gesture, string cut)
    {
        var room = EnterRoom();
        var ahead = Middle + new Vector2(150, 0);
        switch (gesture)
        {
            case "a drag before its step":
                Host.Mouse.MoveTo(Middle);
                Host.Mouse.Hold();
                Host.Mouse.MoveTo(Middle + new Vector2(20, 0));
                Cut(cut, Host.Mouse);
                Wander();
                Assert.Equal(2, room.Settle().State.Moves);

                Host.Mouse.Drag(Middle, ahead);
                Assert.Equal(3, room.Settle().State.Moves);
                break;

            case "a drag after its step":
            {
                Host.Mouse.MoveTo(Middle);
                Host.Mouse.Hold();
                Host.Mouse.MoveTo(ahead);
                Step(20);
                var walked = RoomDriver.Moves;
                Assert.True(walked > 2, "the drag made no step");
                Cut(cut, Host.Mouse);
                Wander();
                Assert.Equal(walked, room.Settle().State.Moves);

                Host.Mouse.Drag(Middle, ahead);
                Assert.Equal(walked + 1, room.Settle().State.Moves);
                break;
            }

            // The second tap is cut, so the next tap is a first one, however soon it comes.
            case "a double tap":
                Host.Touchscreen.Tap(Middle);
                Step(8);
                Host.Touchscreen.Hold(Middle);
                Cut(cut, Host.Touchscreen);
                Assert.Equal(2, RoomDriver.Moves);

                Host.Touchscreen.Tap(Middle);
                Step(8);
                Assert.Equal(2, RoomDriver.Moves);
                Host.Touchscreen.Tap(Middle);
                Assert.Equal(new RoomState(1, false, Corridor(1)), room.Settle().State);
                break;

            // A reset is taken back by one undo, so the undo after the real hold shows that it reset once.
            case "a hold to reset":
                Host.Touchscreen.Hold(Middle);
                Run(0.5f);
                Cut(cut, Host.Touchscreen);
                Run(1.5f);
                Assert.Equal(new RoomState(2, false, Corridor(2)), room.Settle().State);

                Host.Touchscreen.Hold(Middle);
                Run(1.5f);
                Host.Touchscreen.Release();
                Assert.Equal(new RoomState(0, false, Corridor(0)), room.Settle().State);
                Assert.Equal(new RoomState(2, false, Corridor(2)), room.Press('Z'));
                break;

            // Unplugging the pad in hand pauses the room, and its next press takes the room back.
            case "a held d-pad":
            {
                var pad = Host.PlugInGamepad();
                pad.Hold(PadButton.Right);
                Step(20);
                var walked = RoomDriver.Moves;
                Assert.True(walked > 2, "the held d-pad made no step");
                Cut(cut, pad);
                if (cut == "unplug")
                    Assert.Equal("InGameMenu > Puzzles", new QuickPresses(Host).Follow(() => pad.Tap(PadButton.Start), () => Place));

                Assert.Equal(walked, room.Settle().State.Moves);
                pad.Tap(PadButton.Right);
                Assert.Equal(walked + 1, room.Settle().State.Moves);
                break;
            }

            default:
                throw new ArgumentException(gesture, nameof(gesture));
        }

        // Were the press still taken for held, this would swipe.
        void Wander() => Host.Mouse.MoveTo(Middle - new Vector2(150, 0));
    }

    /// <summary>On the pause menu over a room, and on the audio page of the settings opened from it.</summary>
    [Theory]
    [InlineData("a click on a menu item", "focus")]
    [InlineData("a click on a menu item", "unplug")]
    [InlineData("a tap on a menu item", "focus")]
    [InlineData("a tap on a menu item", "unplug")]
    [InlineData("a click on a toggle", "focus")]
    [InlineData("a click on a toggle", "unplug")]
    [InlineData("a drag of a fader", "focus")]
    [InlineData("a drag of a fader", "unplug")]
    [InlineData("a held d-pad", "focus")]
    [InlineData("a held d-pad", "unplug")]
    public void OnTheMenus(string gesture, string cut)
    {
        EnterRoom();
        Host.Keyboard.Tap(Key.Escape);
        var menu = new InterfaceDriver(Host, DrivenBy.Keyboard);
        var resume = menu.Await("pause.resume");
        switch (gesture)
        {
            case "a click on a menu item":
            {
                var on = PointAt("pause.resume");
                Host.Mouse.Hold();
                Cut(cut, Host.Mouse);
                Run(1);
                Assert.Equal(State.InGameMenu, Game.CurrentStateType);

                Assert.Equal("InGameMenu > Puzzles", new QuickPresses(Host).Follow(() => Host.Mouse.Click(on), () => Place));
                break;
            }

            case "a tap on a menu item":
            {
                var on = Canvas.ScreenBounds(resume.Rect).Centre;
                Host.Touchscreen.Hold(on);
                Cut(cut, Host.Touchscreen);
                Run(1);
                Assert.Equal(State.InGameMenu, Game.CurrentStateType);

                Assert.Equal("InGameMenu > Puzzles", new QuickPresses(Host).Follow(() => Host.Touchscreen.Tap(on), () => Place));
                break;
            }

            case "a click on a toggle":
            {
                menu.Press("menu.settings");
                var on = PointAt("settings.chill");
                Host.Mouse.Hold();
                Cut(cut, Host.Mouse);
                Run(1);
                Assert.Equal((false, false), (ClubMusic.ChillMusic, SavedChill()));

                Host.Mouse.Click(on);
                Run(1);
                Assert.Equal((true, true), (ClubMusic.ChillMusic, SavedChill()));
                break;
            }

            case "a drag of a fader":
            {
                menu.Press("menu.settings");
                var fader = (ValueSlider)menu.Await("settings.sfx");
                var track = Canvas.ScreenBounds(fader.Track ?? fader.Rect);
                Host.Mouse.MoveTo(Along(0.5f));
                Host.Mouse.Hold();
                Host.Mouse.MoveTo(Along(0.2f));
                var dragged = fader.Value;
                Assert.InRange(dragged, 15, 25);
                Cut(cut, Host.Mouse);
                Run(1);
                Assert.Equal(dragged, fader.Value);

                Host.Mouse.Click(Along(0.4f));
                Assert.InRange(fader.Value, 35, 45);
                Host.Mouse.Drag(Along(0.5f), Along(0.8f));
                Run(1);
                Assert.InRange(fader.Value, 75, 85);

                // The track's box on the screen lies a little off its own edges, so a point along it sets a value near its share.
                Vector2 Along(float fraction) => new(track.X + fraction * track.Width, track.Centre.Y);
                break;
            }

            // The selection moves on the press, and again only once the d-pad has been held for a while.
            case "a held d-pad":
            {
                var pad = Host.PlugInGamepad();
                new InterfaceDriver(Host, DrivenBy.Gamepad).GoTo("pause.resume");
                pad.Hold(PadButton.Down);
                Step(12);
                Assert.Equal("pause.reset", Selected);
                Cut(cut, pad);
                Run(1);
                Assert.Equal((State.InGameMenu, "pause.reset"), (Game.CurrentStateType, Selected));

                pad.Tap(PadButton.Down);
                Run(1);
                Assert.Equal("menu.settings", Selected);
                break;
            }

            default:
                throw new ArgumentException(gesture, nameof(gesture));
        }
    }

    /// <summary>The carousel acts on the release of a press on the record in front, or on a line of its track list.</summary>
    [Theory]
    [InlineData("the record", "focus")]
    [InlineData("the record", "unplug")]
    [InlineData("a track line", "focus")]
    [InlineData("a track line", "unplug")]
    public void OnTheCarousel(string target, string cut)
    {
        var game = GameDriver.LaunchBare(Host).Open(GameScenes.LevelSelect);
        Run(3);
        var carousel = Scenes.Find<LevelRecordManager>()!;
        var (flips, starts) = (0, 0);
        carousel.event_RecordFlippedToLevelSelect.Add(() => flips++);
        carousel.event_LevelSelected.Add(() => starts++);
        var tracks = target == "a track line";
        if (tracks)
        {
            Host.Keyboard.Tap(Key.E);
            Run(1.5f);
        }

        var record = carousel.CurrentRecord!;
        Shape3D pressed = tracks
            ? record.Owner.GetAllInChildren<RecordLevelText>().First(line => !line.PuzzleIsLocked)._boxCol
            : record.mouseOverCollider;
        var on = PointOn(pressed, carousel.raycastRecordLayer);
        Host.Mouse.MoveTo(on);
        Host.Mouse.Hold();
        Cut(cut, Host.Mouse);
        Run(1);
        Assert.Equal((tracks ? 1 : 0, 0, State.LevelSelect), (flips, starts, Game.CurrentStateType));

        Host.Mouse.Click(on);
        Run(1);
        Assert.Equal((1, tracks ? 1 : 0), (flips, starts));
        if (tracks)
            game.WaitFor(State.Puzzles);
    }

    /// <summary>A corridor with the player a number of cells along it, and the exit far enough away for a walk of a second.</summary>
    private static string Corridor(int at) => $"{new string('.', at)}@{new string('.', 14 - at)}X";

    private static bool SavedChill() => NuvraSave.LoadData<ClubMusic.MusicSaveData>(Scenes.Find<ClubMusic>()!).Record.ChillMusic;

    /// <summary>A point of the screen over which the carousel's caster finds the shape first, as near its middle as any.</summary>
    private Vector2 PointOn(Shape3D shape, LayerSet layers)
    {
        var caster = Scenes.Find<GameRaycasting>()!;
        List<Vector2> over = [];
        for (var x = 0f; x < Host.Display.Size.X; x += 10)
        {
            for (var y = 0f; y < Host.Display.Size.Y; y += 10)
            {
                if (caster.GetRayCastCollider(out _, layers, new Vector2(x, y), useSphere: true) == shape)
                    over.Add(new Vector2(x, y));
            }
        }

        Assert.NotEmpty(over);
        var middle = over.Aggregate(Vector2.Zero, (sum, point) => sum + point) / over.Count;
        return over.MinBy(point => Vector2.Distance(point, middle));
    }

    private RoomDriver EnterRoom()
    {
        var room = RoomDriver.Start(Host, RoomFile.Sketch(Corridor(0)));
        room.Play("RR");
        return room;
    }

    private Vector2 PointAt(string control)
    {
        var target = new InterfaceDriver(Host, DrivenBy.Mouse).GoTo(control);
        return Canvas.ScreenBounds(target.Rect).Centre;
    }

    /// <summary>Lets go of what is held without a release, and gives the game back the focus or the device a step later.</summary>
    private void Cut<T>(string cut, ScriptedDevice<T> device)
        where T : Device
    {
        if (cut == "focus")
            Host.World.SetFocus(false);
        else
            device.Unplug();

        Step();
        if (cut == "focus")
            Host.World.SetFocus(true);
        else
            device.PlugIn();
    }
}
