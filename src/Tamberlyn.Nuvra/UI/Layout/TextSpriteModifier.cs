using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraUI;

/// <summary>A label with a sprite in the scene.</summary>
public sealed class TextSpriteModifier : TextIconModifier
{
    public SpriteView spriteRenderer = null!;

    protected override View Icon => spriteRenderer;

    public override void SetImage(Sprite? sprite) => spriteRenderer.Sprite = sprite;
}
