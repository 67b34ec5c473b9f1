/*
 * Tries the grid's rules on small boards written as text. A test usually gives a piece one rule,
 * loads a board, runs a cycle with React and compares the text of the result. Types must be
 * defined before the first Load, which copies the catalogue; a rule object can still be changed
 * later, as the state test does. Some tests call a rule or a movement directly, to see one attempt
 * without a whole cycle around it.
 */
using static Tamberlyn.NuvraGrid.GridLogicState;
using static Tamberlyn.NuvraGrid.Tests.Kit;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class RuleTests : BoardTest
{
    [Theory]
    [InlineData(".aBa.", "a.B.a")]
    [InlineData("oaBa#", "oaBa#")]
    [InlineData("Bn.", "Bn.")]
    [InlineData("Bah.", "Bah.")]
    public void A_step_rule_moves_its_pieces_onto_free_floor(string board, string expected)
    {
        // The bouncer pushes a crate from the cell beside him to the one beyond, on both sides. A
        // wall, a missing floor or a hole there stops it, and a bin is not among the signs his
        // rules act on.
        Load(board);
        Assert.Equal(expected, React());
    }

    [Theory]
    [InlineData("Bah.", "B.a.")]
    [InlineData("Baho", "Baho")]
    public void A_step_rule_may_be_allowed_into_a_hole_with_bare_floor_beyond(string board, string expected)
    {
        ((CellBehaviourSO_MoveTo)Kit['B'].cellBehaviours[1]).moveToSharedCellThatBlocksFurtherMovement = true;
        // Only the second rule, the eastward one, is changed. In "Baho" the wall behind the hole
        // still keeps the crate out.
        Load(board);
        Assert.Equal(expected, React());
    }

    [Theory]
    [InlineData("Ha.......", ".....Ha..", "")]
    [InlineData("Ha..", "..Ha", "a 0.1")]
    [InlineData("Ha..o.", "..Hao.", "o 0.1")]
    [InlineData("Ha.h..", "..Ha..", "h 0.05")]
    [InlineData("Ha.ho.", ".Haho.", "a 0.05")] // one short of a hole with no room beyond
    [InlineData("Haho", "Haho", "")]
    [InlineData("Hao", "Hao", "")]
    public void A_slide_goes_as_far_as_it_can_and_bumps_what_stopped_it(string board, string expected, string bumped)
    {
        Kit.Charge.triggerBumpAtEndOfMovement = true;
        Kit['a'].cellBehaviours = [Kit.Rule<CellBehaviourSO_Bump>(Custom, "")];
        Load(board);

        // Once only: in a pass, the charger would act again from the cell he lands on.
        var cell = CellAt(0);
        CellAttachmentBase actor = Piece('H');
        // The first call fills targets and the second commits them. When the first returns false,
        // as for "Haho", nothing may move.
        if (Kit.Charge.TryInitiateBehaviourAndGetCells(ref cell, ref actor, out var targets, Custom))
            Kit.Charge.CompleteBehaviour(ref cell, ref actor, [], targets, Custom);

        Settle();
        Assert.Equal(expected, Board);
        // "a 0.1" splits into the sign a and the delay 0.1. A case with no expected bump yields a
        // single part, does not match and skips the check.
        if (bumped.Split(' ') is [[var sign], var delay])
            Assert.Contains($"Bump in {delay}", Piece(sign).Heard);
    }

    [Fact]
    public void A_slide_announces_the_cells_that_are_passed_over()
    {
        List<(int, float)> entered = [];
        List<(int, float)> left = [];
        CellBehaviourSO_MoveToFurthest.OnCellFakeAttach += (cell, _, delay) => entered.Add((cell.coords._x, MathF.Round(delay, 3)));
        CellBehaviourSO_MoveToFurthest.OnCellFakeDetach += (cell, _, delay) => left.Add((cell.coords._x, MathF.Round(delay, 3)));
        Load("Ha...");
        React();
        // Times are rounded to three decimals so that sums of floats compare equal. Each cell is
        // left 0.075 after it is entered: cell 1 at 0 and 0.075, cell 2 at 0.05 and 0.125.
        Assert.Equal([(1, 0), (2, 0.05f)], entered);
        Assert.Equal([(1, 0.075f), (2, 0.125f)], left);
    }

    [Fact]
    public void A_follow_move_that_nobody_commits_lapses()
    {
        // The crate still slides to the end, but the charger's own move is never committed and he
        // stays in cell 0. React ends in Settle, so the count of movements must be back at zero
        // too.
        Kit.Charge.switchCellOnCompleteBehaviour = false;
        Load("Ha..");
        Assert.Equal("H..a", React());
    }

    [Theory]
    [InlineData("Fa.", true, false)]
    [InlineData("Fa#", true, true)]
    [InlineData("Fn.", false, true)]
    [InlineData("F..", false, true)]
    public void A_failed_slide_only_answers(string board, bool tries, bool canApply)
    {
        var rule = Kit.Rule<CellBehaviourSO_MoveToFurthestFail>(Custom, "a", From(1, 0, to: (2, 0)));
        Kit.Define('F').cellBehaviours = [rule];
        Load(board);
        var cell = CellAt(0);
        CellAttachmentBase actor = Piece('F');
        // Both methods are asked about the same untouched board. Trying succeeds whenever the
        // crate stands next to F, even with free floor behind it; CanApplyBehaviour is false only
        // in that free case.
        Assert.Equal(tries, rule.TryInitiateBehaviourAndGetCells(ref cell, ref actor, out _, Custom));
        Assert.Equal(canApply, rule.CanApplyBehaviour(ref cell, ref actor, Custom));
        Assert.Equal(0, CellAttachmentBase.movements);
    }

    [Theory]
    [InlineData("aSn", "nSa")]
    [InlineData("aS.", ".Sa")]
    [InlineData("aS", "aS")]
    public void A_swap_exchanges_two_cells(string board, string expected)
    {
        // The two cells must exist but need not both hold a piece: "aS." swaps the crate with bare
        // floor, while "aS" has no eastern cell and stays as it is.
        Kit.Define('S').cellBehaviours = [Kit.Rule<CellBehaviourSO_Swapper>(AfterMove, "an", From(-1, 0, to: (1, 0)))];
        Load(board);
        Assert.Equal(expected, React());
    }

    [Fact]
    public void A_rotation_swings_pieces_a_quarter_turn_round()
    {
        // Offsets count from the star at (0, 1), with y pointing up. The crate goes from above the
        // star to its right, the bin from its right to below. The record at (9, 9) lies off the
        // board and must be ignored.
        Kit.Define('*').cellBehaviours =
            [Kit.Rule<CellBehaviourSO_Rotation>(AfterMove, "an", From(0, 1, to: (1, 0)), From(1, 0, to: (0, -1)), From(9, 9))];
        Load("a./*n/..");
        Assert.Equal("../*a/n.", React());
        Assert.Equal(0, Maths.DeltaAngle(-90, Piece('a').Transform.Angle), 0.01f);
    }

    [Fact]
    public void A_spawn_adds_a_piece_for_each_it_watches()
    {
        // The spawner stands in cell 1, so the records watch cells 0, 2 and 3. The first two hold
        // crates and the third a bin, which is not watched, so two holes appear in the spawner's
        // own cell.
        var rule = Kit.Rule<CellBehaviourSO_SpawnAttachment>(AfterMove, "a", From(-1, 0), From(1, 0), From(2, 0));
        rule.attachmentsToSpawn = [Kit['h']];
        Kit.Define('+').cellBehaviours = [rule];
        Load("a+an");
        React();
        Assert.Equal(2, CellAt(1).GetAttachments<TestPiece>().Count(piece => piece is { Sign: 'h', Show: true }));
    }

    [Fact]
    public void A_state_rule_takes_turns_and_waits_at_one_that_does_not_apply()
    {
        var rule = Kit.Rule<CellBehaviourSO_State>(AfterMove, "");
        rule.behaviourStates =
        [
            Kit.Rule<CellBehaviourSO_MoveTo>(AfterMove, "a", From(1, 0, to: (2, 0))),
            Kit.Rule<CellBehaviourSO_MoveTo>(AfterMove, "a", From(2, 0, to: (1, 0))),
        ];
        Kit.Define('T').cellBehaviours = [rule];
        Load("Ta.");
        // The three cycles play state 0, state 1 and state 0 again, which leaves state 1 next in
        // turn.
        Assert.Equal(["T.a", "Ta.", "T.a"], [React(), React(), React()]);

        // State 1 no longer belongs to the moment after a move, so the cycle neither runs it nor
        // skips to state 0: the board stays and the index remains 1.
        rule.behaviourStates[1]._gridLogicState = Custom;
        Assert.Equal("T.a", React());
        Assert.Equal(1, Piece('T').behaviourTypeState);
    }

    [Fact]
    public void An_animation_rule_tells_its_pieces_after_its_delay_and_moves_nothing()
    {
        var rule = Kit.Rule<CellBehaviourSO_Animation>(AfterMove, "a", From(1, 0, to: (2, 0)));
        rule.delay = 0.5f;
        Kit.Define('C').cellBehaviours = [rule];
        Load("Ca.");
        // React would wait until the board is at rest, and the silence during the delay could not
        // be observed.
        Grid.MoveComplete(false);
        Run(0.4f);
        Assert.Empty(Piece('a').Heard);

        Settle();
        Assert.Equal("Ca.", Board);
        Assert.Equal(["Animation starts", "Animation ends"], Piece('a').Heard);
    }

    [Theory]
    [InlineData("F.o/#@.", 1)]
    [InlineData("F../#@.", 0)] // the way is open
    [InlineData("F@o/#..", 0)] // blocked, but the player has not just arrived
    public void A_failed_move_follows_an_arrival_with_no_way_on(string board, int reactions)
    {
        Kit.Define('F').cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveToFail>(AfterMove, "@", From(1, 0, to: (2, 0)))];
        Load(board);
        // In the first two boards this takes the player from (1, 0) up to (1, 1), beside F. In the
        // third he is already in the top row and cannot move.
        Press("U");
        Run(0.2f);
        // This further cycle has no new arrival before it, so the total must still be 1 on the
        // first board.
        React();
        Assert.Equal(reactions, Piece('@').Heard.Count(heard => heard == "MoveToFail starts"));
    }

    [Theory]
    [InlineData(true, CellDirections.East, "s.a..o.", "s...ao.")]
    [InlineData(true, CellDirections.East, "s.ao.", "s.ao.")]
    [InlineData(true, CellDirections.East, "sna..", "sna..")]
    [InlineData(false, CellDirections.East, "sf.f.xf.", "s..ffxf.")] // only the start cell's group
    [InlineData(false, CellDirections.West, "s.f.f", "ff...")]
    public void A_shifter_moves_the_nearest_piece_or_packs_its_line(bool nearest, CellDirections direction, string board, string expected)
    {
        // The x takes part in gravity but does not fall, so it ends the group: in "sf.f.xf." the
        // two pieces before it pack against it and the one behind it stays.
        Kit.Define('x').interactsWithGravity = true;
        var faller = Kit.Define('f');
        faller.interactsWithGravity = faller.fallsWithGravity = true;
        var rule = Kit.Rule<CellBehaviourSO_CellShifter>(AfterMove, "a", From(1, 0));
        (rule.affectOnlyNearestCell, rule.affectOnlyCellsInGravityBlocks, rule.shiftDirection) = (nearest, true, direction);
        // Priority 5 is below the default of 10, so a piece packed onto the shifter's cell hides
        // it. That is why "s.f.f" shifted west reads "ff...".
        Kit.Define('s', priority: 5).cellBehaviours = [rule];
        Load(board);
        Assert.Equal(expected, React());
    }

    [Theory]
    [InlineData("@a.", true)]
    [InlineData("@a#", true)] // the failed push will settle it
    [InlineData("@B.", false)]
    public void A_dry_run_leaves_nothing_queued(string board, bool canMove)
    {
        Load(board);
        // With no floor behind the crate the answer is still true, because the player's
        // failed-push rule accepts the crate. The bouncer is in none of his rules, so that board
        // gives false.
        Assert.Equal(canMove, new Walker(CellDirections.East).CanMove(Piece('@'), CellAt(1), compareDistance: false));
        Assert.Equal(0, CellAttachmentBase.movements);
        Assert.DoesNotContain(AllPieces, piece => piece.cellSwitchingInitiated);
    }

    private sealed class Walker : Movement.CellAttachmentInputMovement
    {
        /// <summary>
        /// Sets the heading directly, so a single question can be asked without any input.
        /// </summary>
        public Walker(CellDirections heading) => _currentDirection = heading;
    }
}
