using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>A secret room's prize, floating over its exit or carried off by the player.</summary>
public sealed class ExitSticker : Component
{
    public SpriteView? _spriteRenderer;
    public GraphPlayer? _animator;
    public Play2DSFX? _sfx;

    public void InitSticker(Sprite? sprite) => _spriteRenderer?.Sprite = sprite;

    public void ShowSticker() => _animator?.SetTrigger("showSticker");

    public void GetSticker()
    {
        _animator?.SetTrigger("floatingStickerGet");
        _sfx?.PlayAudio();
    }
}
