using Tamberlyn.NuvraTools.SceneManagement;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Requests and releases a camera that it carries itself, such as one that comes with an added scene.</summary>
public sealed class VirtualCameraControlReference : Component, ICameraControl
{
    public bool initialiseOnStart;
    public bool removeOnDisable;
    public bool activeOnStart;
    public required VirtualCameraReference cameraReference;

    public string CameraID => cameraReference.cameraID;

    public void SetActiveCamera() => VirtualCameraManager.SetActiveCamera(cameraReference);

    public void RemoveActiveCamera() => VirtualCameraManager.RemoveActiveCamera(cameraReference);

    public void RemoveAllCameraInstances() => VirtualCameraManager.RemoveAllCameraInstances(cameraReference);

    protected override void OnStart()
    {
        if (initialiseOnStart)
            StartRoutine(Initialise());
    }

    protected override void OnDisable()
    {
        if (removeOnDisable)
            RemoveActiveCamera();
    }

    protected override void OnDestroy() => VirtualCameraManager.CameraDestroyed(cameraReference);

    private IEnumerator<Wait> Initialise()
    {
        // Always one wait, so that a manager starting in the same step has pushed its first camera.
        do
            yield return Wait.Frame;
        while (!SceneInitialisation.Initiated);

        if (activeOnStart)
            SetActiveCamera();
        else
            RemoveActiveCamera();
    }
}
