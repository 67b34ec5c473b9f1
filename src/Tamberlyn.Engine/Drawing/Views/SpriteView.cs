namespace Tamberlyn.Engine.Drawing;

/// <summary>Draws one sprite with its pivot on the object.</summary>
public class SpriteView : View, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it, whatever its paint says: for glows and beams.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the sprite has no transparent texel, so that it can be drawn without blending: for backdrops.</summary>
    public bool Opaque { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>In world units. It counts unless <see cref="Fit"/> is <see cref="SpriteFit.Natural"/>.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect Bounds
    {
        get
        {
            var area = Sprite is null ? default : AreaOf(Sprite);
            return new Rect(FlipX ? -area.X - area.Width : area.X, FlipY ? -area.Y - area.Height : area.Y, area.Width, area.Height);
        }
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        if (FlipX || FlipY)
            list.Transform = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * list.Transform;

        if (Additive)
            list.Style = list.Style with { Additive = true };
        else if (Opaque)
            list.Style = list.Style with { Opaque = true };

        var area = AreaOf(sprite);
        if (Fit == SpriteFit.Sliced)
            list.Sliced(sprite, area, Colour);
        else if (Fit == SpriteFit.Tiled)
            list.Tiled(sprite, area, Colour);
        else
            list.Sprite(sprite, area, Colour);

        if (SourceOf(PaintProperty.EmissionMap)?.GetTexture(PaintProperty.EmissionMap) is { } emission)
        {
            list.Style = DrawStyle.Glow;
            list.Quad(emission, area, UvRect.Whole, new Colour(1, 1, 1, Colour.A));
        }
    }

    private Rect AreaOf(Sprite sprite) =>
        Fit == SpriteFit.Natural ? sprite.Bounds : new Rect(-sprite.Pivot.X * Size.X, -sprite.Pivot.Y * Size.Y, Size.X, Size.Y);
}
