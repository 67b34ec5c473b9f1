using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Interface;

/// <summary>Builders for art on a canvas.</summary>
public static class Pictures
{
    /// <summary>The room that every sprite of the plates sheet has around its body.</summary>
    private const float PlateMargin = 20;

    extension(SceneObject parent)
    {
        /// <summary>A sprite in a rectangle of the size it was drawn at.</summary>
        public ImageView Picture(string spriteId, float scale = 1)
        {
            var sprite = Sprites.Get(spriteId);
            var size = sprite.Size * ImageView.UnitsPerSprite * scale;
            return parent.Box(spriteId[(spriteId.LastIndexOf('/') + 1)..], size.X, size.Y).Add(new ImageView { Sprite = sprite });
        }

        /// <summary>A sprite that covers its parent whatever the screen's shape.</summary>
        public ImageView Backdrop(string spriteId)
        {
            var image = parent.Picture(spriteId).Fill();
            image.Fit = ImageFit.Cover;
            return image;
        }

        /// <summary>Holds art that was made for the world (a rig, sprites, particles) at the size it was drawn at.</summary>
        public SceneObject Illustration(SceneObject art, float scale = 1)
        {
            var holder = parent.Box(art.Name);
            holder.AddChild("Scale").Scaled(ImageView.UnitsPerSprite * scale).AddChild(art);
            return holder;
        }

        /// <summary>Darkens whatever is behind, and keeps the pointer from it. It is oversized, so that its panel can slide.</summary>
        public ImageView Veil(float strength = 1)
        {
            var veil = parent.Picture("ui/parts/dusk-veil").Fill(-200);
            veil.Colour = Colour.White.WithAlpha(strength);
            veil.Require<AnchoredRect>().CatchesPointer = true;
            return veil;
        }

        /// <summary>Coloured light spilling from the edges of its parent.</summary>
        public ImageView Halo(Colour colour)
        {
            var halo = parent.Picture("ui/plates/halo").Fill(-64);
            (halo.Colour, halo.Additive) = (colour, true);
            return halo;
        }

        /// <summary>Backs its parent with a sprite of the plates sheet.</summary>
        public ImageView Plate(string name) => parent.Picture("ui/plates/" + name).Fill(-PlateMargin);
    }
}
