using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Interface;

/// <summary>Builders for words. A label is as large as its text until it is given a size, which the text then shrinks to fit.</summary>
public static class Labels
{
    extension(SceneObject parent)
    {
        /// <summary>Words that follow the selected language.</summary>
        public TextLabel Label(string key, Lettering? lettering = null)
        {
            var label = parent.Text(key, lettering);
            label.Owner.Add(new LocalisedLabel { key = key });
            return label;
        }

        /// <summary>A label for code to fill in, or for words that are never translated.</summary>
        public TextLabel Text(string name, Lettering? lettering = null, string text = "") =>
            parent.AddChild(name).With(new AnchoredRect { Fit = Axes.Both }).Add((lettering ?? Lettering.Name).NewLabel(text));

        /// <summary>A label that wraps at a width and is as tall as it needs to be.</summary>
        public TextLabel Paragraph(string key, float width, Lettering? lettering = null)
        {
            var label = parent.Label(key, lettering ?? Lettering.Body).Sized(width, 0);
            label.Wrap = true;
            label.Require<AnchoredRect>().Fit = Axes.Vertical;
            return label;
        }

        /// <summary>A neon sign with its swash and its glow, at the top of its parent.</summary>
        public SceneObject Heading(string key, float size = 96, float maxWidth = 1300)
        {
            var sign = parent.Box("Heading", maxWidth, size * 1.5f).Pin(Anchor.UpperCenter, 0, -size / 2).Tilted(2);

            var glow = sign.Picture("ui/parts/glow-spot").Sized(size * 9, size * 3);
            (glow.Colour, glow.Additive) = (HouseColours.Pink.WithAlpha(0.32f), true);

            sign.Picture("ui/parts/swash", size / 96).Pin(Anchor.MiddleCenter, size * 0.3f, size * -0.68f);
            sign.Label(key, Lettering.Neon with { Size = size }).Fill();
            return sign;
        }
    }
}
