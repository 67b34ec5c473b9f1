/*
 * Checks how the player walks and pushes, from keys, stick and swipe to the resulting board. Most
 * tests load a board, send input for a set number of steps, let it settle and compare the board
 * text, where U raises y. A second is 60 steps, and a walking player covers 9 cells in it. Gate is
 * the player's movement component; tests use it to listen to events, restrict steps or stop a
 * move. Undo snapshots are counted beside moves, because each completed step must be undoable on
 * its own.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Movement;
using Tamberlyn.NuvraGrid.Undo;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class WalkingTests : BoardTest
{
    [Theory]
    [InlineData("@../...", "RDRU", "..@/...")]
    [InlineData("@#.", "RLUD", "@#.")]
    [InlineData("@a..", "RR", "..@a")]
    [InlineData("./a/@", "U", "a/@/.")]
    [InlineData("@aa.", "R", "@aa.")] // two in a row do not budge
    [InlineData("@a#", "R", "@a#")]
    [InlineData("@o.", "R", "@o.")]
    [InlineData("@B.", "R", "@B.")] // no rule knows this piece, and it still blocks
    [InlineData("@h.", "RR", ".h@")]
    [InlineData("@ah.", "R", ".@a.")] // into a hole with room beyond
    [InlineData("@aho", "R", "@aho")]
    [InlineData("@ah", "R", "@ah")]
    [InlineData("@n.", "R", ".@n")]
    [InlineData("@nh.", "R", "@nh.")] // a bin never enters a hole
    public void Keys_move_the_player_and_what_is_pushed(string board, string keys, string expected)
    {
        Load(board);
        Assert.Equal(expected, Press(keys));
    }

    /// <summary>
    /// The wording comes from the class names of the rules. A push that fails, or a bump, is
    /// announced at its start and gets no end.
    /// </summary>
    [Theory]
    [InlineData("@a.", 'a', "Push starts,Push ends")]
    [InlineData("@a#", 'a', "PushFailed starts")]
    [InlineData("@o.", 'o', "Bump starts")]
    public void A_piece_is_told_what_ran_into_it(string board, char sign, string heard)
    {
        Load(board);
        Press("R");
        Assert.Equal(heard.Split(','), Piece(sign).Heard);
    }

    [Theory]
    [InlineData("@.", "start 1, East 1, cancelled, switch 1, free, complete", 2, 1)]
    [InlineData("@#", "start 1, East 1, cancelled, complete, cancelled, free", 1, 0)] // no snapshot and no delay at the edge
    [InlineData("@o", "start 1, East 1, cancelled, cancelled, cancelled, held", 1, 1)] // the bump and the delay each cancel
    public void The_gate_tells_of_a_tap_from_its_start_to_its_end(string board, string told, int ids, int snapshots)
    {
        Load(board);
        List<string> heard = [];
        // The ID counter is static and may already have advanced, so IDs are compared relative to
        // this value.
        var first = CellAttachmentInputMovement.movementID;
        Gate.moveStartEvent += (_, id) => heard.Add($"start {id - first}");
        Gate.OnCurrentDirectionChange += (side, id) => heard.Add($"{side} {id - first}");
        Gate.moveCellSwitch += (id, _) => heard.Add($"switch {id - first}");
        Gate.moveCompleteEvent += () => heard.Add("complete");
        Gate.moveCancelledEvent += () => heard.Add("cancelled");
        Host.Keyboard.Tap(Key.RightArrow);
        Step(3);
        // Noted after three steps, before the board settles, so its place in the list shows which
        // events come early and which late.
        heard.Add(Gate.canMove ? "free" : "held");
        Settle();
        Assert.Equal(told, string.Join(", ", heard));
        // The bump against 'o' leaves a snapshot although the player stays put; the edge leaves
        // none.
        Assert.Equal((ids, snapshots), (CellAttachmentInputMovement.movementID - first, UndoCommandInvoker.CommandCount));
    }

    [Fact]
    public void The_player_moves_in_the_first_step_after_the_key()
    {
        Load("@.");
        var start = Piece('@').Transform.Position.X;
        Host.Keyboard.Hold(Key.RightArrow);
        Step();
        // One step is all the input gets, so a delay of a single frame would fail here.
        Assert.True(Piece('@').Transform.Position.X > start);
    }

    [Theory]
    [InlineData("@.", 1)]
    [InlineData("@.", 6)]
    [InlineData("@a", 1)]
    [InlineData("@a", 4)]
    [InlineData("@a", 6)]
    public void Twenty_taps_an_eighth_of_a_second_apart_make_twenty_steps(string start, int stepsHeld)
    {
        // After 20 steps four free cells remain, so the far edge plays no part even with a pushed
        // piece in front.
        Load(start + new string('.', 24));
        for (var tap = 0; tap < 20; tap++)
        {
            Host.Keyboard.Hold(Key.RightArrow);
            Step(stepsHeld);
            Host.Keyboard.Release(Key.RightArrow);
            // The taps are 7 and 8 steps apart in turn, 7.5 on average, which is an eighth of a
            // second. With at most 6 steps held, the key is up for at least one step between taps.
            Step(7 + tap % 2 - stepsHeld);
        }

        Settle();
        Assert.Equal(new string('.', 20) + start + "....", Board);
        Assert.Equal((20, 20), (Moves, UndoCommandInvoker.CommandCount));
    }

    /// <summary>
    /// Both boards allow six steps before the wall or the edge stops the player. Holding the key
    /// beyond that must add neither moves nor snapshots, and six undos restore the start.
    /// </summary>
    [Theory]
    [InlineData("@......#", "......@#", 6)]
    [InlineData("@a......", "......@a", 6)]
    public void A_held_key_walks_on_without_a_pause_one_move_and_one_snapshot_a_cell(string board, string expected, int cells)
    {
        Load(board);
        Host.Keyboard.Hold(Key.RightArrow);
        var player = Piece('@').Transform;
        // Stops one cell short of the end, since the last step into the final cell may be shorter
        // than the rest.
        while (player.Position.X < CellAt(cells - 1).Transform.Position.X)
        {
            var before = player.Position.X;
            Step();
            Assert.Equal(9 / 60f, player.Position.X - before, 0.001f);
        }

        Run(0.5f);
        Host.Keyboard.Release(Key.RightArrow);
        Settle();
        Assert.Equal((expected, cells), (Board, Moves));
        Assert.Equal(board, Press(new string('Z', cells)));
    }

    /// <summary>
    /// A cell takes between 6 and 7 steps to cross, so delays of 1 to 11 bring the second arrow in
    /// at every stage of the first cell and well into the next.
    /// </summary>
    [Fact]
    public void Adding_a_second_arrow_turns_the_player_whenever_it_comes()
    {
        for (var steps = 1; steps < 12; steps++)
        {
            Load("...../...../@....");
            Host.Keyboard.Hold(Key.RightArrow);
            Step(steps);
            Host.Keyboard.Hold(Key.UpArrow);
            Run(0.6f);
            Assert.Equal(2, Piece('@').GetCell!.coords._y);

            // The right arrow has been down all along, so letting go of up makes the player walk
            // right again, to the last column.
            Host.Keyboard.Release(Key.UpArrow);
            Run(0.6f);
            Host.Keyboard.Release(Key.RightArrow);
            Settle();
            Assert.Equal("....@/...../.....", Board);
        }
    }

    [Fact]
    public void A_stick_picks_the_nearest_direction_and_walks_again_after_easing_off()
    {
        Load("......../@.......");
        var pad = Host.PlugInGamepad();
        pad.Tilt(new Vector2(0.95f, 0.3f));
        Step(5);
        // Half a tilt is too little to walk on: the step under way is finished and no other
        // follows. A full tilt then has to start the walk anew.
        pad.Tilt(new Vector2(0.5f, 0));
        Settle();
        Assert.Equal("......../.@......", Board);

        pad.Tilt(Vector2.UnitX);
        Run(1);
        Assert.Equal("......../.......@", Board);
    }

    [Theory]
    [InlineData(1, 1, ".@./.../...")] // half way between north and east goes north
    [InlineData(-1, -1, ".../.../.@.")] // and between south and west, south
    public void A_stick_exactly_between_two_directions_takes_the_earlier_of_north_east_south_west(int x, int y, string expected)
    {
        Load(".../.@./...");
        var pad = Host.PlugInGamepad();
        pad.Tilt(Vector2.Normalize(new Vector2(x, y)));
        Step(3);
        pad.Tilt(Vector2.Zero);
        Settle();
        Assert.Equal(expected, Board);
    }

    [Fact]
    public void A_swipe_makes_one_step_that_can_be_undone()
    {
        Load("@a...");
        // The swipe goes 300 across and 20 up, so the larger part decides: one step to the right.
        Host.Touchscreen.Swipe(new Vector2(100, 100), new Vector2(400, 120));
        Step(4);
        Settle();
        Assert.Equal(".@a..", Board);
        Assert.Equal("@a...", Press("Z"));
    }

    [Fact]
    public void Restrictions_refuse_a_step_outright()
    {
        Load("..o/@../...");
        // The directions passed are those still allowed: U is refused and R goes through.
        Gate.RestrictMovementDirections(CellDirections.East);
        Assert.Equal("..o/.@./...", Press("UR"));

        Gate.RemoveRestrictedMovement();
        // The offset is added to the target of a step, and that cell must be free too. From (1,
        // 1), R would also need (2, 2), where 'o' stands, so it is refused; D needs (1, 1), the
        // player's own cell.
        Gate.AddAdditionalCoords(new Coords(0, 1));
        Assert.Equal("..o/.../.@.", Press("RD"));
    }

    /// <summary>
    /// With the setting off, a short press moves nothing. Held for 6 steps, the key carries the
    /// player far enough for the move to be completed after release.
    /// </summary>
    [Fact]
    public void Without_the_first_input_path_a_key_must_be_held_past_half_way_and_pushes_the_right_way()
    {
        Load("..../@a..");
        Gate._tryMoveToCellOnInputPerformed = false;
        Assert.Equal("..../@a..", Press("R"));

        Host.Keyboard.Hold(Key.RightArrow);
        Step(6);
        Host.Keyboard.Release(Key.RightArrow);
        Settle();
        Assert.Equal("..../.@a.", Board);
    }

    [Fact]
    public void Stopping_a_delay_gives_input_back()
    {
        Load("@.");
        // The delay is far longer than the test runs, so the key can work only if stopping it
        // frees the input at once.
        Gate.DelayMove(10);
        Assert.False(Gate.canMove);
        Gate.StopMovementDelayRoutine();
        Assert.Equal(".@", Press("R"));
    }

    /// <summary>
    /// The held key gives one move before the stop and nothing in the second after it. Only a new
    /// press makes the other move, hence two cells in all.
    /// </summary>
    [Fact]
    public void A_key_that_was_held_when_the_move_was_stopped_is_spent()
    {
        Load("@....");
        Host.Keyboard.Hold(Key.RightArrow);
        StepUntil(() => Moves == 1);
        Gate.StopMovement();
        Run(1);
        Host.Keyboard.Release(Key.RightArrow);
        Settle();
        Assert.Equal("..@..", Press("R"));
    }

    [Fact]
    public void A_refusal_is_logged_with_its_reason_but_not_every_frame()
    {
        Load("@.");
        Gate.logMovementDebug = Menu.boolValue = true;
        Run(0.9f);
        // In 0.9 seconds there are 54 steps with the menu open, and just two messages.
        Assert.Equal(2, Host.Logged.Count(entry => entry.Message.Contains("UpdateMovement blocked: menuIsOpen is true | input=")));
    }

    [Fact]
    public void An_idle_board_allocates_nothing()
    {
        Grid._allowPointerInputForAttachments = Grid._allowPointerInputDoubleTapForUndo = true;
        Load("@a../.B..");
        // Moving, hovering and idling first lets whatever is set up on first use be allocated
        // before the measurement.
        Press("R");
        Host.Mouse.MoveTo(OnScreen(CellAt(0)));
        Run(2);

        // A one-off, such as a lazily made table on a loaded machine, is not a board that allocates: every second of idling is.
        var seconds = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(60);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToArray();
        // The least of three seconds is taken, so that a single stray allocation does not fail the
        // test, while one that recurs every second does.
        Assert.Equal(0, seconds.Min());
    }
}
