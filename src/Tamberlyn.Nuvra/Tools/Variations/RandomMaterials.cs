using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.Variations;

/// <summary>Makes the sprite on its object take, and glow with, one of several colours.</summary>
public sealed class RandomMaterials : Component
{
    public Colour[] colors = [];

    private SpriteView spriteRenderer => field ??= Require<SpriteView>();

    public void SetRandomColor()
    {
        if (colors.Length == 0)
            return;

        var paint = spriteRenderer.OwnPaint();
        paint.Colour = Dice.Pick(colors);
        paint.Set(PaintProperty.EmissionColour, paint.Colour);
    }

    protected override void OnStart()
    {
        spriteRenderer.Paint ??= new Paint();
        SetRandomColor();
    }
}
