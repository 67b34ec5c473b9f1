/*
 * Checks what the mouse does to a board: taps, hovering, isolation, swiped lines and dragged rows.
 * The constructor allows pointer input for pieces and adds a pool from which swipe lines can be
 * taken. Click sends a whole click, whereas Trace keeps the button down so that a test can look at
 * the line before releasing it. Cells are turned into screen points by OnScreen.
 */
using Pooling;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class PointerTests : BoardTest
{
    public PointerTests()
    {
        Grid._allowPointerInputForAttachments = true;
        Pieces.puzzlePools = [.. Pieces.puzzlePools, new PoolSO { _tag = PuzzleLineInteraction.PoolTag, _prefab = BuildLine }];
    }

    [Fact]
    public void A_press_goes_to_the_upper_layer_first_and_through_its_empty_cells()
    {
        Load(Kit.Level("..#/...", "a#"));
        // The centre of an upper cell is the corner where four base cells meet, so a small shift
        // picks the lower left one. The first click still hits the upper 'a', the second falls
        // through the closed upper cell to (1, 0), and the third meets a closed base cell and taps
        // nothing.
        var southWest = new Vector2(-5, -5);
        Click(OnScreen(CellAt(0, 0, 1)) + southWest);
        Click(OnScreen(CellAt(1, 0, 1)) + southWest);
        Click(OnScreen(CellAt(2, 1)));
        Assert.Equal([new Coords(0, 0, 1), new Coords(1, 0)], Pieces.Tapped);
    }

    [Fact]
    public void An_isolation_keeps_the_pointer_off_other_cells_until_it_is_removed()
    {
        Load("an");
        Grid.IsolateInteractionByID(out var isolation, Kit['n'].puzzlePieceID);
        Click(OnScreen(CellAt(0)));
        Assert.False(CellAt(0).IsHovering);
        Click(OnScreen(CellAt(1)));
        Assert.True(CellAt(1).IsHovering);

        Grid.RemoveIsolationInteraction(isolation);
        Click(OnScreen(CellAt(0)));
        Assert.False(CellAt(1).IsHovering);
        Assert.Equal([new Coords(1, 0), new Coords(0, 0)], Pieces.Tapped);
    }

    [Fact]
    public void A_swipe_line_follows_the_pointer_backtracks_and_takes_its_pieces_away()
    {
        Kit['a'].connectsToAttachmentsViaLine = true;
        Pieces.useUndoAfterSuccesfulLineInteraction = true;
        // P acts once the line is done: it takes the 'a' at 2 and moves it to 1, which the line
        // has just emptied.
        Kit.Define('P').cellBehaviours =
            [Kit.Rule<CellBehaviourSO_MoveTo>(GridLogicState.AfterLineInteraction, "a", Kit.From(-1, 0, to: (-2, 0)))];
        Load("aaaP");
        // Going back to cell 1 drops cell 2 from the chain, leaving two connected pieces.
        Trace(CellAt(0), CellAt(1), CellAt(2), CellAt(1));
        Assert.Equal(2, Pieces.Chain!.Connections);
        Assert.Equal(3, Pieces.Chain.lineInteraction.line!.lineRenderer.Points.Count);

        Host.Mouse.Release();
        Run(0.5f);
        Assert.Equal(".a.P", Board);
        // One undo takes back both the removal and the move that followed it.
        Assert.Equal("aaaP", Press("Z"));
    }

    /// <summary>
    /// The last stretch starts at (2, 1). Towards (0, 0.5) it cuts the first stretch near (0.67,
    /// 0.67); towards (1, 1.5) it stays above the others.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, false)]
    public void A_line_knows_when_it_crosses_itself(int lastX, int lastY, bool crosses)
    {
        var line = SceneObject.Spawn(BuildLine()).Require<PuzzleLineInteraction>();
        foreach (var point in new Vector3[] { new(0, 0, 0), new(1, 1, 0), new(2, 1, 0), new(lastX, lastY - 0.5f, 0) })
            line.AddPosition(point, beginSwipe: true);

        line.ApplyLine();
        line.CheckLineCondition();
        Assert.Equal(crosses, line.isCrossingLine);
    }

    /// <summary>
    /// The whole row or column moves along with the dragged piece, and what leaves one end comes in
    /// at the other: 'a' dragged one cell right turns "ano" into "oan".
    /// </summary>
    [Theory]
    [InlineData(0, 1, "ano/B..")]
    [InlineData(1, 1, "oan/B..")]
    [InlineData(2, 1, "noa/B..")]
    [InlineData(0, 0, "Bno/a..")]
    public void Dragging_slides_a_line_round_and_can_be_undone(int toX, int toY, string expected)
    {
        // Otherwise B could shove its neighbours and alter the result.
        Kit['B'].hasCellBehaviour = false;
        Grid.Owner.Add(new GridBehaviour_Drag { _grid = Grid });
        Load("ano/B..");
        Trace(CellAt(0, 1), CellAt(toX, toY));
        Host.Mouse.Release();
        Settle();
        Assert.Equal(expected, Board);
        Assert.Equal("ano/B..", Press("Z"));
    }

    private static SceneObject BuildLine()
    {
        var line = new SceneObject("line");
        return line.With(new PuzzleLineInteraction { line = line.Add(new BasicLine { lineRenderer = line.Add<LineView>() }) });
    }

    private void Click(Vector2 point)
    {
        Host.Mouse.Click(point);
        Step(4);
    }

    /// <summary>Presses on the first cell and moves over the rest, without letting go.</summary>
    private void Trace(params Cell[] cells)
    {
        // The pointer moves before the button goes down, so the press lands on the first cell.
        // Holding again at later points keeps the button down.
        foreach (var point in Array.ConvertAll(cells, OnScreen))
        {
            Host.Mouse.MoveTo(point);
            Host.Mouse.Hold();
            Step(3);
        }
    }
}
