/*
 * Checks which virtual camera is live as requests are made and released, and how the director
 * blends and zooms. The constructor puts a director on a camera, gives the manager four references
 * and steps once, which leaves F live. Tests then send requests through controls or the manager's
 * static methods and compare the active object, the director's shot and the announced ids.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class VirtualCameraTests : WorldTest
{
    private readonly VirtualCameraManager _manager;
    private readonly CameraDirector _director;
    private string _announced = "";

    public VirtualCameraTests()
    {
        _director = Spawn(new ViewCamera()).Owner.Add<CameraDirector>();
        _director.Owner.Add<CheckForCameraBlending>();
        _manager = Spawn(new VirtualCameraManager
        {
            _brain = _director,
            virtualCameras = [Reference("F"), Reference("A"), Reference("B"), Reference("P")],
            defaultCamera = "P",
        });
        Step();
        // Subscribed after the first step, so the text holds only ids announced from here on.
        VirtualCameraManager.onCameraChanged += camera => _announced += camera.cameraID;
    }

    // F is the fallback and P the default camera. + requests, - releases one request and * all of them.
    [Theory]
    [InlineData("+A +B -B", "A", "AB")]
    [InlineData("+A +A -A", "A", "AA")]
    [InlineData("+A +A *A", "F", "AA")]
    [InlineData("+A +B +A -A", "A", "ABA")] // the oldest request goes
    [InlineData("+A -B", "A", "A")]
    [InlineData("+A +B +P -P", "F", "ABPF")]
    public void OnlyTheTopRequestIsLive(string script, string expectedLive, string expectedAnnounced)
    {
        foreach (var word in script.Split(' '))
        {
            // A new control for each word means that a release is matched to its request by id,
            // not by the control that made it.
            var control = new VirtualCameraControl { cameraID = word[1..] };
            Action act = word[0] switch
            {
                '+' => control.SetActiveCamera,
                '-' => control.RemoveActiveCamera,
                _ => control.RemoveAllCameraInstances,
            };
            act();
        }

        // In "+A +B +A -A" the first A leaves and B, A remain, so A stays live; dropping the
        // newest would have left B. In the last row, releasing the default camera leads to F and
        // not back to B.
        var active = Assert.Single(_manager.virtualCameras, camera => camera.virtualCameraObject.ActiveSelf);
        Assert.Equal((expectedLive, expectedLive, expectedAnnounced), (active.cameraID, _manager.debug_cameraID, _announced));
    }

    [Fact]
    public void AnUnknownIdChangesNothing()
    {
        Assert.Throws<KeyNotFoundException>(() => VirtualCameraManager.SetActiveCamera("nowhere"));

        Assert.True(VirtualCameraManager.CurrentCameraRef is { cameraID: "F", isActive: true });
    }

    [Fact]
    public void ACameraFromAnotherSceneGivesWayWhenItIsDestroyed()
    {
        // V is not in the manager's list, so it can only be requested by its reference, not looked
        // up by id.
        var visitor = Reference("V");
        var control = visitor.virtualCameraObject.Add(new VirtualCameraControlReference { cameraReference = visitor });
        control.SetActiveCamera();
        Step();
        Assert.Same(visitor.virtualCamera, _director.LiveShot);

        visitor.virtualCameraObject.DestroyNow();
        Step();
        Assert.Equal("F", _director.LiveShot!.Owner.Name);
    }

    [Fact]
    public void APauseCameraBlendsWhileTimeStandsStillAndIsAnnouncedOnce()
    {
        var heard = "";
        CheckForCameraBlending.onCameraBlendStarted += blend => heard += $"{blend.From.Owner.Name} to {blend.To.Owner.Name}";
        CheckForCameraBlending.onCameraBlendFinished += () => heard += ", done";
        var control = Spawn(new VirtualCameraControl { cameraID = "A", ignoreTimescale = true, removeOnDisable = true });

        Clock.Scale = 0;
        control.SetActiveCamera();
        Run(2);
        // Disabling the control releases its request at once. No step follows, so the blend back
        // to F adds nothing to the text.
        control.Enabled = false;

        Assert.Equal(("F to A, done", false, "F"), (heard, _director.IgnoreTimeScale, _manager.debug_cameraID));
    }

    [Theory]
    [InlineData(1200, 0, 8)]
    [InlineData(1850, 0, 6.5f)]
    [InlineData(3000, 0, 5)]
    [InlineData(3000, 6, 7.7f)] // a tenth of the way in one step
    public void ZoomsByAspect(int widthPerThousand, float blendSpeed, float expectedSize)
    {
        // A height of 1000 makes the aspect the width over 1000. Aspect 1.85 lands midway between
        // sizes 8 and 5. A blend speed of 0 jumps straight to the size, while 6 covers a tenth of
        // the way from 8 to 5, giving 7.7.
        Host.Display.Size = new Int2(widthPerThousand, 1000);
        _director.LiveShot!.Owner.Add(new AspectRatioZoomExtension { blendSpeed = blendSpeed });
        Step();

        Assert.Equal(expectedSize, _director.Require<ViewCamera>().Lens.Size, 0.001f);
    }

    /// <summary>
    /// The object is named after the id, which lets tests identify a shot by its owner's name.
    /// </summary>
    private static VirtualCameraReference Reference(string id) => new(id, SceneObject.Spawn(new SceneObject(id).Add<CameraShot>()));
}
