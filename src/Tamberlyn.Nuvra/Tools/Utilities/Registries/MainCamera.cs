using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Registers the camera on its object as the main one. The last to be created wins.</summary>
public sealed class MainCamera : Component
{
    public static MainCamera? Instance { get; private set; }

    public static ViewCamera GetCamera => Registered.camera;

    public static Transform GetCameraTransform => Registered.cameraTransform;

    public ViewCamera camera { get; private set; } = null!;

    public Transform cameraTransform => Transform;

    private static MainCamera Registered => Instance.IfExists() ?? throw new InvalidOperationException("There is no main camera.");

    protected override void OnCreate()
    {
        Instance = this;
        camera = Require<ViewCamera>();
    }
}
