using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Variations;

/// <summary>Shows one of several sprites in the interface image on its object.</summary>
public sealed class RandomImageGenerator : Component
{
    public Sprite[] sprites = [];

    public void RandomiseSprite()
    {
        if (sprites.Length > 0)
            Require<ImageView>().Sprite = Dice.Pick(sprites);
    }

    protected override void OnStart() => RandomiseSprite();
}
