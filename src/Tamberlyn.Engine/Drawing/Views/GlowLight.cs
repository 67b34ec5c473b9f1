namespace Tamberlyn.Engine.Drawing;

/// <summary>A flat light: it brightens whatever is sorted behind it.</summary>
public sealed class GlowLight : View
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Above 1 the colour burns out towards white.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The shape of the light, such as a beam. It is round unless given.</summary>
    public Sprite Sprite { get; set; } = Sprite.Glow;

    /// <summary>Scales the sprite; for a round light this is its diameter.</summary>
    public float Size { get; set; } = 1;

    public override Rect Bounds => Rect.FromCorners(Sprite.Bounds.Min * Size, Sprite.Bounds.Max * Size);

    protected override void Draw(DrawList list)
    {
        if (Intensity <= 0)
            return;

        list.Style = DrawStyle.Glow;
        list.Sprite(Sprite, Bounds, (Colour * Intensity).WithAlpha(Colour.A));
    }
}
