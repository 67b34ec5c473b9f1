/*
 * Measures movement step by step, at 60 steps a second, and checks how moves are counted and
 * undone. Start draws a room and starts it, keys are held and released through Host, and Position
 * and Strides read how far the player got in each step. Where the final board or count matters,
 * the key is released and the room settled first, since a held key goes on walking. The last test
 * watches memory and not movement.
 */
using Gridlark.Content.Pieces;
using Gridlark.Content.Rooms;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Tests.Playing;

/// <summary>How the controls feel, measured in the real game.</summary>
public sealed class FeelTests : WorldTest
{
    private static Vector3 Position => RoomDriver.Player.Transform.Position;

    [Fact]
    public void ThePlayerSetsOffInTheStepAfterTheKey()
    {
        Start("@..X");
        var from = Position;

        Host.Keyboard.Hold(Key.RightArrow);
        Step();

        // A single step has passed, so any delay between key and movement fails here.
        Assert.True(Position.X > from.X);
    }

    [Theory]
    [InlineData('.', 1)]
    [InlineData('.', 5)] // a slow finger
    [InlineData('a', 1)]
    [InlineData('a', 5)]
    public void TwentyTapsAnEighthOfASecondApartMakeTwentySteps(char ahead, int stepsHeld)
    {
        // Twenty steps need 20 free cells ahead of whatever is pushed; 22 leave two spare before
        // X, so the exit never cuts the walk short.
        var room = Start($"@{ahead}{new string('.', 22)}X");

        // An eighth of a second is seven and a half steps.
        for (var tap = 0; tap < 20; tap++)
        {
            Host.Keyboard.Hold(Key.RightArrow);
            Step(stepsHeld);
            Host.Keyboard.Release(Key.RightArrow);
            // The taps are 7 and 8 steps apart by turns, which averages 7.5. With the key held for
            // 5, that leaves 2 or 3 steps of rest.
            Step(7 + tap % 2 - stepsHeld);
        }

        Assert.Equal(new RoomState(20, false, $"{new string('.', 20)}@{ahead}..X"), room.Settle().State);
    }

    [Fact]
    public void AHeldKeyWalksAtOneSpeedAndStopsOnACell()
    {
        var room = Start("@..........X");
        var start = Position;

        Host.Keyboard.Hold(Key.RightArrow);
        var strides = Strides(60);
        Host.Keyboard.Release(Key.RightArrow);
        room.Settle();

        // The first stride is held to the same length as the others, so there is no running start.
        Assert.All(strides, stride => Assert.Equal(GridSettings.WalkSpeed / 60, stride, 0.001f));
        // A cell is one unit wide, so a distance equal to the move count means the player stopped
        // squarely on a cell.
        Assert.Equal(RoomDriver.Moves, Position.X - start.X, 0.001f);
    }

    /// <summary>A drag with the mouse sets off as a swipe does, and then walks on while the button is held, as a key does.</summary>
    [Theory]
    [InlineData("key")]
    [InlineData("mouse")]
    public void AHeldDragWalksOnAsAHeldKeyDoes(string device)
    {
        var room = Start("@..........X");
        var middle = new Vector2(Host.Display.Size.X / 2f, Host.Display.Size.Y / 2f);
        if (device == "key")
        {
            Host.Keyboard.Hold(Key.RightArrow);
        }
        else
        {
            // The button must go down before the pointer moves, or there is no drag.
            Host.Mouse.MoveTo(middle);
            Host.Mouse.Hold();
            Host.Mouse.MoveTo(middle + new Vector2(150, 0));
        }

        Step(60);
        // Read before the release, so that a step taken after it would show as a difference
        // between the two counts.
        var whileHeld = RoomDriver.Moves;
        if (device == "key")
            Host.Keyboard.Release(Key.RightArrow);
        else
            Host.Mouse.Release();

        // Nine cells in the second, and no more once it is let go.
        Assert.Equal((9, 9), (whileHeld, room.Settle().State.Moves));
    }

    [Fact]
    public void AddingASecondArrowTurnsWithoutStalling()
    {
        var room = Start("@.....X/......./......./......./......./.......");

        // At every point of a stride.
        for (var lead = 1; lead <= 16; lead++)
        {
            Host.Keyboard.Hold(Key.RightArrow);
            Step(lead);
            Host.Keyboard.Hold(Key.DownArrow);
            var top = Position.Y;
            var strides = Strides(24);

            // One step without movement is allowed at the turn, and no more.
            Assert.True(strides.Count(stride => stride == 0) <= 1, $"Stood still after {lead} steps: {string.Join(' ', strides)}");
            Assert.True(top - Position.Y > 2, $"Did not turn after {lead} steps.");

            Host.Keyboard.Release(Key.RightArrow);
            Host.Keyboard.Release(Key.DownArrow);
            // The reset puts the player back on the first cell, so each lead starts from the same
            // place.
            room.Settle().Press('!');
        }
    }

    /// <summary>
    /// A reset is itself one entry to undo. In "RR!RZZ" the first Z takes back the R after the
    /// reset, and the second takes back the reset, which returns to 2 moves. In "RRRRRZ" four
    /// pushes count and the fifth does not budge, so Z leads from 4 to 3.
    /// </summary>
    [Theory]
    [InlineData("RRZ", 1, ".@a..X")]
    [InlineData("RRZZZ", 0, "@a...X")]
    [InlineData("RLLZ", 1, ".@a..X")] // walking into nothing is not a move
    [InlineData("RRRRRZ", 3, "...@aX")] // nor is a push that does not budge
    [InlineData("RR!", 0, "@a...X")]
    [InlineData("RR!Z", 2, "..@a.X")]
    [InlineData("RR!ZZ", 1, ".@a..X")]
    [InlineData("RR!RZZ", 2, "..@a.X")]
    public void UndoTakesBackOneMoveOrOneReset(string keys, int moves, string board) =>
        Assert.Equal(new RoomState(moves, false, board), Start("@a...X").Play(keys));

    [Fact]
    public void AHeldWalkIsUndoneACellAtATime()
    {
        // The wall stops the walk after three cells, and the time spent pushing against it adds no
        // moves, so one undo gives 2.
        var room = Start("@...#X");
        Host.Keyboard.Hold(Key.RightArrow);
        Run(1);
        Host.Keyboard.Release(Key.RightArrow);

        Assert.Equal(new RoomState(2, false, "..@.#X"), room.Settle().Press('Z'));
    }

    [Fact]
    public void AnIdleRoomAllocatesNothing()
    {
        RoomDriver.Start(Host, RoomFile.Sketch("@1S/..X", "key 1: TutorialMove_17"), decor: true);
        // Lets whatever the room allocates while starting up finish before the first reading. The
        // counter covers this thread alone.
        Run(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private RoomDriver Start(string rows) => RoomDriver.Start(Host, RoomFile.Sketch(rows));

    /// <summary>
    /// The collection expression runs the query at once, so the game has taken all its steps by the
    /// time this returns.
    /// </summary>
    private float[] Strides(int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        var from = Position;
        Step();
        return Vector3.Distance(from, Position);
    })];
}
