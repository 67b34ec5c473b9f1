/*
 * Follows the player out of a room: the countdown on the exit, the opening of the hatch and the
 * loading of the next room. The tests walk a record of four rooms, in which hider has an ordinary
 * exit to closer and a secret one to prize. Enter puts the player in a room by its index, Leave
 * plays the keys that end it, and Current names the room that is then loaded. Tests of the
 * countdown drive the keys themselves and step until the moment they need, with _hatchesOpened
 * telling whether the hatch has opened yet.
 */
using Gridlark.Content.Flow;
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;

namespace Gridlark.Tests.Playing;

public sealed class ExitTests : RecordTest
{
    private int _hatchesOpened;

    /// <summary>
    /// xUnit builds the class anew for each test, so the count starts at zero each time.
    /// </summary>
    public ExitTests() => Exit.steppedOnExitEvent += _ => _hatchesOpened++;

    [Fact]
    public void TheOrdinaryExitsLeadPastTheSecretRoom()
    {
        Enter(0);
        Leave("RR");
        Assert.Equal(("hider", new RoomState(0, false, "S@X")), (Current, Driver.State));

        Leave("R");
        Assert.Equal("closer", Current);
        // Prize, third in the list, is passed over and stays incomplete.
        Assert.Equal([true, true, false, false], Rooms.Select(room => room.IsPuzzleComplete));
    }

    [Fact]
    public void TheSecretExitLeadsToItsRoomAndBackToFindItRopedOff()
    {
        Enter(1);
        Leave("L");
        // Leaving by the secret exit does not complete hider.
        Assert.Equal(("prize", false), (Current, Rooms[1].IsPuzzleComplete));

        Leave("R");
        Assert.Equal(("hider", true), (Current, Rooms[2].IsPuzzleComplete));
        // The S is now an o that the player cannot step onto: L changes nothing and counts no
        // move.
        Assert.Equal(new RoomState(0, false, "o@X"), Driver.Play("L"));

        Leave("R");
        Assert.Equal("closer", Current);
    }

    [Theory]
    [InlineData(0, "RR", "sfx_player_footstep sfx_spray_paint_puzzle_exit sfx_exit_hatch_close_slam sfx_player_puzzle_intro_boom")]
    [InlineData(1, "L", "sfx_secret_found sfx_exit_hatch_wood_open sfx_exit_hatch_wood_close_impact")]
    [InlineData(2, "R", "sfx_sticker_get sfx_whoosh sfx_room_complete")]
    public void LeavingARoomIsHeard(int room, string keys, string sounds)
    {
        Enter(room);
        HashSet<string> heard = [];
        // Listening starts after Enter, so the sounds of arriving in the first room are not
        // counted.
        Host.World.Audio.ClipStarted += clip => heard.Add(clip.Name);

        Leave(keys);

        // Names are matched by their beginning, so any variant of a clip will do. Neither the
        // order nor other sounds matter.
        Assert.All(sounds.Split(' '), sound => Assert.Contains(heard, name => name.StartsWith(sound, StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBestMoveCountIsKept()
    {
        // "DUDRRU" takes 6 moves and must not replace the 4. In "DRZZRR" the undos bring the count
        // back to 0, so its two last steps make a new best of 2.
        foreach (var (keys, best) in new[] { ("DRRU", 4), ("DUDRRU", 4), ("DRZZRR", 2) })
        {
            Enter(0);
            Leave(keys);
            Assert.Equal(best, Rooms[0].NumberOfMoves);
        }
    }

    [Theory]
    [InlineData('Z', ".@X/...")]
    [InlineData('!', "@.X/...")]
    public void LeavingTheExitBeforeItOpensCallsTheCountdownOff(char key, string board)
    {
        Enter(0);
        Driver.Press('R');
        Driver.Tap('R');
        // Stops at the first step in which the room counts as done. The hatch is still shut then,
        // so the key that follows lands within the countdown.
        StepUntil(() => RoomDriver.Done);

        Driver.Press(key);
        Run(3);

        Assert.Equal((0, board), (_hatchesOpened, Driver.Board));
        // The exit must work again afterwards. After Z the first R already reaches it and the
        // second walks into nothing.
        Assert.True(Driver.Play("RR").Done);
    }

    [Fact]
    public void AnOpenHatchCannotBeUndoneOrReset()
    {
        Enter(0);
        Driver.Play("RR");
        StepUntil(() => _hatchesOpened == 1);

        Driver.Tap('Z');
        Driver.Tap('!');

        StepUntil(() => Current == "hider", seconds: 3);
    }

    [Fact]
    public void AnOpenHatchWhoseRoomIsClearedAwayEndsNoOtherRoom()
    {
        Enter(0);
        Driver.Play("RR");
        StepUntil(() => _hatchesOpened == 1);

        // The new room replaces the old one while its leaving is under way; what is left of that
        // must neither load hider nor touch the sketch.
        Driver.Load(RoomFile.Sketch("@..X"));
        Run(3);

        Assert.Equal(("sketch", new RoomState(0, false, "@..X")), (Current, Driver.State));
    }

    [Fact]
    public void ThePauseMenuHoldsTheCountdown()
    {
        Enter(0);
        Driver.Press('R');
        Driver.Tap('R');
        StepUntil(() => RoomDriver.Done);

        // The wait makes sure the game is in the menu before time is run, or the countdown could
        // go on for a moment.
        Driver.Game.Open(GameScenes.Pause).Close(GameScenes.Hud).WaitFor(Game.GameStateType.InGameMenu);
        Run(3);
        Assert.Equal(0, _hatchesOpened);

        Driver.Game.Open(GameScenes.Hud).Close(GameScenes.Pause);
        StepUntil(() => _hatchesOpened == 1, seconds: 0.5f);
        StepUntil(() => Current == "hider", seconds: 3);
    }

    [Fact]
    public void TheNextRoomIsLitAndPlayableWithinASecondOfLoading()
    {
        Enter(0);
        Driver.Play("RR");
        StepUntil(() => Current == "hider");
        var fade = Scenes.Find<Presentation.PuzzleFadeManager>()!._sceneFade;
        // At the first step in the new room the fade still covers it fully.
        Assert.Equal(1, fade.alpha);

        StepUntil(() => RoomDriver.IsAtRest && fade.alpha == 0, seconds: 1);
    }
}
