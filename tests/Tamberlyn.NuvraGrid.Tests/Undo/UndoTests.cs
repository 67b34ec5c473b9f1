/*
 * Checks what one undo, reset or restart gives back, both the board and the move count. Boards are
 * strings with a slash between rows, and Press plays a string of keys, where letters are steps, Z
 * is undo and ! is reset, then returns the resulting board. Tests that depend on timing drive
 * Host.Keyboard or Host.Mouse themselves and advance the clock in between.
 * UndoCommandInvoker.CommandCount gives the number of snapshots held, which shows leftovers that
 * the board alone would hide.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraGrid.Undo;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class UndoTests : BoardTest
{
    /// <summary>
    /// A reset is itself undoable and brings the count back, as in "RR!Z", which ends at 2 moves.
    /// In "R!!ZZ" a snapshot for the second reset would use up one Z, and the board would end as
    /// ".@a." with 1 move.
    /// </summary>
    [Theory]
    [InlineData("@a..", "Z", "@a..", 0)]
    [InlineData("@a..", "RRZ", ".@a.", 1)]
    [InlineData("@a..", "RRRZ", ".@a.", 1)] // the blocked push is not a move
    [InlineData("@.o/...", "RRDZ", ".@o/...", 1)]
    [InlineData("B.../#@..", "UZ", "B.../#@..", 0)] // the step and the shove go together
    [InlineData("@a..", "RR!", "@a..", 0)]
    [InlineData("@a..", "RR!Z", "..@a", 2)]
    [InlineData("@a..", "R!!ZZ", "@a..", 0)] // resetting an untouched board does nothing
    public void One_undo_takes_back_one_key(string board, string keys, string expected, int moves)
    {
        Load(board);
        Assert.Equal((expected, moves), (Press(keys), Moves));
    }

    [Fact]
    public void A_key_held_through_a_shove_leaves_no_snapshot_of_the_board_in_between()
    {
        // The step up brings @ beside B, which shoves it one cell right while the key is still
        // down. A snapshot taken between the two would make the single Z below stop halfway.
        Load("#.../B.../#@##");
        Host.Keyboard.Hold(Key.UpArrow);
        Step(6);
        Host.Keyboard.Release(Key.UpArrow);
        Settle();
        Assert.Equal("#.../B.@./#.##", Board);
        Assert.Equal("#.../B.../#@##", Press("Z"));
    }

    [Fact]
    public void Leaning_on_a_blocker_does_not_push_real_history_off_the_stack()
    {
        Load("@.o");
        Host.Keyboard.Hold(Key.RightArrow);
        Run(100);
        Host.Keyboard.Release(Key.RightArrow);
        // Makes sure that the lean was repeated more often than the stack has room for; otherwise
        // the next check would prove nothing.
        Assert.True(Piece('o').Heard.Count > Nuvra2DGridManager.undoCapacity);
        // One snapshot is for the real step and one for the lean still going on. The latter must
        // go too, as a single Z then returns to the start.
        Assert.Equal(2, UndoCommandInvoker.CommandCount);
        Assert.Equal(("@.o", 0), (Press("Z"), Moves));
    }

    [Fact]
    public void Stopping_while_leaning_on_a_blocker_drops_the_snapshot_of_the_lean()
    {
        Load("@.o");
        Press("R");
        Host.Keyboard.Hold(Key.RightArrow);
        // Waits for the moment when the lean has its snapshot but has not yet been found to change
        // nothing.
        StepUntil(() => UndoCommandInvoker.CommandCount == 2);
        Gate.StopMovement();
        Host.Keyboard.Release(Key.RightArrow);
        Settle();
        Assert.Equal(1, UndoCommandInvoker.CommandCount);
        Assert.Equal(("@.o", 0), (Press("Z"), Moves));
    }

    /// <summary>
    /// All three cases must end the same way: exactly one step beyond the first, whether it had yet
    /// to commit or another had already begun.
    /// </summary>
    [Theory]
    [InlineData(1)] // the step is armed
    [InlineData(4)] // it has just committed
    [InlineData(8)] // the next is under way
    public void Pausing_at_any_point_of_a_step_leaves_it_undoable(int steps)
    {
        Load("@....");
        Press("R");
        Host.Keyboard.Hold(Key.RightArrow);
        Step(steps);
        Menu.boolValue = true;
        Gate.StopMovement();
        // The key is let go while the menu is still open, so no further step can be taken up when
        // it closes.
        Host.Keyboard.Release(Key.RightArrow);
        Run(0.5f);
        Menu.boolValue = false;
        Settle();
        Assert.Equal("..@..", Board);
        Assert.Equal((".@...", 1), (Press("Z"), Moves));
    }

    [Fact]
    public void A_move_key_waits_until_a_quarter_second_after_an_undo_or_its_own_release()
    {
        Load("@.....");
        Press("RRR");
        Host.Keyboard.Tap(Key.Z);
        Step();
        Host.Keyboard.Hold(Key.RightArrow);
        // Still inside the quarter second that began with the undo; the next 0.2 seconds pass its
        // end.
        Run(0.2f);
        Assert.Equal("..@...", Board);

        Run(0.2f);
        Assert.NotEqual("..@...", Board); // the key held through the wait is taken up after it
        Host.Keyboard.Release(Key.RightArrow);
        Settle();
        var before = (Board, Moves);

        Host.Keyboard.Tap(Key.Z);
        Step();
        Host.Keyboard.Tap(Key.RightArrow);
        Step();
        Host.Keyboard.Tap(Key.RightArrow);
        Settle();
        // The undo took one step off, so being back at the earlier board and count means that the
        // two quick taps made one step between them, neither two nor none.
        Assert.Equal(before, (Board, Moves));
    }

    [Fact]
    public void A_reset_drops_a_step_that_is_armed()
    {
        Load(".@a.");
        Press("RL");
        Host.Keyboard.Tap(Key.LeftArrow);
        Step(2);
        // The tapped step has not committed after two frames. If it outlived the reset, @ would
        // stand one cell further left and the count would be 1.
        Assert.Equal((".@a.", 0), (Press("!"), Moves));
    }

    [Fact]
    public void A_dropped_snapshot_takes_its_move_count_with_it_and_only_one_goes_at_a_time()
    {
        Load("@...");
        Press("RR");
        // Takes a snapshot with no move behind it. The first removal drops it and the second must
        // do nothing: had it dropped the snapshot of the second R, Z would give "@..." and 0.
        Grid.AllCommand();
        Grid.RemoveLastUndo();
        Grid.RemoveLastUndo();
        Assert.Equal((".@..", 1), (Press("Z"), Moves));
    }

    [Fact]
    public void Undo_rebuilds_only_the_cells_that_changed_and_restores_each_pieces_state()
    {
        Load("@a.o");
        var wall = Piece('o');
        Piece('a').behaviourTypeState = 3;
        Press("RZ");
        // The same object shows that the unchanged cell was left alone. The cell of a was changed
        // by the push, so its 3 has to come from the snapshot.
        Assert.Same(wall, Piece('o'));
        Assert.Equal(3, Piece('a').behaviourTypeState);
    }

    /// <summary>
    /// The first case is a proper double tap. The second waits too long between taps, and the third
    /// drags the pointer 12 units during the second.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, "@.")]
    [InlineData(0.5f, 0, ".@")]
    [InlineData(0.1f, 12, ".@")]
    public void Two_quick_still_taps_undo(float gap, float travel, string expected)
    {
        Grid._allowPointerInputDoubleTapForUndo = true;
        Load("@.");
        Press("R");
        var point = new Vector2(50, 50);
        Host.Mouse.Click(point);
        Run(gap);
        Host.Mouse.MoveTo(point);
        Host.Mouse.Hold();
        Step(2);
        Host.Mouse.MoveTo(point + new Vector2(travel, 0));
        Host.Mouse.Release();
        Settle();
        Assert.Equal(expected, Board);
    }

    [Fact]
    public void A_full_restart_rebuilds_the_level_and_refuses_another_meanwhile()
    {
        List<string> heard = [];
        PuzzleManagerBase.onLevelStarted += _ => heard.Add("started");
        PuzzleManagerBase.onPuzzleLoaded += _ => heard.Add("loaded");
        PuzzleManagerBase.onPuzzleRestartInitiated += () => heard.Add("restart");
        PuzzleManagerBase.onPuzzleReseting += () => heard.Add("reset");
        Load("@a..");
        Press("R");
        Puzzle.RestartPuzzle();
        Puzzle.RestartPuzzle();
        Settle();
        // The first two come from Load, as the handlers were added before it. One restart and one
        // reset for two calls show that the second was refused, and a restart does not start the
        // level anew.
        Assert.Equal(["started", "loaded", "restart", "reset", "loaded"], heard);
        // Z changes nothing here, so the history from before the restart is gone.
        Assert.Equal(("@a..", 0), (Press("Z"), Moves));
        Assert.Equal(".@a.", Press("R"));
    }

    [Fact]
    public void Neither_undo_nor_reset_works_once_the_puzzle_is_solved()
    {
        Load("@.");
        Press("R");
        Puzzle.InitialisePuzzleComplete(default);
        // Without the lock, either key would bring back "@.".
        Assert.Equal(".@", Press("Z!"));
        Assert.DoesNotContain(AllPieces, piece => piece.Show);
    }
}
