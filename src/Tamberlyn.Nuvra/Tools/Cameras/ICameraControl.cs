namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Requests and releases one camera of the <see cref="VirtualCameraManager"/>.</summary>
public interface ICameraControl
{
    string CameraID { get; }

    void SetActiveCamera();

    void RemoveActiveCamera();

    void RemoveAllCameraInstances();
}
