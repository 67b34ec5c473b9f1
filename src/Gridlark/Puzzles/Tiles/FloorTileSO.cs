using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>How a floor tile looks in one room type.</summary>
public sealed class FloorTileSO : DataAsset
{
    public Sprite? TileSprite;
    public Colour TileColour = Colour.White;
}
