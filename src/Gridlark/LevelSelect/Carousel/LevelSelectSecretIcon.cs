using Tamberlyn.Engine.Drawing;

namespace Gridlark.LevelSelect;

/// <summary>A secret room's sticker in the player's collection.</summary>
public sealed class LevelSelectSecretIcon : Component
{
    public required SpriteView _sprRend;

    public void SetIconColour(Colour colour) => _sprRend.Colour = colour;
}
