using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Variations;

/// <summary>Gives the interface image on its object one of several colours.</summary>
public sealed class RandomImageColorGenerator : Component
{
    public Colour[] colors = [];

    public Colour currentColor { get; private set; }

    protected override void OnStart()
    {
        if (colors.Length > 0)
            Require<ImageView>().Colour = currentColor = Dice.Pick(colors);
    }
}
