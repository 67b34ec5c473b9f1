using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Registers the camera on its object as the main one. The last to be created wins.</summary>
public sealed class MainCamera : Component
{
    public static MainCamera? Instance { get; private set; }

    /// <summary>The registered camera; once that has gone with its scene, whichever the engine draws the screen with.</summary>
    public static ViewCamera GetCamera =>
        Instance.IfExists()?.camera ?? ViewCamera.Main ?? throw new InvalidOperationException("There is no main camera.");

    public static Transform GetCameraTransform => GetCamera.Transform;

    public ViewCamera camera { get; private set; } = null!;

    public Transform cameraTransform => Transform;

    protected override void OnCreate()
    {
        Instance = this;
        camera = Require<ViewCamera>();
    }
}
