using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.NuvraCamera;

/// <summary>Gives the canvas on its object a camera that may live in another scene.</summary>
public sealed class AssignCameraToCanvas : Component
{
    public bool useNuvraMainCamera = true;
    public bool useTag = true;
    public string tagToLookFor = "CanvasCamera";

    public bool dontUseNuvraMainCamera => !useNuvraMainCamera;

    protected override void OnStart() => Require<Canvas>().Camera = FindCamera();

    private ViewCamera? FindCamera()
    {
        if (useNuvraMainCamera)
            return MainCamera.GetCamera;

        return useTag ? Scenes.FindAll<ViewCamera>().Find(camera => camera.Owner.Tag == tagToLookFor) : ViewCamera.Main;
    }
}
