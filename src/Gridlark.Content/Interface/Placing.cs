using Tamberlyn.Engine.UI;

namespace Gridlark.Content.Interface;

/// <summary>Puts what a builder has made in its place. Units are the pixels of a 1920 by 1080 screen, y up.</summary>
public static class Placing
{
    extension(SceneObject node)
    {
        /// <summary>Stands its own corner, edge or middle at the same place of its parent, plus an offset.</summary>
        public SceneObject Pin(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = node.Require<AnchoredRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Fraction();
            rect.Offset = new Vector2(x, y);
            return node;
        }

        /// <summary>Gives it a fixed size.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = node.Require<AnchoredRect>();
            rect.Fit = Axes.None;
            rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Stretches it over its parent, less the margins, and takes it out of the parent's layout.</summary>
        public SceneObject Fill(Margins margins = default)
        {
            var rect = node.Require<AnchoredRect>();
            var filling = AnchoredRect.Filling(margins);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (filling.AnchorMin, filling.AnchorMax, filling.Pivot);
            (rect.SizeDelta, rect.Offset) = (filling.SizeDelta, filling.Offset);
            rect.Fit = Axes.None;
            rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            node.Transform.LocalAngle = degrees;
            return node;
        }
    }

    extension<T>(T component)
        where T : Component
    {
        public T Pin(Anchor anchor, float x = 0, float y = 0)
        {
            component.Owner.Pin(anchor, x, y);
            return component;
        }

        public T Sized(float width, float height)
        {
            component.Owner.Sized(width, height);
            return component;
        }

        public T Fill(Margins margins = default)
        {
            component.Owner.Fill(margins);
            return component;
        }

        public T Tilted(float degrees)
        {
            component.Owner.Tilted(degrees);
            return component;
        }
    }
}
