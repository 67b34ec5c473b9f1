using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>A shot under the id by which it is requested.</summary>
public sealed class VirtualCameraReference(string id, CameraShot shot)
{
    public string cameraID = id;
    public CameraShot virtualCamera = shot;

    /// <summary>What is switched on and off; the shot's own object unless changed.</summary>
    public SceneObject virtualCameraObject = shot.Owner;

    public bool isActive { get; private set; }

    public void Activate() => Switch(active: true);

    public void Deactivate() => Switch(active: false);

    private void Switch(bool active)
    {
        isActive = active;
        virtualCameraObject.IfExists()?.SetActive(active);
    }
}
