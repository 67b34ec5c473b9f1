namespace Tamberlyn.Engine.Drawing;

/// <summary>A part of a texture, as fractions of it measured from its top left corner.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static UvRect Whole => new(0, 0, 1, 1);

    /// <summary>The part covered by a rectangle of texels, whose y is that of its top row.</summary>
    public static UvRect Of(Texture texture, Rect texels) => new(
        texels.X / texture.Width,
        texels.Y / texture.Height,
        (texels.X + texels.Width) / texture.Width,
        (texels.Y + texels.Height) / texture.Height);

    /// <summary>The point at a fraction of the way across and <em>up</em> the picture.</summary>
    public Vector2 At(float across, float up) => new(Left + (Right - Left) * across, Bottom + (Top - Bottom) * up);
}
