namespace Tamberlyn.Engine.Drawing;

/// <summary>A view that shows one sprite, which clips may change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
