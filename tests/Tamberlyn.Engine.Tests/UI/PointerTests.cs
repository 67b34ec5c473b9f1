using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Tests.UI;

public sealed class PointerTests : CanvasTest
{
    private int _clicks;

    [Fact]
    public void AClickBeginsAndEndsOnTheButtonByMouseOrFinger()
    {
        var on = PointOn(Show(Button()));
        var off = on + new Vector2(0, 300);

        Host.Mouse.Drag(on, off);
        Host.Mouse.Drag(off, on);
        Assert.Equal(0, _clicks);

        Host.Mouse.Drag(on, on + new Vector2(30, 0));
        Host.Touchscreen.Tap(on);
        Assert.Equal(2, _clicks);
    }

    /// <summary>
    /// A press on the button that ends because the focus went, or the device went, clicks nothing; the next click counts. "at once"
    /// loses the focus in the same report as the press, which still lasts a step, so that its end is seen as a cancel. "cancel" is
    /// the host's word that the left button's release will never come, which cancels the pointer's press with it.
    /// </summary>
    [Theory]
    [InlineData("mouse", "at once")]
    [InlineData("mouse", "cancel")]
    [InlineData("mouse", "focus")]
    [InlineData("mouse", "unplug")]
    [InlineData("finger", "focus")]
    [InlineData("finger", "unplug")]
    public void APressCutShortClicksNothing(string device, string cut)
    {
        var on = PointOn(Show(Button()));
        if (cut == "at once")
        {
            Host.Mouse.MoveTo(on);
            Host.AtOnce(() =>
            {
                Host.Mouse.Hold();
                Host.World.SetFocus(false);
            });
        }
        else if (device == "mouse")
        {
            Host.Mouse.MoveTo(on);
            Host.Mouse.Hold();
        }
        else
        {
            // The mouse rests on the button too, so that a screen that goes leaves the pointer to a mouse that never pressed it.
            Host.Mouse.MoveTo(on);
            Host.Touchscreen.Hold(on);
        }

        if (cut == "focus")
            Host.World.SetFocus(false);
        else if (cut == "cancel")
            Host.World.Input.Queue.Cancel(Host.Mouse.Device.LeftButton);
        else if (cut == "at once")
            Step();
        else if (device == "mouse")
            Host.Mouse.Unplug();
        else
            Host.Touchscreen.Unplug();
        Step(2);
        Host.World.SetFocus(true);
        Host.Mouse.PlugIn();
        Host.Touchscreen.PlugIn();
        Assert.Equal(0, _clicks);

        if (device == "mouse")
            Host.Mouse.Click(on);
        else
            Host.Touchscreen.Tap(on);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ThePointerLandsOnTheFrontmostThingThatCatchesIt()
    {
        var back = Show(new PushButton());
        Show(new ImageView());
        var point = PointOn(back);
        Assert.Equal(back.Owner, UIPointer.Pick(point));

        var front = Spawn(new Canvas { Order = 1 });
        var group = front.Owner.Add<FadeGroup>();
        var cover = Show(new PushButton(), parent: front.Owner);
        Assert.Equal(cover.Owner, UIPointer.Pick(point));

        group.BlocksPointer = false;
        Assert.Equal(back.Owner, UIPointer.Pick(point));

        Screen.Require<Canvas>().Enabled = false;
        Assert.Null(UIPointer.Pick(point));
    }

    [Fact]
    public void AWorldCanvasIsReachedThroughAForeshorteningCamera()
    {
        var camera = new ViewCamera { Lens = Lens.Showing(16, 9), Foreshortening = 0.5f };
        SceneObject.Spawn(new SceneObject("Camera").At(0, 0, -10).With(camera));
        var sign = SceneObject.Spawn(new SceneObject("Sign").At(2, 4).Scaled(0.01f).With(new Canvas { Space = CanvasSpace.World }));
        var button = Show(Button(), 0, 100, sign);

        // At 120 pixels a unit, the sign stands two units up and the button one more.
        Assert.True(Vector2.Distance(new Vector2(1200, 900), PointOn(button)) < 0.1f);
        Host.Mouse.Click(new Vector2(1200, 900));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ASliderFollowsADragThatBeganOnItsTrack()
    {
        var row = Box("Row", width: 600);
        var track = row.AddChild(Box("Track", 200)).Require<AnchoredRect>();
        var slider = row.Add(new ValueSlider { Min = 10, Max = 20, Value = 12, Track = track });
        Screen.AddChild(row);
        var middle = PointOn(track);

        Host.Mouse.Drag(PointOn(slider), middle);
        Assert.Equal(12, slider.Value);

        Host.Mouse.Click(middle);
        Assert.Equal(15, slider.Value);

        Host.Mouse.Drag(middle, middle + new Vector2(500, 300));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarWithoutClickingOrShowingWhatIsClipped()
    {
        var frame = Box("Frame", width: 200, height: 200).With(new ClipArea());
        var content = frame.AddChild("Content").Add(AnchoredRect.At(Anchor.UpperCenter, 0, 0, 200, 600));
        content.Owner.Add(Button());
        var track = Box("Bar", 300, 0, 20, 300);
        var bar = track.Add(new ScrollBar { Handle = track.AddChild("Handle").Add(AnchoredRect.Filling()) });
        var view = frame.Add(new ScrollView { Viewport = frame.Require<AnchoredRect>(), Content = content, Bar = bar, WheelStep = 100 });
        Screen.AddChild(frame);
        Screen.AddChild(track);
        var middle = PointOn(view);
        Assert.Null(UIPointer.Pick(middle - new Vector2(0, 150)));

        Host.Mouse.MoveTo(middle);
        Host.Mouse.Scroll(-1);
        Assert.Equal(0.75f, view.VerticalPosition);

        Host.Mouse.Drag(PointOn(bar.Handle), PointOn(bar.Handle) - new Vector2(0, 50));
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        Host.Mouse.Drag(middle, middle + new Vector2(0, 80));
        Run(2);
        Assert.Equal((0, 0, 0), (view.VerticalPosition, view.Velocity, _clicks));
    }

    private PushButton Button() => new() { Clicked = { () => _clicks++ } };
}
