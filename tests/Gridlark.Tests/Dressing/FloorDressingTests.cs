/*
 * Lays tiles from small text maps and counts the edge sprites and skirts that end up enabled, both
 * when a floor is first laid and after a tile goes.
 */
using Gridlark.Content.Decor;
using Gridlark.Dressing;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Tests.Dressing;

public sealed class FloorDressingTests : WorldTest
{
    private static FloorLook Look => FloorLooks.Of(RoomTypes.Room1);

    /// <summary>
    /// Each grid point on the outline takes one piece: ".#/.." has eight, 5 turning outwards, 1
    /// inwards and 2 straight. A skirt hangs from each tile with none directly below.
    /// </summary>
    [Theory]
    [InlineData(".", 4, 0, 0, 1)]
    [InlineData("...", 4, 0, 4, 3)]
    [InlineData(".#/..", 5, 1, 2, 2)]
    [InlineData(".../.#./...", 4, 4, 8, 4)]
    [InlineData(".#/#.", 8, 0, 0, 2)] // tiles that only touch at a corner are edged separately
    public void EveryStretchOfEdgeIsDrawnOnce(string shape, int outer, int inner, int sides, int skirts) =>
        Assert.Equal((outer, inner, sides, skirts), Count(Lay(shape)));

    [Fact]
    public void TheEdgeClosesRoundATileThatIsTakenAway()
    {
        var tiles = Lay("...");
        tiles[1].Owner.SetActive(false);
        // Count should see only the two tiles left, each now alone with four outer corners and a
        // skirt.
        tiles.RemoveAt(1);

        Assert.Equal((8, 0, 0, 2), Count(tiles));
    }

    private static List<FloorDressing> Lay(string shape)
    {
        var tiles = new List<FloorDressing>();
        foreach (var (y, row) in shape.Split('/').Index())
        {
            foreach (var (x, _) in row.Index().Where(cell => cell.Item == '.'))
            {
                tiles.Add(SceneObject.Spawn(FloorLooks.Dress(new SceneObject("Tile"))));
                // Text rows run downwards while Y grows upwards, hence the minus.
                tiles[^1].Lay(new Int2(x, -y), Look);
            }
        }

        return tiles;
    }

    private static (int Outer, int Inner, int Sides, int Skirts) Count(List<FloorDressing> tiles)
    {
        var pieces = tiles.SelectMany(tile => tile.corners).Where(corner => corner.Enabled).ToLookup(corner => corner.Sprite);
        var skirts = tiles.Count(tile => tile.skirt.Enabled);
        // A lookup gives an empty group for a sprite that is not in use, so its count is 0.
        return (pieces[Look.OuterCorner].Count(), pieces[Look.InnerCorner].Count(), pieces[Look.Side].Count(), skirts);
    }
}
