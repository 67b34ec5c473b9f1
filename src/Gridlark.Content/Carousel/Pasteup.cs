using Gridlark.Content.Decor;
using Gridlark.Content.Interface;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;

namespace Gridlark.Content.Carousel;

/// <summary>Builders for pictures and words that stand in the world, placed in the pixels of their art, y up.</summary>
internal static class Pasteup
{
    public const float Pixel = 1 / RoomFrame.PixelsPerUnit;

    extension(SceneObject parent)
    {
        public SceneObject Spot(string name, float x = 0, float y = 0, float tilt = 0) =>
            parent.AddChild(name).At(x * Pixel, y * Pixel).Tilted(tilt);

        /// <summary>A sprite on an object named after it.</summary>
        public SpriteView Paste(string spriteId, int order, float x = 0, float y = 0) => parent
            .Spot(spriteId[(spriteId.LastIndexOf('/') + 1)..], x, y)
            .Add(new SpriteView { Sprite = Sprites.Get(spriteId), SortingOrder = order });

        /// <summary>Words that shrink to fit a width.</summary>
        public TextLabel Print(string text, Lettering lettering, float width, int order, float x = 0, float y = 0)
        {
            var label = (lettering with { Size = lettering.Size * Pixel }).NewLabel(text);
            label.Box = new Rect(-width / 2 * Pixel, -label.Size, width * Pixel, 2 * label.Size);
            label.SortingOrder = order;
            return parent.Spot("words", x, y).Add(label);
        }
    }

    /// <summary>Takes the label's text as a string key.</summary>
    public static TextLabel Translated(this TextLabel label)
    {
        label.Owner.Add(new LocalisedLabel { key = label.Text });
        return label;
    }
}
