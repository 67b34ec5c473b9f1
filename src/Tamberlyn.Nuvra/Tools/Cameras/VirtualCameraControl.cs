/*
 * Passes requests for one camera id to the static manager, which holds the stack of requests. Each
 * request adds an entry, so it needs a release of its own, or one call that drops them all. Start
 * and disable can do this unasked, depending on the flags.
 */
using Tamberlyn.NuvraTools.SceneManagement;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Requests and releases one of the manager's registered cameras, by its id.</summary>
public sealed class VirtualCameraControl : Component, ICameraControl
{
    public bool initialiseOnStart;
    public bool activeOnStart;
    public bool removeOnDisable;
    public bool setFollowTarget;
    public Transform? followTarget;

    /// <summary>Lets the camera blend while the game is paused, until any control releases its camera.</summary>
    public bool ignoreTimescale;

    public string cameraID = "";

    public string CameraID => cameraID;

    public void SetActiveCamera()
    {
        if (setFollowTarget)
            VirtualCameraManager.SetActiveCameraWithNewFollowTarget(cameraID, followTarget);
        else
            VirtualCameraManager.SetActiveCamera(cameraID);

        if (ignoreTimescale)
            VirtualCameraManager.Brain?.IgnoreTimeScale = true;
    }

    public void RemoveActiveCamera()
    {
        VirtualCameraManager.RemoveActiveCamera(cameraID);
        VirtualCameraManager.Brain?.IgnoreTimeScale = false;
    }

    public void RemoveAllCameraInstances()
    {
        // Unlike the single release, this throws when the id is not registered.
        VirtualCameraManager.RemoveAllCameraInstances(cameraID);
        VirtualCameraManager.Brain?.IgnoreTimeScale = false;
    }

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

    private IEnumerator<Wait> Initialise()
    {
        // The manager fills its id table at its own start, and a request made before that would
        // throw.
        yield return Wait.Until(static () => SceneInitialisation.Initiated);

        if (activeOnStart)
            SetActiveCamera();
        else
            RemoveActiveCamera();
    }
}
