/*
 * Starts small rooms in the real game, listens to the bump event of pieces in them and checks
 * which bumps were felt and when. The handlers hang on pieces of the running room, so they are
 * attached after the start and before the key that sets off the bump.
 */
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Driving;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Tests.Pieces;

public class BumpTests : WorldTest
{
    [Fact]
    public void ABumpRipplesUpARowOfPatronsATenthOfASecondACell()
    {
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("C/C/C/@"));
        List<(int Row, CellDirections Side, float Time)> felt = [];
        for (int row = 1; row <= 3; row++)
        {
            // The handler runs once the loop is over, when row would read 4 for each clown, so
            // every handler needs its own copy.
            int at = row;
            Assert.True(RoomDriver.Grid.GetCell(new Coords(0, row), out Cell? cell));
            cell!.GetAttachment<Clown>()!.Get<BumpObject>()!.OnReceiveBump += side => felt.Add((at, side, Clock.Time));
        }

        game.Press('U');

        Assert.Equal([1, 2, 3], felt.Select(bump => bump.Row));
        Assert.All(felt, bump => Assert.Equal(CellDirections.South, bump.Side));
        Assert.Equal(0.1f, felt[1].Time - felt[0].Time, 0.02f);
        Assert.Equal(0.2f, felt[2].Time - felt[0].Time, 0.02f);
    }

    /// <summary>A quick restart leaves a headbanger who never moved as he was, and he must go on bumping whoever he drives into what stops them.</summary>
    [Fact]
    public void AHeadbangerStillEndsASlideInABumpAfterAQuickRestart()
    {
        RoomDriver game = RoomDriver.Start(Host, RoomFile.Sketch("H...o/..@.."));
        Headbanger headbanger = At<Headbanger>(0, 1);
        List<CellDirections> felt = [];
        At<PukeSign>(4, 1).Get<BumpObject>()!.OnReceiveBump += felt.Add;

        game.Play("R!");
        Assert.Same(headbanger, At<Headbanger>(0, 1));
        // U climbs to x = 2 in the headbanger's row and L steps beside him; he drives the player
        // east to x = 3, against the sign at x = 4.
        game.Play("UL");

        Assert.Equal("..H@o/.....", game.Board);
        Assert.Equal([CellDirections.East], felt);
    }

    /// <summary>
    /// Rows count up from the bottom one, y = 0. An empty cell or a piece of another type fails the
    /// test here.
    /// </summary>
    private static T At<T>(int x, int y) where T : CellAttachmentBase
    {
        Assert.True(RoomDriver.Grid.GetCell(new Coords(x, y), out Cell? cell));
        return Assert.IsType<T>(cell!.GetAttachment<T>());
    }
}
