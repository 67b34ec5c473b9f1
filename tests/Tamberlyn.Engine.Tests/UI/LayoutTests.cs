/*
 * Checks the arithmetic of the canvas scale, anchored rectangles and the row, column and table
 * layouts. Tests build a small tree under Screen, step the world so that the layout runs, and
 * compare exact rectangles. These are measured from the parent's centre with y pointing up, so a
 * 400 wide parent reaches from -200 to 200.
 */
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The canvas keeps the screen's shape and never falls below 1920 by 1080 here. A 960 by 720
    /// screen is narrower than that frame, so the width stays and the height becomes 1920 * 720 /
    /// 960 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void TheReferenceFrameFitsEveryScreenAndCornersStayInTheCorners(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = Screen.AddChild("Corner").Add(AnchoredRect.At(Anchor.LowerRight, 0, 0, 100, 50));
        Host.Display.Size = new Int2(width, height);
        Step();

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Screen.Require<AnchoredRect>().Size);
        Assert.Equal(width, corner.WorldBounds.Max.X, 0.01f);
        Assert.Equal(0, corner.WorldBounds.Min.Y, 0.01f);
    }

    [Fact]
    public void AStretchedRectangleFollowsItsParentAndKeepsAMoveMadeByHand()
    {
        var parent = Screen.AddChild(Box("Parent", width: 400, height: 200)).Require<AnchoredRect>();
        var child = parent.Owner.AddChild("Child").Add(AnchoredRect.Filling(new Margins(10, 20, 30, 40)));
        // The margins are left, top, right and bottom: x starts at -200 + 10, y at -100 + 40, and
        // the size is 400 - 40 by 200 - 60.
        Assert.Equal(new Rect(-190, -60, 360, 140), child.BoundsIn(parent.Transform));

        child.Transform.LocalPosition += new Vector3(5, 0, 0);
        parent.SizeDelta = new Vector2(600, 200);
        Step();

        // The new left edge is -300 + 10, plus the 5 moved by hand.
        Assert.Equal(new Rect(-285, -60, 560, 140), child.BoundsIn(parent.Transform));
    }

    [Fact]
    public void AColumnFitsWrappedTextAndClosesUpOverAnInactiveEntry()
    {
        var column = new SceneObject("Column")
            .With(new ColumnLayout { Spacing = 5, Padding = 10, Stretch = true })
            .Add(new AnchoredRect { SizeDelta = new Vector2(70, 0), Fit = Axes.Vertical });
        var first = column.Owner.AddChild(Box("First", height: 30));
        var text = column.Owner.AddChild("Text")
            .With(new TextLabel { Font = BlockFont.Create(), Size = 10, LineHeight = 1, Wrap = true, Text = "four four four" })
            .Add(new AnchoredRect { Fit = Axes.Vertical });
        Screen.AddChild(column.Owner);
        Step();

        // Padding leaves the text 50 units, or five ems, so each "four" takes a line of 10. The
        // height is 10 + 30 + 5 + 30 + 10 = 85.
        Assert.Equal(new Vector2(70, 85), column.Size);
        Assert.Equal(new Rect(-25, -32.5f, 50, 30), text.BoundsIn(column.Transform));

        first.SetActive(false);
        Step();
        // The spacing goes with the entry: the column is now 50 high and the text starts at -25 +
        // 10.
        Assert.Equal(new Rect(-25, -15, 50, 30), text.BoundsIn(column.Transform));
    }

    [Fact]
    public void RowsAndTablesDealOutSlotsInOrder()
    {
        Assert.Equal([new(-55, 0), new(0, 0), new(55, 0)], Places(new RowLayout { Spacing = 5 }));
        // Columns lie 50 + 10 apart and rows 20 apart; the third entry opens a second row.
        Assert.Equal([new(-30, 10), new(30, 10), new(-30, -10)], Places(new TableLayout { CellSize = new(50, 20), Spacing = new(10, 0) }));

        Vector2[] Places(ChildLayout layout)
        {
            var holder = Show(layout).Owner;
            var entries = Enumerable.Range(0, 3).Select(_ => holder.AddChild(Box("Entry", width: 50))).ToArray();
            Step();
            return [.. entries.Select(entry => entry.Transform.LocalPosition.XY)];
        }
    }
}
