/*
 * Checks helpers that adjust layout: padding for the safe area, a rectangle that follows its
 * child's size, and a label paired with an icon. Each test places elements on the canvas, changes
 * the display, a size or the content, and compares the resulting rectangles or active flags.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Text;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.Nuvra.Tests.UI;

public sealed class LayoutHelperTests : CanvasTest
{
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 10)]
    public void ContentKeepsInsideTheSafeAreaOnItsPlatformsAndFollowsAResize(bool onThisPlatform, float bottom)
    {
        var content = Screen.AddChild(Box("Content")).Require<AnchoredRect>();
        Screen.Add(new LayoutGroupSafePadding { contentRectTransform = content, activeOnLinux = onThisPlatform });

        Host.Display.Size = new Int2(800, 600);
        Host.Display.SafeArea = new Rect(0, 60, 800, 540);
        Step();

        // The safe area starts 60 up, and the bottom edge moves to exactly 60, not to 60 plus the
        // 10 seen on the other sides. With the platform switched off it stays at 10.
        Assert.Equal(new Vector2(10 / 800f, bottom / 600), content.AnchorMin);
        Assert.Equal(new Vector2(790 / 800f, 590 / 600f), content.AnchorMax);
    }

    [Fact]
    public void AResizedRectangleGoesBackToItsChildsSizeAndSaysSo()
    {
        var relay = new RectTransformChange();
        var rect = Box("Holder").With(new RectMatchChild()).With(relay).Require<AnchoredRect>();
        rect.Owner.AddChild(Box("Child", width: 50, height: 20));
        Screen.AddChild(rect.Owner);
        Step(2);
        List<float> widths = [];
        // Attached after the first match to the child has settled, so only the forced 300 and the
        // return to 50 are recorded.
        relay.onRectTransformChange += changed => widths.Add(changed.Size.X);

        rect.SizeDelta = new Vector2(300, 300);
        Step(2);

        Assert.Equal([300, 50], widths);
    }

    [Fact]
    public void ALabelWithAnIconHidesWhicheverHasNothingToShow()
    {
        var (label, icon) = (Show(new TextLabel { Font = BlockFont.Create(), Size = 10 }), Show(new ImageView()));
        var modifier = Spawn(new TextImageModifier { text = label, image = icon, resizeTextRectToFit = true });

        modifier.SetTextAndImage("", Sprite.Square);
        Assert.Equal((false, true), (label.Owner.ActiveSelf, icon.Owner.ActiveSelf));

        modifier.SetTextAndImage("four", null);
        // Four characters of the block font at size 10 make the fitted width 40.
        Assert.Equal((true, false, 40), (label.Owner.ActiveSelf, icon.Owner.ActiveSelf, label.Require<AnchoredRect>().Size.X));
    }
}
