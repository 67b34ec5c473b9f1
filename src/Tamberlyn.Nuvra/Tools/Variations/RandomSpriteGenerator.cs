using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.Variations;

/// <summary>Shows one of several sprites, and remembers which, so that undo can bring the same one back.</summary>
public sealed class RandomSpriteGenerator : Component
{
    public static readonly PaintProperty Emission = PaintProperty.EmissionMap;

    public bool randomiseOnStart = true;
    public Sprite[] sprites = [];
    public bool needsMaterialChange;

    /// <summary>One for each sprite.</summary>
    public Paint[] associatedMaterial = [];

    public bool needsEmissionMapChange;

    /// <summary>One for each sprite.</summary>
    public Texture[] associatedEmissionMap = [];

    private int _lastRandomIndex = -1;

    /// <summary>-1 until a sprite has been chosen.</summary>
    public int LastRandomIndex => _lastRandomIndex;

    public void RandomiseSprite() => RandomiseSprite(Dice.Range(0, sprites.Length));

    /// <summary>Shows a given sprite. The -1 of an undo record taken before any choice leaves the present one.</summary>
    public void RandomiseSprite(int index)
    {
        if (sprites.Length == 0 || index < 0)
            return;

        var view = Require<SpriteView>();
        view.Sprite = sprites[index];
        _lastRandomIndex = index;
        if (needsMaterialChange)
            view.Paint = associatedMaterial[index];

        if (needsEmissionMapChange)
            view.OwnPaint().Set(Emission, associatedEmissionMap[index]);
    }

    protected override void OnStart()
    {
        if (randomiseOnStart)
            RandomiseSprite();
    }
}
