namespace Tamberlyn.Engine.Drawing;

/// <summary>How a texel is stored. The value is its size in bytes.</summary>
public enum TextureFormat
{
    /// <summary>One channel: white at that opacity, or a distance field.</summary>
    Single = 1,

    /// <summary>Red, green, blue and alpha, premultiplied.</summary>
    Rgba = 4,
}
