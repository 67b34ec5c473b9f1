/*
 * Checks the cycle that follows a move: rules act by priority, entering rules repeat, gravity
 * packs pieces, and the grid then reports that it has settled. The constructor defines the pieces
 * that gravity needs, and tests add pieces with rules of their own. React runs the rules without a
 * key press and returns the resulting board, while Press goes through the player's input. Offsets
 * given to From are relative to the cell of the piece that owns the rule.
 */
using static Tamberlyn.NuvraGrid.GridLogicState;
using static Tamberlyn.NuvraGrid.Tests.Kit;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class UpdateCycleTests : BoardTest
{
    public UpdateCycleTests()
    {
        // An 'x' takes part in gravity without falling, which makes it an obstacle; 'f' is the one
        // that falls.
        Kit.Define('x').interactsWithGravity = true;
        var faller = Kit.Define('f');
        faller.interactsWithGravity = faller.fallsWithGravity = true;
        // The blockers share their cell with a falling piece and close one side of it: ']' the
        // east, '[' the west.
        foreach (var (sign, side) in new[] { (']', CellDirections.East), ('[', CellDirections.West) })
        {
            var blocker = Kit.Define(sign, priority: 1);
            blocker.canShareCell = blocker.interactsWithGravity = blocker.blocksGravityInOneDirection = true;
            blocker.blockGravityDirection = side;
        }
    }

    /// <summary>
    /// V moves 'a' two cells below itself before B can shove it east, so B finds nothing beside it.
    /// </summary>
    [Fact]
    public void Higher_priority_acts_first()
    {
        Kit.Define('V', priority: 40).cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveTo>(AfterMove, "a", From(0, -1, to: (0, -2)))];
        Load(".V./Ba./...");
        Assert.Equal(".V./B../.a.", React());
    }

    /// <summary>
    /// The pushed 'a' lands on the first belt and is carried over all three to the free cell
    /// beyond. The extra steps leave time for a second announcement, which must not come.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Entering_rules_repeat_until_nothing_changes_and_the_end_is_announced_once(bool waitsForMovement)
    {
        Grid.waitForAttachmentsToFinishMoving = waitsForMovement;
        DefineBelt('>', 1);
        var settled = 0;
        Nuvra2DGridManager.onGridChangeComplete += () => settled++;
        Load("@a>>>..");
        Assert.Equal(".@>>>a.", Press("R"));
        Step(5);
        Assert.Equal(1, settled);
    }

    /// <summary>
    /// V has nothing below it until B has shoved 'a' to (2, 1). Only if the rules take turns does V
    /// get another go and move it on to (2, 0).
    /// </summary>
    [Theory]
    [InlineData(false, "..V/B.a/...")]
    [InlineData(true, "..V/B../..a")]
    public void Only_when_rules_take_turns_does_a_higher_priority_answer_a_lower(bool rulesTakeTurns, string expected)
    {
        Grid.rulesTakeTurns = rulesTakeTurns;
        Kit.Define('V', priority: 40).cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveTo>(AfterMove, "a", From(0, -1, to: (0, -2)))];
        Load("..V/Ba./...");
        Assert.Equal(expected, React());
    }

    /// <summary>
    /// The player steps down to (1, 2), the upper B shoves it to (2, 2), V drops it to (2, 1) and
    /// the lower B shoves it to (3, 1). GridUpdating must stay true through all of it.
    /// </summary>
    [Fact]
    public void The_grid_is_updating_until_the_last_of_a_chain_of_shoves()
    {
        Kit.Define('V').cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveTo>(AfterMove, "@", From(0, -1, to: (0, -2)))];
        Load("#@V#/B..#/#B../####");
        Host.Keyboard.Tap(KeyFor('D'));
        StepUntil(() => Grid.GridUpdating);
        StepUntil(() => !Grid.GridUpdating);
        Assert.Equal("#.V#/B..#/#B.@/####", Board);
        Assert.False(Piece('@').IsMoving);
    }

    /// <summary>
    /// Two B pieces, or two facing belts, send the player to and fro between the middle cells.
    /// </summary>
    [Theory]
    [InlineData("B..B/#@.#")]
    [InlineData(".><./#@.#")]
    public void Rules_that_feed_each_other_are_cut_short_and_input_comes_back(string board)
    {
        DefineBelt('>', 1);
        DefineBelt('<', -1);
        Load(board);
        Press("U");
        ExpectLog("did not settle in 64 rounds");
        Press("D");
        // Only the row is checked, as the player may have stopped in either middle cell, both with
        // free floor below.
        Assert.Equal(0, Piece('@').GetCell!.coords._y);
    }

    [Fact]
    public void A_rule_that_throws_does_not_lock_the_input()
    {
        // The rule is made without a direction, which a push needs.
        Kit.Define('?').cellBehaviours = [Kit.Rule<CellBehaviourSO_Push>(AfterMove, "a")];
        Load("@..?");
        Assert.Equal("..@?", Press("RR"));
        ExpectLog("needs a direction");
    }

    [Theory]
    [InlineData(CellDirections.South, "f/./f/./.", "./././f/f")]
    [InlineData(CellDirections.North, "././f/./f", "f/f/././.")]
    [InlineData(CellDirections.West, ".#f.f", "f#f..")] // across a gap in the floor
    [InlineData(CellDirections.West, ".f.x.f", "f..xf.")]
    [InlineData(CellDirections.East, "f.x.f.", ".fx..f")] // short of the obstacle, not onto it
    [InlineData(CellDirections.North, "x/x/./f", "x/x/f/.")]
    [InlineData(CellDirections.West, ".].f", ".]f.")] // a cell closed on its east side
    [InlineData(CellDirections.East, "f.].", "..f.")]
    [InlineData(CellDirections.West, ".[.f", ".f..")] // and on its west
    [InlineData(CellDirections.East, "f.[.", ".f[.")]
    public void Gravity_packs_each_group_against_its_far_end(CellDirections direction, string board, string expected)
    {
        LoadWithGravity(board, direction);
        Assert.Equal(expected, React());
    }

    /// <summary>
    /// Gravity drops 'f' to (1, 1), next to P, whose rule moves it to (2, 1). That cell has open
    /// floor below, so gravity must run once more.
    /// </summary>
    [Fact]
    public void A_piece_moved_after_gravity_falls_again()
    {
        Kit.Define('P').cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveTo>(AfterGravity, "f", From(1, 0, to: (2, 0)))];
        LoadWithGravity(".f./P../##.", CellDirections.South);
        Assert.Equal(".../P../##f", React());
    }

    [Fact]
    public void Stopping_the_cycle_in_a_gravity_step_leaves_it_able_to_settle()
    {
        LoadWithGravity("f/.", CellDirections.South);
        Grid.MoveComplete(false);
        Assert.True(Grid.checkingGravity);
        Puzzle.StartRoutine(Grid.ResetPuzzle(quickReset: false));
        Assert.True(Grid.IsAtRest);
    }

    /// <summary>
    /// A belt shares its cell with what it carries: it takes a piece entering its own cell and
    /// moves it by step along x, 1 for east and -1 for west, if the target is empty.
    /// </summary>
    private void DefineBelt(char sign, int step)
    {
        var belt = Kit.Define(sign, priority: 1);
        belt.canShareCell = true;
        belt.cellBehaviours = [Kit.Rule<CellBehaviourSO_MoveTo>(AttachmentEnterCell, "@a", From(0, 0, to: (step, 0)))];
        ((CellBehaviourSO_MoveTo)belt.cellBehaviours[0]).requireTargetCellToBeEmpty = true;
    }

    private void LoadWithGravity(string board, CellDirections direction)
    {
        var level = Kit.Level(board);
        (level.hasGravity, level.gridGravityDirection) = (true, direction);
        Load(level);
    }
}
