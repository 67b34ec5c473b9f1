using Tamberlyn.Engine.Drawing;

namespace Gridlark.Behaviours;

/// <summary>Mirrors a sprite on the toss of a coin, so that copies of it do not all look alike.</summary>
public sealed class RandomSpriteFlip : Component
{
    public required SpriteView _sprRend;
    public bool _canFlipX;
    public bool _canFlipY;
    public bool _randomiseFlipOnStart;
    public bool _randomiseFlipOnEnable;

    public void RandomiseFlip()
    {
        if (_canFlipX)
            _sprRend.FlipX = Dice.Value >= 0.5f;

        if (_canFlipY)
            _sprRend.FlipY = Dice.Value >= 0.5f;
    }

    protected override void OnEnable()
    {
        if (_randomiseFlipOnEnable)
            RandomiseFlip();
    }

    protected override void OnStart()
    {
        if (_randomiseFlipOnStart)
            RandomiseFlip();
    }
}
