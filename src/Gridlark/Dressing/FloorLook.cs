using Tamberlyn.Engine.Drawing;

namespace Gridlark.Dressing;

/// <summary>One room type's floor. The three edge pieces are each a cell wide and centred on a corner of the grid.</summary>
public sealed class FloorLook : DataAsset
{
    /// <summary>The faces of the light squares. The first is the plain one, and comes up most.</summary>
    public required Sprite[] LightFaces { get; init; }

    public required Sprite[] DarkFaces { get; init; }

    /// <summary>Turns round floor that lies to its lower right.</summary>
    public required Sprite OuterCorner { get; init; }

    /// <summary>Turns round a gap that lies to its upper left.</summary>
    public required Sprite InnerCorner { get; init; }

    /// <summary>Runs from left to right.</summary>
    public required Sprite Side { get; init; }

    /// <summary>Hangs below a tile that has no neighbour in front.</summary>
    public required Sprite Skirt { get; init; }

    public required Sprite SkirtLights { get; init; }

    /// <summary>How brightly the tiles that light up on the beat do so; 0 for a floor with no lamps in it.</summary>
    public float Glow { get; init; }
}
