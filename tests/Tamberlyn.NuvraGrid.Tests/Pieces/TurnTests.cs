/*
 * Checks how a piece's turns are queued, committed, held back and dropped, on one-row boards
 * written as strings with one sign per cell. A test loads a board, asks for turns with
 * InitiateCellSwitchMove, commits them with SwitchCell(true), and then lets time pass with Step,
 * Run or Settle. Asking and committing are separate steps, and some tests leave the second one out
 * on purpose. The count in CellAttachmentBase.movements is static, so the pieces share it.
 */
using Tamberlyn.Behaviours.Movement;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid.Movement;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class TurnTests : BoardTest
{
    private static readonly CellBehaviourConfigs.MovementBehaviour Slow = new() { moveTime = 0.5f };

    [Fact]
    public void Queued_turns_count_until_they_begin_and_play_back_to_back()
    {
        Load("a..");
        var crate = Piece('a');
        List<string> heard = [];
        crate.OnMoveStart += () => heard.Add("start");
        crate.OnMove += from => heard.Add($"from {from!.coords._x}");
        crate.OnMoveComplete += () => heard.Add("done");

        crate.InitiateCellSwitchMove(CellAt(1), Slow, null, null);
        crate.InitiateCellSwitchMove(CellAt(1), Slow, null, null);
        crate.InitiateCellSwitchMove(CellAt(2), Slow, null, null);
        // Three requests count as two, because the second asks for the cell that the first already
        // goes to. Nothing moves on the board before the commit.
        Assert.Equal((2, "a.."), (CellAttachmentBase.movements, Board));

        crate.SwitchCell(true);
        // The first turn has begun and so left the count, while the second still waits. The board
        // shows the last cell before any time has passed, so it tells where the piece is bound,
        // not where it is drawn.
        Assert.Equal((1, "..a"), (CellAttachmentBase.movements, Board));

        Settle();
        // A single start and a single done around both steps show that the piece does not stop at
        // cell 1.
        Assert.Equal(["start", "from 0", "from 1", "done"], heard);
    }

    [Fact]
    public void A_move_ends_on_its_cell_at_its_own_size_whatever_its_curves()
    {
        // Scaling takes 1 second against 0.1 for the move and passes through double size, so the
        // second move is sent while the first still has scaling to do.
        var motion = new CellBehaviourConfigs.MovementBehaviour
        {
            moveTime = 0.1f,
            speedCurve = Curve.Constant(0.5f),
            useAdditionalSmoothDamp = true,
            smoothDampTime = 0.02f,
            applyScaleAnimation = true,
            scaleTime = 1,
            scaleCurve = Curve.Straight((0, 1), (0.2f, 2), (1, 1)),
        };
        Load("a..");
        Send('a', 1, motion);
        Send('a', 2, motion);
        Settle();
        Run(1);
        Assert.Equal(Vector3.One, Piece('a').Transform.LocalScale);
    }

    [Fact]
    public void A_piece_removed_in_mid_turn_leaves_nobody_waiting()
    {
        Load("Ba..");
        var crate = Piece('a');
        // Both turns are given B and one of its behaviours, so B has to be let go by the turn
        // under way and by the one still queued.
        foreach (var x in new[] { 2, 3 })
            crate.InitiateCellSwitchMove(CellAt(x), Slow, Piece('B'), Kit['B'].cellBehaviours[1]);

        crate.SwitchCell(true);
        Step(3);
        Assert.True(Piece('B').ApplyingBehaviour);

        crate.RemoveFromGrid();
        Assert.Equal("B...", React());
        Assert.False(crate.IsMoving);
    }

    [Fact]
    public void A_try_that_is_never_committed_lapses_even_behind_a_turn_under_way()
    {
        Load("a..");
        Send('a', 1, Slow);
        Piece('a').InitiateCellSwitchMove(CellAt(2), Slow, null, null);
        Assert.Equal(".a.", React());
    }

    [Fact]
    public void Withdrawing_an_animation_turn_does_not_touch_the_count()
    {
        Load("an.");
        Piece('n').InitiateCellSwitchMove(CellAt(2), Slow, null, null);
        Piece('a').InitiateAnimationBehaviour(CellAt(0), Slow, null, Kit.Charge);
        Piece('a').ClearLastMovement();
        // The 1 is the turn of n. The animation turn of a added nothing, so taking it back must
        // not lower the count to 0.
        Assert.Equal(1, CellAttachmentBase.movements);
    }

    [Theory]
    [InlineData(3, 5, 0.2f, 0.35f)] // follows once the leaver is half a cell clear
    [InlineData(0, 5, 0.45f, 0.6f)] // from four cells off, when the leaver stops only one cell away
    public void A_mover_waits_for_the_piece_that_is_leaving_its_cell_but_not_for_ever(int from, int leaverTo, float least, float most)
    {
        // From 3 this gives "...an." and from 0 "a...n.", so the leaver starts on the cell that
        // the mover wants.
        Load("....n.".Remove(from, 1).Insert(from, "a"));
        var crate = Piece('a');
        var start = Clock.Time;
        Send('n', leaverTo, Slow);
        crate.InitiateCellSwitchMove(CellAt(4), Slow, null, null, TurnWaits.ForLeaver(crate, CellAt(4)));
        crate.SwitchCell(true);
        // The flag on cell 4 goes up when the mover sets off. The leaver needs 0.5 seconds for its
        // cell, so it is half clear at about 0.25 and stops at about 0.5, which the two ranges
        // enclose.
        StepUntil(() => CellAt(4).hasAttachmentsMovingToCell);
        Assert.InRange(Clock.Time - start, least, most);
    }

    [Fact]
    public void A_mover_gives_up_waiting_after_a_second_for_a_leaver_that_is_held_up()
    {
        Load("an.");
        var (crate, bin) = (Piece('a'), Piece('n'));
        var released = false;
        // The last argument is the condition to wait for. It stays false until the test sets
        // released, so the leaver is committed but cannot set off.
        bin.InitiateCellSwitchMove(CellAt(2), Slow, null, null, () => released);
        bin.SwitchCell(true);
        var start = Clock.Time;
        crate.InitiateCellSwitchMove(CellAt(1), Slow, null, null, TurnWaits.ForLeaver(crate, CellAt(1)));
        crate.SwitchCell(true);
        StepUntil(() => CellAt(1).hasAttachmentsMovingToCell, 5);
        Assert.InRange(Clock.Time - start, 0.95f, 1.1f);

        released = true;
        Settle();
        Assert.Equal(".an", Board);
    }

    [Fact]
    public void A_custom_move_is_carried_by_the_pieces_own_behaviour()
    {
        Load("a.");
        var crate = Piece('a');
        crate.movement = crate.Owner.Add<Linear_Movement>();
        crate.InitiateCustomMove(CellAt(1), Slow, null, null);
        StepUntil(() => Grid.IsAtRest);
        // Compares drawn positions, since the point is that the piece's own movement component
        // really carried it there.
        Assert.Equal(CellAt(1).Transform.Position.X, crate.Transform.Position.X, 0.06f);
    }

    [Theory]
    [InlineData(false, 'a', "c.")] // the cage rides with its piece, and outlasts it
    [InlineData(true, 'c', "..")] // the cage carries its piece, and takes it along when it goes
    public void A_cage_and_its_piece_move_together(bool carries, char leader, string afterRemoval)
    {
        var cage = Kit.Define('c', priority: 5);
        (cage.isACage, cage.cagedAttachments, cage.overridesBehavioursWhenCaging) = (true, [Kit['a']], carries);
        // The sign % stacks c and a in one cell, so both start on cell 1.
        Kit.Stacks['%'] = ".ca";
        Load(".%");
        Assert.Equal(carries, Piece('a').IsCagedMovementRestricted);

        Send(leader, 0, Slow);
        Settle();
        Assert.Equal("a.", Board);

        Piece(leader).RemoveFromGrid();
        Run(3);
        // When a led, the c left on cell 0 proves that the cage had come along. When c led, an
        // empty board proves that no piece was left behind.
        Assert.Equal(afterRemoval, Board);
        Assert.All(AllPieces, piece => Assert.True(piece.IsInPlay));
    }

    /// <summary>
    /// Asks for a turn and commits it at once, without letting any time pass.
    /// </summary>
    private void Send(char sign, int x, CellBehaviourConfigs.MovementBehaviour motion)
    {
        Piece(sign).InitiateCellSwitchMove(CellAt(x), motion, null, null);
        Piece(sign).SwitchCell(true);
    }
}
