using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>A label with an interface image, which can play an animation whenever the text is set.</summary>
public sealed class TextImageModifier : TextIconModifier
{
    public bool useAnimation;
    public CustomAnimation customAnimation = null!;
    public ImageView image = null!;

    protected override View Icon => image;

    public override void SetText(string newText)
    {
        base.SetText(newText);
        if (useAnimation)
            customAnimation.PlayCustomAnimation();
    }

    public override void SetImage(Sprite? sprite) => image.Sprite = sprite;
}
