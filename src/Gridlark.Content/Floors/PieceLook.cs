using Gridlark.Puzzles;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Gridlark.Content.Floors;

/// <summary>What the looks of the player, the floor and the hatches have in common.</summary>
internal static class PieceLook
{
    /// <summary>Whatever stands has its feet this far below its cell's centre.</summary>
    public const float Footing = -27f / ArtIndex.DrawingUnits;

    /// <summary>An object for a piece's pictures, active while the piece is shown. A removed piece is pooled only later.</summary>
    public static SceneObject WhileShown(this PuzzlePiece piece)
    {
        var look = piece.Owner.With(new Upright()).AddChild("look").Inactive();
        piece.showPiece.Add(() => look.SetActive(true));
        piece.hidePiece.Add(() => look.SetActive(false));
        return look;
    }

    public static SpriteView AddSprite(this SceneObject parent, string name, string sprite, int order = 0) =>
        parent.AddChild(name).Add(new SpriteView { Sprite = Sprites.Get(sprite), SortingOrder = order });

    /// <summary>Makes the active pictures under an object invisible until faded in, and again when their piece is removed.</summary>
    public static MaterialPropertyBlock_AlphaFadeController Unseen(this SceneObject pictures, PuzzlePiece piece, float fadeSeconds)
    {
        List<MaterialPropertyBlock_Alpha> blocks = [];
        Collect(pictures);
        piece.returnToPoolEvent.Add(() => blocks.ForEach(block => block.SetAlphaOnStart(0)));
        return pictures.Add(new MaterialPropertyBlock_AlphaFadeController { _duration = fadeSeconds });

        void Collect(SceneObject part)
        {
            if (part.Get<SpriteView>() is not null)
                blocks.Add(part.Add<MaterialPropertyBlock_Alpha>());

            foreach (var child in part.Children)
            {
                if (child.ActiveSelf)
                    Collect(child);
            }
        }
    }
}
