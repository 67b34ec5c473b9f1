using Gridlark.UI;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Interface;

/// <summary>Builders for what holds other things. Each adds a child, in the middle of its parent, and returns it.</summary>
public static class Containers
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle: a place to pin things in, or a gap in a row or column.</summary>
        public SceneObject Box(string name, float width = 0, float height = 0) =>
            parent.AddChild(name).With(new AnchoredRect { SizeDelta = new Vector2(width, height) });

        /// <summary>A stack that is as large as its entries, which slide in one after another.</summary>
        public SceneObject Column(string name, float spacing = 24, Anchor alignment = Anchor.UpperCenter) =>
            parent.Holder(name, new ColumnLayout { Spacing = spacing, Alignment = alignment }).With(new Cascade());

        /// <summary>A line that is as large as its entries.</summary>
        public SceneObject Row(string name, float spacing = 32, Margins padding = default) =>
            parent.Holder(name, new RowLayout { Spacing = spacing, Padding = padding });

        public SceneObject Table(string name, int columns, float cellWidth, float cellHeight, float spacing = 20) =>
            parent.Holder(name, new TableLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

        /// <summary>An ink board with a neon edge, at least 220 each way.</summary>
        public SceneObject Board(string name, float width, float height) => parent.Surface(name, width, height, "board-neon");

        /// <summary>A paper card, for <see cref="Lettering.Print"/>.</summary>
        public SceneObject Card(string name, float width, float height) => parent.Surface(name, width, height, "card");

        /// <summary>The slanted plate in the screen's top left corner, 124 high.</summary>
        public SceneObject Banner(string name, float width)
        {
            var banner = parent.Box(name, width, 124).Pin(Anchor.UpperLeft);
            banner.Plate("corner-left");
            return banner;
        }

        /// <summary>A column that scrolls by wheel, drag and bar, and follows the selection. Add entries to its content.</summary>
        public ScrollView Scroller(string name, float width, float height, float spacing = 16)
        {
            var frame = parent.Box(name, width, height);
            var viewport = frame.Box("Viewport").Fill().With(new ClipArea()).Require<AnchoredRect>();
            var entries = new ColumnLayout { Spacing = spacing, Padding = new Margins(40, 20), Alignment = Anchor.UpperCenter };
            var content = viewport.Owner.Holder("Content", entries).Pin(Anchor.UpperCenter).Require<AnchoredRect>();
            content.SizeDelta = new Vector2(width, 0);

            var view = frame.Add(new ScrollView { Viewport = viewport, Content = content, Bar = Bar(frame, height) });
            frame.Add(new UIScrollRectController { _scrollRect = view, updateScrollPositionForSelection = true, smoothSpeed = 14 });
            return view;
        }

        private SceneObject Holder(string name, ChildLayout layout) =>
            parent.AddChild(name).With(new AnchoredRect { Fit = Axes.Both }).With(layout);

        private SceneObject Surface(string name, float width, float height, string plate)
        {
            var surface = parent.Box(name, width, height);
            surface.Require<AnchoredRect>().CatchesPointer = true;
            surface.Plate(plate);
            return surface;
        }
    }

    private static ScrollBar Bar(SceneObject frame, float height)
    {
        var bar = frame.Box("Bar", 30, height - 24).Pin(Anchor.MiddleRight);
        bar.Picture("ui/plates/pill").Fill(new Margins(11, 0)).Colour = HouseColours.Violet.WithAlpha(0.4f);

        var handle = bar.Picture("ui/plates/pill").Fill(new Margins(8, 0));
        handle.Colour = HouseColours.Pink;
        return bar.With(new UIScrollBar()).Add(new ScrollBar { Handle = handle.Require<AnchoredRect>() });
    }
}
