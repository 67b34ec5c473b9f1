/*
 * Checks how a level becomes a grid: where cells and pieces are placed, how cells find one
 * another, and what happens to faulty or odd level data. Boards are written as text with the top
 * row first and rows split by '/', so the last row is y = 0. Each test loads a level, then
 * compares positions, lookups or the board after a key press. A key press after a second load
 * shows that the puzzle then in play still works.
 */
using Pooling;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.LineConnections;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class BuildTests : BoardTest
{
    /// <summary>
    /// With a spacing of 1, cells lie 2 apart. The 3 by 3 layer therefore runs from -2 to 2, and
    /// the 2 by 2 layer sits at -1 and 1, where four base cells meet.
    /// </summary>
    [Fact]
    public void Layers_are_centred_with_the_second_on_the_corners_of_the_first()
    {
        Grid.cellSpacing = 1;
        Load(Kit.Level("a../.../..n", "o#/#h"));
        Assert.Equal(new Vector3(-2, 2, 0), Piece('a').Transform.Position);
        Assert.Equal(new Vector3(1, -1, 0), Piece('h').Transform.Position);
        Assert.Equal(new Coords(0, 1, 1), Piece('o').GetCell!.coords);
        Assert.Equal((2, 2), (Grid.secondaryGrid.activeCells.Count, Grid.secondaryGrid.inActiveCells.Count));
        // Upper cell (0, 0) touches four base cells, while base corner (2, 2) touches one upper
        // cell. Related cells are listed even when closed: both upper cells named here are '#',
        // and GetCell refuses (0, 0) below.
        Assert.Equal("1,1 1,0 0,0 0,1", Places(Grid.GetAllCellRelationship(new Coords(0, 0, 1), 1)));
        Assert.Equal("1,1", Places(Grid.GetAllCellRelationship(new Coords(2, 2), 0)));
        Assert.False(Grid.GetCell(new Coords(0, 0), 1, out _));

        Load("@.");
        Assert.Empty(Grid.secondaryGrid.cells);
        Assert.Equal(".@", Press("R"));
    }

    [Fact]
    public void A_grid_on_the_floor_is_laid_out_and_turned_about_y()
    {
        Grid._gridSpace = Nuvra2DGridManager.GridSpace.Horizontal3D;
        var level = Kit.Level("a/./@");
        level.gridCells.rotation = 180;
        Load(level);
        // The top row of three is one unit from the middle along z. The half turn about y then
        // puts it at -1 in the world, yet U still moves the player up the grid.
        Assert.Equal(Vector3.UnitZ, Piece('a').Transform.LocalPosition);
        Assert.Equal(-1, Piece('a').Transform.Position.Z, 0.001f);
        Assert.Equal("a/@/.", Press("U"));
    }

    [Fact]
    public void Lookups_come_in_compass_order_and_stop_at_the_edge()
    {
        Load(".../.../...");
        Assert.Equal("1,2 2,1 1,0 0,1", Places(Grid.CellGetAllNeighbours(new Coords(1, 1), 0)));
        Assert.Equal("0,1 1,1 1,0", Places(Grid.CellGetAllNeighboursAndCorners(new Coords(0, 0), 0)));
        Assert.Equal("0,1 2,1", Places(Grid.GetCellRowNeighbours(new Coords(1, 1), 0)));
        // The starting cell is part of the result, and a diagonal is no axis, so it yields an
        // empty list.
        Assert.Equal("1,2 0,2", Places(Grid.GetCellsAlongAxis(CellDirections.West, new Coords(1, 2))));
        Assert.Empty(Grid.GetCellsAlongAxis(CellDirections.NorthEast, new Coords(0, 0)));
        // Diagonal cells are not neighbours here, though a direction between them can still be
        // asked for. Cells two apart make that call throw.
        Assert.False(Grid.IsNeighbourCell(CellAt(0, 0), CellAt(1, 1), 0));
        Assert.Equal(CellDirections.SouthWest, Grid.GetNeighbourDirection(CellAt(1, 1), CellAt(0, 0)));
        Assert.Throws<ArgumentException>(() => Grid.GetNeighbourDirection(CellAt(0), CellAt(2)));
        // The point lies far beyond the right edge, so the last column wins, and 0.2 is nearest to
        // the middle row at height 0.
        Assert.Same(CellAt(2, 1), Grid.ClosestCell(new Vector3(9, 0.2f, 0), 0, needsAttachment: true));
    }

    [Theory]
    [InlineData(3, 0, "lists 3 cells, not 4; cell (1, 0) is missing")]
    [InlineData(5, 0, "lists 5 cells, not 4; entry 4 lies outside the grid")]
    [InlineData(4, 99, "cell (1, 1) of the base layer names piece 99, outside the catalogue")]
    public void A_faulty_level_is_refused_and_the_puzzle_in_play_is_left_alone(int cells, int piece, string fault)
    {
        Load("@.");
        var level = Kit.Level("../..");
        level.gridCells.gridCells = [.. Enumerable.Range(0, cells).Select(_ => Kit.CellOf('.'))];
        // Cells are listed along the rows from the top, so entry 1 is (1, 1) and the fourth entry,
        // absent from a list of three, is (1, 0).
        level.gridCells.gridCells[1].cellValues.Add(piece);

        var message = Assert.Throws<InvalidLevelException>(() => Load(level)).Message;
        Assert.StartsWith("Level \"test\": ", message);
        Assert.Contains(fault, message);
        Assert.Equal(".@", Press("R"));
    }

    [Fact]
    public void Nothing_reacts_while_a_level_is_being_placed()
    {
        Load("B@.");
        Assert.Equal("B@.", Board);
        Assert.True(Grid.IsStartingState);
    }

    [Fact]
    public void Negative_values_and_types_without_a_template_place_nothing()
    {
        Kit['n'].hasPrefab = false;
        (Kit['a'].givesRewardOnCompletion, Kit['a'].rewardValue) = (true, 3);
        var level = Kit.Level("naa");
        // The -1 comes before the real piece in its cell, which shows that the rest of the list is
        // still read. Two rewards of 3 make the 6.
        level.gridCells.gridCells[1].cellValues.Insert(0, -1);
        Load(level);
        Assert.Equal((".aa", 6), (Board, level.CountStarDust()));
    }

    [Fact]
    public void The_catalogue_check_names_a_template_of_the_wrong_type()
    {
        Load(".");
        // Now the template found for 'a' belongs to 'n', and it is 'n' that the log names.
        Kit['a'].prefabPool = Kit['n'].prefabPool;
        Pieces.puzzlePieces.CheckPrefabs();
        ExpectLog("piece n does not reference the correct piece definition");
    }

    [Fact]
    public void Outlines_fade_in_with_their_cells_and_go_back_to_their_pool()
    {
        (Grid.baseGrid.drawLines, Grid.baseGrid.cellDefaultColor) = (true, Colour.White);
        Pieces.puzzlePools = [.. Pieces.puzzlePools, new PoolSO { _tag = "line-group-outline", _prefab = BuildOutline }];
        Load(".");
        Run(1);
        var outline = CellAt(0).GetInChildren<BasicLinePooled>()!;
        Assert.Equal(Colour.White, outline.lineRenderer.Colour);
        // A lone cell is centred on the origin and one unit wide, so this is its lower left
        // corner.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), outline.lineRenderer.Points[2]);

        Grid.RemoveGrid();
        Assert.False(outline.spawned);

        static SceneObject BuildOutline()
        {
            var line = new SceneObject("outline");
            return line.With(new BasicLinePooled { lineRenderer = line.Add<LineView>() });
        }
    }

    private static string Places(List<Cell> cells) => string.Join(' ', cells.Select(cell => $"{cell.coords._x},{cell.coords._y}"));
}
