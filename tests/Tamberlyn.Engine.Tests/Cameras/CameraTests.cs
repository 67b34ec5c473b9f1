/*
 * Checks that the camera's conversions agree with what is drawn, and that a CameraDirector moves
 * it between shots. The constructor places one camera with a one-second linear blend, so a
 * position part way is a plain proportion of time. Shot spawns a rival at a given x, and the tests
 * step the world and read CameraX.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Tests.Drawing;

namespace Tamberlyn.Engine.Tests.Cameras;

public sealed class CameraTests : WorldTest
{
    private readonly ViewCamera _camera;
    private readonly CameraDirector _director;

    public CameraTests()
    {
        _camera = Spawn(new ViewCamera());
        _director = _camera.Owner.At(0, 0, -10).Add(new CameraDirector { DefaultBlend = new(1) { Curve = Curve.Linear } });
    }

    private float CameraX => _camera.Transform.Position.X;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawingConversionsAndRaysAgree(bool orthographic)
    {
        (_camera.Lens.Orthographic, _camera.Foreshortening) = (orthographic, 0.8f);
        _camera.Owner.At(1, 2, -10).Transform.Angle = 10;
        var point = new Vector3(3, -1, 2);
        Spawn(new SpriteView { Sprite = Sprite.Square }).Transform.Position = point;

        var screen = _camera.WorldToScreen(point);

        Assert.True(screen.X > 960 && screen.Y < 540);
        // Recorded areas count from the middle of a 1920 by 1080 screen and are rounded to whole
        // pixels, hence the offset and the tolerance of one.
        Assert.Equal(0, Vector2.Distance(screen.XY, RecordingDevice.Record().Quads[0].Area.Centre + new Vector2(960, 540)), 1f);
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenToWorld(screen)), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, _camera.ScreenToPlane(screen.XY, point.Z)), 0.001f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1200)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void ALensKeepsItsRectangleJustInView(int width, int height)
    {
        Host.Display.Size = new Int2(width, height);
        foreach (var lens in (Lens[])[Lens.Showing(12, 7), Lens.Showing(12, 7, distance: 10)])
        {
            _camera.Lens = lens;
            var corner = _camera.WorldToViewport(new Vector3(6, 3.5f, 0));
            // The larger coordinate is 1 when the tighter side just touches the edge. The
            // rectangle is 1.71 times as wide as high: at 1024 by 768 the width decides, at 1920
            // by 1080 the height.
            Assert.Equal(1, MathF.Max(corner.X, corner.Y), 0.001f);
        }
    }

    [Fact]
    public void BlendsToTheLiveShotAndTurnsBackWithoutAJump()
    {
        var home = Shot(x: 4);
        // The first shot has nothing to blend from and is taken at once.
        Step();
        Assert.Equal(4, CameraX);

        var away = Shot(x: 14);
        Shot(x: 99).Priority = -1;
        Run(0.5f);
        Assert.Equal(9, CameraX, 0.01f);

        away.Owner.SetActive(false);
        // The way back starts at 9, where the camera is, and takes its own second: half way from 9
        // to 4 is 6.5.
        Run(0.5f);
        Assert.Equal(6.5f, CameraX, 0.01f);

        Run(0.6f);
        Assert.Equal((4, home, false), (CameraX, _director.LiveShot, _director.IsBlending));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void APauseHoldsABlendUnlessTheDirectorIgnoresIt(bool ignore, float expectedX)
    {
        Shot(x: 0);
        Step();
        (Clock.Scale, _director.IgnoreTimeScale) = (0, ignore);
        Shot(x: 10);
        Run(2);

        Assert.Equal(expectedX, CameraX);
    }

    [Fact]
    public void AShotArrivesOnItsTargetThenLagsWithinItsLimits()
    {
        var target = SceneObject.Spawn(new SceneObject().At(2, 0));
        Spawn(new CameraShot { Follow = target.Transform, FollowLag = 0.2f, FollowLimits = new Rect(-5, -5, 10, 10) });
        Step();
        Assert.Equal(2, CameraX);

        target.At(20, 0);
        // The first step placed the camera without lag; now it must move, but not all the way. The
        // limits end at x = 5, where it settles though the target is at 20.
        Step();
        Assert.InRange(CameraX, 2.001f, 3);

        Run(3);
        Assert.Equal(5, CameraX, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShakeMovesOnlyListeningShotsAndLeavesNothingBehind(bool listening)
    {
        Shot(x: 0).Owner.Add(new ShakeListener { Enabled = listening });
        Spawn(new ShakeSource { Kick = Vector3.UnitX }).Shake();
        Step();
        Assert.Equal(listening, CameraX != 0);

        Run(1);
        Assert.Equal(0, CameraX);
    }

    private static CameraShot Shot(float x) => SceneObject.Spawn(new SceneObject().At(x, 0, -10).Add<CameraShot>());
}
