using Tamberlyn.Engine.Cameras;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>
/// Keeps a stack of camera requests, of which only the top one's shot is active. Requests are counted: a camera pushed twice must be
/// popped twice. An id that is not registered throws <see cref="KeyNotFoundException"/>; cameras are registered at the manager's start.
/// </summary>
public sealed class VirtualCameraManager : Component
{
    public CameraDirector _brain = null!;

    /// <summary>The scene's cameras. The first is the one to fall back on, and must exist.</summary>
    public VirtualCameraReference[] virtualCameras = [];

    /// <summary>Requesting the registered camera with this id forgets every earlier request.</summary>
    public string defaultCamera = "Player";

    private static VirtualCameraManager? instance;
    private static bool initiated;

    private readonly Dictionary<string, VirtualCameraReference> cameraDictionary = [];
    private readonly List<VirtualCameraReference> activeCameras = [];
    private VirtualCameraReference? _currentCameraRef;

    public delegate void ActiveCameraChanged(VirtualCameraReference camera);

    /// <summary>Raised after every request, but not after a release.</summary>
    public static event ActiveCameraChanged? onCameraChanged;

    public static VirtualCameraManager? Instance
    {
        get
        {
            if (!initiated)
                (initiated, instance) = (true, Scenes.Find<VirtualCameraManager>());

            return instance;
        }
    }

    public static VirtualCameraReference? CurrentCameraRef => Instance?._currentCameraRef;

    public static CameraDirector? Brain => Instance?._brain;

    public string? debug_cameraID => _currentCameraRef?.cameraID;

    private static VirtualCameraManager Required => Instance ?? throw new InvalidOperationException("There is no virtual camera manager.");

    public static VirtualCameraReference? GetVirtualCameraReference() => CurrentCameraRef;

    public static VirtualCameraReference GetVirtualCameraReference(string id) => Required.cameraDictionary[id];

    public static void SetActiveCamera(string id) => SetActiveCamera(GetVirtualCameraReference(id));

    public static void SetActiveCamera(VirtualCameraReference? reference)
    {
        if (reference is not null)
            Required.Push(reference);
    }

    public static void SetActiveCameraWithNewFollowTarget(string id, Transform? target)
    {
        var reference = GetVirtualCameraReference(id);
        reference.virtualCamera.Follow = target;
        SetActiveCamera(reference);
    }

    /// <summary>Releases a registered camera. An id this manager never registered is let be: its camera went with an earlier scene.</summary>
    public static void RemoveActiveCamera(string id)
    {
        if (Required.cameraDictionary.TryGetValue(id, out var reference))
            RemoveActiveCamera(reference);
    }

    public static void RemoveActiveCamera(VirtualCameraReference reference)
    {
        reference.Deactivate();
        CameraDestroyed(reference);
    }

    public static void RemoveAllCameraInstances(string id) => RemoveAllCameraInstances(GetVirtualCameraReference(id));

    public static void RemoveAllCameraInstances(VirtualCameraReference reference)
    {
        reference.Deactivate();
        Instance?.activeCameras.RemoveAll(request => request == reference);
        Instance?.CheckCameraActive();
    }

    /// <summary>Drops the oldest request for a camera, if there is one.</summary>
    public static void CameraDestroyed(VirtualCameraReference reference)
    {
        Instance?.activeCameras.Remove(reference);
        Instance?.CheckCameraActive();
    }

    protected override void OnCreate() => (initiated, instance) = (true, this);

    protected override void OnStart()
    {
        foreach (var reference in virtualCameras)
            cameraDictionary.Add(reference.cameraID, reference);

        Push(virtualCameras[0]);
    }

    private void Push(VirtualCameraReference reference)
    {
        foreach (var request in activeCameras)
            request.Deactivate();

        if (cameraDictionary.ContainsKey(reference.cameraID))
        {
            if (reference.cameraID == defaultCamera)
                activeCameras.Clear();

            foreach (var registered in virtualCameras)
                registered.Deactivate();
        }

        activeCameras.Add(reference);
        ApplyTop();
        onCameraChanged?.Invoke(reference);
    }

    private void ApplyTop()
    {
        _currentCameraRef = activeCameras[^1];
        _currentCameraRef.Activate();
    }

    private void CheckCameraActive()
    {
        if (activeCameras.Count > 0)
            ApplyTop();
        else if (!Array.Exists(virtualCameras, reference => reference.isActive))
            Push(virtualCameras[0]);
    }
}
