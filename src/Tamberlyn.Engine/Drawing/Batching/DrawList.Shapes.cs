namespace Tamberlyn.Engine.Drawing;

public sealed partial class DrawList
{
    public void Fill(Rect area, Colour colour) => Quad(Texture.White, area, UvRect.Whole, colour);

    /// <summary>Draws a sprite at its own size, with its pivot on the origin.</summary>
    public void Sprite(Sprite sprite, Colour colour) => Quad(sprite.Texture, sprite.Bounds, sprite.Uv, colour);

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Colour colour) => Quad(sprite.Texture, area, sprite.Uv, colour);

    /// <summary>
    /// Stretches a sprite's middle over an area while its border keeps its size, or shrinks evenly if the area is too small for it.
    /// </summary>
    /// <param name="scale">Units of the area to one world unit of the sprite.</param>
    public void Sliced(Sprite sprite, Rect area, Colour colour, float scale = 1)
    {
        var border = sprite.Border;
        if (border.Left + border.Right > 0)
            scale = MathF.Min(scale, area.Width / (border.Left + border.Right));

        if (border.Top + border.Bottom > 0)
            scale = MathF.Min(scale, area.Height / (border.Top + border.Bottom));

        ReadOnlySpan<float> x = [0, border.Left * scale, area.Width - border.Right * scale, area.Width];
        ReadOnlySpan<float> y = [0, border.Bottom * scale, area.Height - border.Top * scale, area.Height];
        ReadOnlySpan<float> across = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> up = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(area.X + x[column], area.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                if (cell.Width > 0 && cell.Height > 0)
                    SpritePart(sprite, cell, new Vector2(across[column], up[row]), new Vector2(across[column + 1], up[row + 1]), colour);
            }
        }
    }

    /// <summary>Repeats a sprite over an area from its bottom left corner, cutting the last row and column short.</summary>
    /// <param name="scale">Units of the area to one world unit of the sprite.</param>
    public void Tiled(Sprite sprite, Rect area, Colour colour, float scale = 1)
    {
        var tile = sprite.Size * scale;
        if (tile.X <= 0 || tile.Y <= 0)
            return;

        for (var row = 0; row * tile.Y < area.Height; row++)
        {
            for (var column = 0; column * tile.X < area.Width; column++)
            {
                var offset = new Vector2(column, row) * tile;
                var size = Vector2.Min(tile, new Vector2(area.Width, area.Height) - offset);
                SpritePart(sprite, new Rect(area.X + offset.X, area.Y + offset.Y, size.X, size.Y), Vector2.Zero, size / tile, colour);
            }
        }
    }

    /// <summary>Stretches part of a sprite over an area. The part's corners are fractions of the sprite, from its bottom left.</summary>
    public void SpritePart(Sprite sprite, Rect area, Vector2 from, Vector2 to, Colour colour)
    {
        var bottomLeft = sprite.Uv.At(from.X, from.Y);
        var topRight = sprite.Uv.At(to.X, to.Y);
        Quad(sprite.Texture, area, new UvRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y), colour);
    }
}
