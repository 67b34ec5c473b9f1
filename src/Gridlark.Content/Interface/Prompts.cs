using Gridlark.UI;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Gridlark.Content.Interface;

/// <summary>Builders that tell the player which control does what, on the device in their hands.</summary>
public static class Prompts
{
    private const float BarHeight = 76;
    private const float GlyphHeight = 50;

    extension(SceneObject parent)
    {
        /// <summary>The plate in the bottom right corner, which grows with its prompts. Add it after the screen's other controls.</summary>
        public SceneObject PromptBar()
        {
            var bar = parent.Row("Prompts", spacing: 30, new Margins(44, 0, 28, 0)).Pin(Anchor.LowerRight);
            bar.Require<AnchoredRect>().SizeDelta = new Vector2(0, BarHeight);
            bar.Plate("corner-right");
            return bar;
        }

        /// <summary>A prompt that can be clicked, and that its action presses too.</summary>
        /// <param name="listens">Turn off when something else already answers the action.</param>
        public NuvraUIButton Prompt(PlayerAction action, string key, Action? onPress = null, bool listens = true)
        {
            var look = parent.NewControl(key, new PushButton { Navigation = Navigation.None }, 0, BarHeight);
            look.Owner.Add<RowLayout>();
            look.Require<AnchoredRect>().Fit = Axes.Horizontal;

            var face = look.Face.Pin(Anchor.MiddleCenter).With(new RowLayout { Spacing = 12 });
            var rect = face.Require<AnchoredRect>();
            (rect.Fit, rect.IgnoresLayout) = (Axes.Both, false);

            face.Glyph(action);
            look.caption = face.Label(key, Lettering.Prompt);
            (look.captionColour, look.litCaptionColour, look.litScale) = (HouseColours.Pale, HouseColours.Gold, 1.08f);

            if (listens)
                look.Owner.Add(new ButtonShortcut { actionReference = action });

            return look.AsButton(onPress);
        }

        /// <summary>A prompt that only informs.</summary>
        public SceneObject Hint(PlayerAction action, string key)
        {
            var hint = parent.Row(key, spacing: 12);
            hint.Glyph(action);
            hint.Label(key, Lettering.Prompt);
            return hint;
        }

        /// <summary>The key, button or gesture for an action.</summary>
        public SceneObject Glyph(PlayerAction action)
        {
            var glyph = parent.Row("Glyph", spacing: 0);
            var icon = glyph.Box("Icon", GlyphHeight, GlyphHeight).Add<ImageView>();

            var cap = glyph.Row("Key", spacing: 0, new Margins(14, 0, 14, 7));
            cap.Require<AnchoredRect>().SizeDelta = new Vector2(GlyphHeight);
            cap.Picture("ui/plates/key").Fill();
            var name = cap.Text("Name", Lettering.Prompt with { Size = 21, Colour = HouseColours.Ink });

            return glyph.With(new ActionGlyph { actionReference = action, icon = icon, keyCap = cap, keyName = name });
        }
    }
}
