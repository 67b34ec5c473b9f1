namespace Tamberlyn.Engine.UI;

/// <summary>How a sprite takes up a rectangle.</summary>
public enum ImageFit
{
    /// <summary>All of it. A sprite with a border keeps that at its drawn size and stretches the middle.</summary>
    Stretch,

    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers it, keeping its shape and spilling over.</summary>
    Cover,

    Tile,
}
