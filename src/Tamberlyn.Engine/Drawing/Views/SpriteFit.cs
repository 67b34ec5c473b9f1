namespace Tamberlyn.Engine.Drawing;

/// <summary>How a sprite is made to cover a size other than its own.</summary>
public enum SpriteFit
{
    /// <summary>It keeps its own size.</summary>
    Natural,
    Stretched,
    Sliced,
    Tiled,
}
