/*
 * Each form gives Tween.Property the component, its owner, and a getter and setter for one value,
 * so the tween works on the live component.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.Engine.UI;

/// <summary>The forms of <see cref="Tween"/> that move interface components.</summary>
public static class InterfaceTweens
{
    extension(Tween)
    {
        // The alpha is written unclamped. FadeGroup.AlphaOf limits it to 0 to 1 when it is read,
        // so a value of 1.2 counts as 1.
        public static Tween Alpha(FadeGroup group, float to, float seconds) =>
            Tween.Property(group.Owner, group, static g => g.Alpha, static (g, alpha) => g.Alpha = alpha, to, seconds);

        public static Tween Tint(ImageView image, Colour to, float seconds) =>
            Tween.Property(image.Owner, image, static i => i.Colour, static (i, colour) => i.Colour = colour, to, seconds);

        public static Tween Tint(TextLabel label, Colour to, float seconds) =>
            Tween.Property(label.Owner, label, static l => l.Colour, static (l, colour) => l.Colour = colour, to, seconds);

        /// <summary>Moves a rectangle's <see cref="AnchoredRect.Offset"/>, and its local z along with it.</summary>
        public static Tween Offset(AnchoredRect rect, Vector3 to, float seconds) =>
            Tween.Property(rect.Owner, rect, static r => r.Offset.WithZ(r.Transform.LocalPosition.Z), SetOffset, to, seconds);
    }

    private static void SetOffset(AnchoredRect rect, Vector3 offset)
    {
        rect.Offset = offset.XY;
        // Reads the position again after Offset is set, because that may already have moved x and
        // y, and replaces only z.
        rect.Transform.LocalPosition = rect.Transform.LocalPosition with { Z = offset.Z };
    }
}
