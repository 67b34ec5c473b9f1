using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.UI;

/// <summary>Draws a sprite, or a plain colour, over its object's <see cref="AnchoredRect"/>.</summary>
public sealed class ImageView : View, ISpriteHolder, IPreferredSize
{
    /// <summary>Canvas units to one world unit of a sprite, so that art shows at the size it was drawn.</summary>
    public const float UnitsPerSprite = 148;

    private AnchoredRect? _rect;

    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Adds its light to what is behind it: for glows.</summary>
    public bool Additive { get; set; }

    public ImageFit Fit { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public override Rect Bounds => (_rect ??= Require<AnchoredRect>()).Rect;

    public Vector2 PreferredSize(float availableWidth) => (Sprite?.Size ?? default) * UnitsPerSprite;

    protected override void Draw(DrawList list)
    {
        var sprite = Sprite ?? Sprite.Square;
        var area = AreaOf(sprite);
        if (Additive)
            list.Style = list.Style with { Additive = true };

        if (FillAmount < 1)
            DrawPart(list, sprite, area);
        else if (Fit == ImageFit.Tile)
            list.Tiled(sprite, area, Colour, UnitsPerSprite);
        else if (Fit == ImageFit.Stretch && !sprite.Border.IsEmpty)
            list.Sliced(sprite, area, Colour, UnitsPerSprite);
        else
            list.Sprite(sprite, area, Colour);
    }

    /// <summary>Where a hand that has gone part of the way round meets the image's edge, in fractions of the image.</summary>
    private static Vector2 Rim(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
    }

    private Rect AreaOf(Sprite sprite)
    {
        var bounds = Bounds;
        if (Fit is ImageFit.Stretch or ImageFit.Tile)
            return bounds;

        var ratio = bounds.Size / sprite.Size;
        var scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        return Rect.FromCentre(bounds.Centre, sprite.Size * scale);
    }

    private void DrawPart(DrawList list, Sprite sprite, Rect area)
    {
        if (Fill != ImageFill.Clockwise)
        {
            var share = Fill == ImageFill.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            list.SpritePart(sprite, Rect.FromCorners(area.Min, area.Min + (area.Size * share)), Vector2.Zero, share, Colour);
            return;
        }

        // An eighth of a turn at a time, so that no wedge has to go round a corner.
        const float Eighth = 0.125f;
        for (var from = 0f; from < FillAmount; from += Eighth)
            list.Triangle(sprite.Texture, At(new Vector2(0.5f)), At(Rim(from)), At(Rim(Math.Min(from + Eighth, FillAmount))));

        Corner At(Vector2 place) => new(area.Min + (area.Size * place), sprite.Uv.At(place.X, place.Y), Colour);
    }
}
