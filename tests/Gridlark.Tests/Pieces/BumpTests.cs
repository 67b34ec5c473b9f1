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
}
