using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.Variations;

/// <summary>Gives the sprite on its object one of several colours.</summary>
public sealed class RandomSpriteColorGenerator : Component
{
    /// <summary>Colours the view's paint, and leaves the view's own colour to others.</summary>
    public bool useShader;

    public Colour[] colors = [];

    public Colour currentColor { get; private set; }

    public void RandomiseColour()
    {
        if (colors.Length == 0)
            return;

        currentColor = Dice.Pick(colors);
        var view = Require<SpriteView>();
        if (useShader)
            view.OwnPaint().Colour = currentColor;
        else
            view.Colour = currentColor;
    }

    protected override void OnStart() => RandomiseColour();
}
