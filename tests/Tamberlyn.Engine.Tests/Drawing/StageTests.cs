/*
 * Draws small scenes through the current Stage and checks what reaches the device: order,
 * position, colours, clears and passes. Picture spawns a one-unit view whose texture carries its
 * name, RecordingDevice lists what was drawn, and Order strings the names together from the first
 * drawn to the last. Other tests cover sight listeners, particles and steady drawing without
 * allocation.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Tests.Drawing;

/// <summary>The camera shows 100 pixels to a unit.</summary>
public sealed class StageTests : WorldTest
{
    private readonly ViewCamera _camera;

    public StageTests() => _camera = Spawn(new ViewCamera { Lens = Lens.Flat(5.4f) });

    private static string Order => string.Concat(RecordingDevice.Record().Quads.Select(quad => quad.Texture));

    [Fact]
    public void SortsByLayerThenOrderThenDepthThenArrival()
    {
        // Names run in the expected order of drawing, while the views are spawned in another. a
        // comes first by its layer despite the highest order, c lies farther off than d and e, and
        // those two differ only in arrival.
        Stage.Current.DefineLayers("Back", Stage.DefaultLayer);
        Picture("d");
        Picture("e");
        Picture("f").SortingOrder = 1;
        Picture("c").Owner.At(0, 0, 3);
        Picture("b").SortingOrder = int.MinValue;
        var back = Picture("a");
        (back.SortingLayer, back.SortingOrder) = ("Back", int.MaxValue);

        Assert.Equal("abcdef", Order);
    }

    [Fact]
    public void AGroupSortsAsOneAndFollowsTheTree()
    {
        var group = Spawn(new SortGroup());
        Picture("b", group.Owner).SortingOrder = 9;
        var loose = Picture("a", group.Owner);
        Picture("x").SortingOrder = 5;
        Assert.Equal("abx", Order);

        group.SortingOrder = 6;
        Assert.Equal("xab", Order);

        loose.Owner.SetParent(null);
        Assert.Equal("axb", Order);

        (group.SortingOrder, group.Enabled) = (-1, false);
        // With the group off, b sorts by its own 9 and still comes after x; a group that still
        // counted at -1 would put it first.
        Assert.Equal("axb", Order);
    }

    [Theory]
    [InlineData("moved", 25)]
    [InlineData("cut", 100)]
    [InlineData("mirrored", 100)]
    [InlineData("reactivated", 100)]
    public void DrawsBetweenStepsUnlessTheObjectJumped(string how, float expectedX)
    {
        var view = Picture("a");
        Step();

        // Poses have to be remembered before the object moves, since drawing blends from the
        // remembered one to the present. A quarter of one unit is 25 pixels; a jump is drawn at
        // its end, 100.
        Stage.Current.RememberPoses();
        Step();
        view.Owner.At(1, 0);
        if (how == "cut")
            view.Transform.Cut();
        else if (how == "mirrored")
            view.Transform.LocalScale = new Vector3(-1, 1, 1);
        else if (how == "reactivated")
            view.Owner.Inactive().SetActive(true);

        Assert.Equal(expectedX, RecordingDevice.Record(0.25f).Quads[0].Area.Centre.X);
    }

    [Fact]
    public void APartThatAppearsKeepsPaceWithItsFigure()
    {
        var figure = Spawn(new Upright()).Owner;
        Picture("body", figure);
        Step();

        Stage.Current.RememberPoses();
        Step();
        figure.At(1, 0);
        // face has no remembered pose of its own, so it must share the figure's; at its present
        // place it would be at 100, apart from the body at 50.
        Picture("face", figure);

        Assert.All(RecordingDevice.Record(0.5f).Quads, quad => Assert.Equal(50, quad.Area.Centre.X));
    }

    [Fact]
    public void ForeshorteningMovesPicturesWithoutSquashingThem()
    {
        _camera.Foreshortening = 0.8f;
        Picture("tile").Owner.At(0, 2);
        Picture("head", Spawn(new Upright()).Owner.At(0, 2)).Owner.At(0, 1);

        // Height 2 is drawn at 2 x 0.8 x 100 = 160, and the pictures stay 100 high. The head's
        // extra unit is measured inside an Upright and counts in full, so its middle is at 260.
        Assert.Equal(
            [new Rect(-50, 110, 100, 100), new Rect(-50, 210, 100, 100)],
            RecordingDevice.Record().Quads.Select(quad => quad.Area));
    }

    [Fact]
    public void AViewsOwnValuesReplaceItsPaintsAndLeaveOtherViewsAlone()
    {
        var shared = new Paint { Colour = new Colour(1, 0, 0) };
        var views = Array.ConvertAll(["shared", "faded", "recoloured", "flashed", "additive"], name => Picture(name));
        Array.ForEach(views, view => view.Paint = shared);
        views[1].Values.Set(PaintProperty.Alpha, 0.2f);
        views[2].OwnPaint().Colour = new Colour(0, 1, 0);
        views[3].Values.Set(PaintProperty.Flash, new Colour(0, 0, 1));
        views[4].Additive = true;

        // Colours are packed with red in the low byte and alpha in the high one, already
        // multiplied by alpha: 0.2 x 255 = 51 = 0x33 in both. An additive view keeps its red with
        // an alpha of 0, and a flash moves the colour from Multiply to Add.
        Assert.Equal(
            [(0xff0000ffu, 0u), (0x33000033u, 0u), (0xff00ff00u, 0u), (0xff000000u, 0x00ff0000u), (0x000000ffu, 0u)],
            RecordingDevice.Record().Quads.Select(quad => (quad.Multiply, quad.Add)));
    }

    [Fact]
    public void PassesChainOntoTheScreenAndCostNothingWhileOff()
    {
        var tape = new RenderFeature("Tape", new Paint { Shader = "tape" });
        var volume = Spawn(new PostVolume { Weight = 0, Profile = new PostProfile { Passes = [new Paint { Shader = "grade" }] } });
        _camera.Setup = new RenderSetup { Features = [tape] };
        Picture("a");
        // With nothing switched on the scene goes straight to the screen; active passes send it
        // through a texture first, and the last of them writes the screen.
        Assert.Equal(["clear screen", "draw screen"], RecordingDevice.Record().Calls);

        (tape.Active, volume.Weight) = (true, 0.5f);
        Assert.Equal(["clear texture", "draw texture", "tape 1 to texture", "grade 0.5 to screen"], RecordingDevice.Record().Calls);
    }

    [Fact]
    public void AScreenClearedTwiceBeforeAnythingIsDrawnIsClearedOnce()
    {
        Spawn(new ViewCamera { Lens = Lens.Flat(5.4f), Background = Colour.Black, LayerMask = 0, Order = -1 });
        _camera.Background = Colour.White;
        Picture("a");

        Assert.Equal(["clear screen", "draw screen"], RecordingDevice.Record().Calls);
    }

    [Fact]
    public void AClearHeldBackIsMadeWhenNothingIsDrawnAfterIt()
    {
        Spawn(new ViewCamera { Lens = Lens.Flat(5.4f), Background = Colour.Black, Order = -1 });
        _camera.Background = Colour.White;

        var device = RecordingDevice.Record();
        Assert.Equal(["clear screen"], device.Calls);
        // The later camera's white wins, since only the last clear held back is made.
        Assert.Equal([Colour.White], device.ClearColours);
    }

    [Fact]
    public void NoClearIsMadeWhereTheFirstPictureHidesTheScreen()
    {
        _camera.Background = Colour.White;
        var wall = Picture("wall");
        wall.Opaque = true;
        // Twenty units are 2000 pixels, more than the 1920 of the screen's width.
        wall.Owner.Transform.LocalScale = new Vector3(20, 20, 1);

        Assert.Equal(["draw screen"], RecordingDevice.Record().Calls);
    }

    [Fact]
    public void TellsListenersWhenAViewEntersAndLeavesSight()
    {
        var watcher = new Watcher();
        var owner = SceneObject.Spawn(new SceneObject().With(new SpriteView { Sprite = Sprite.Square }).With(watcher));
        // The screen ends at 9.6 units and the square reaches 0.5 to each side: at 10 its edge is
        // at 9.5, in sight, and at 10.2 it is at 9.7, out. The dots mark steps, so each call is
        // seen to come once and on its step.
        foreach (var x in (float[])[20, 10, 0, 10.2f, 20])
        {
            owner.At(x, 0);
            Step();
            watcher.Heard += ".";
        }

        Assert.Equal(".in..out..", watcher.Heard);
    }

    [Fact]
    public void AViewThatThrowsDoesNotTakeThePictureWithIt()
    {
        Spawn(new FaultyView());
        Picture("a");

        Assert.Equal("a", Order);
        ExpectLog("out of ink");
    }

    [Fact]
    public void ABurstPlaysOutOnItsOwnTime()
    {
        var emitter = Spawn(new ParticleEmitter { Effect = new() { Burst = 10, Limit = 8, Seconds = 0.1f }, SimulationSpeed = 2 });
        emitter.Play();
        // Speed 2 makes 0.4 s into 0.8 s of the effect, with the particles alive and capped at 8
        // of 10; by 1.1 s the effect is over.
        Run(0.4f);
        Assert.Equal(8, RecordingDevice.Record().Quads.Count);

        Run(0.15f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void SteppingAndDrawingAllocateNothing()
    {
        var group = Spawn(new SortGroup()).Owner.With(new Upright());
        var views = Array.ConvertAll(["a", "b", "c"], name => Picture(name, group));
        views[0].Values.Set(PaintProperty.Alpha, 0.5f);
        group.Add(new ParticleEmitter { Effect = new() { Loops = true, Rate = 30, Life = 0.5f }, PlayOnEnable = true });
        group.Add(new TrailView());
        var device = new NullDevice();

        // Lets one-time allocations happen before the count. Frames changes order and visibility
        // as it goes, so sorting is measured along with plain drawing.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                Stage.Current.RememberPoses();
                group.At(MathF.Sin(frame), 0);
                views[frame % 3].SortingOrder = frame % 7;
                views[2].Enabled = frame % 2 == 0;
                Step();
                Stage.Current.Draw(device, 0.5f);
            }
        }
    }

    [Fact]
    public void ShownPagesAreThoseOfActiveEnabledViewsEachOnce()
    {
        var shown = Picture("a");
        Spawn(new SpriteView { Sprite = shown.Sprite });
        Picture("hidden").Enabled = false;
        Picture("asleep").Owner.SetActive(false);
        Spawn(new SpriteView());

        Assert.Equal(["a"], Stage.ShownPages().Select(page => page.Name));
    }

    private static SpriteView Picture(string name, SceneObject? parent = null)
    {
        // RecordingDevice reports a texture by its name, which is how a quad is traced back to its
        // view.
        var texture = new Texture(name, 1, 1, TextureFormat.Rgba, _ => { });
        return SceneObject.Spawn(new SceneObject(name).Add(new SpriteView { Sprite = Sprite.Of(texture, Vector2.One) }), parent);
    }

    private sealed class Watcher : Component, IVisibilityListener
    {
        public string Heard = "";

        public void OnBecameVisible() => Heard += "in";

        public void OnBecameInvisible() => Heard += "out";
    }

    private sealed class FaultyView : View
    {
        public override Rect Bounds => default;

        protected override void Draw(DrawList list) => throw new InvalidOperationException("out of ink");
    }

    private sealed class NullDevice : IDrawDevice
    {
        public void Clear(RenderTexture? target, Colour colour) { }

        public void Draw(RenderTexture? target, DrawList list) { }

        public void Filter(RenderTexture? target, RenderTexture source, ScreenPass pass, float time) { }
    }
}
