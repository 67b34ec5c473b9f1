/*
 * Makes one of two virtual cameras active when LevelRecordManager raises its static events. It
 * listens only while enabled, and each subscription needs its match in OnDisable, or a disabled
 * controller would go on switching shots.
 */
using Tamberlyn.NuvraTools.NuvraCamera;

namespace Gridlark.LevelSelect;

/// <summary>Changes the shot as a record flips over and back.</summary>
public sealed class LevelSelectCameraController : Component
{
    public required VirtualCameraControl _cc_Default;
    public required VirtualCameraControl _cc_Selected;

    protected override void OnEnable()
    {
        LevelRecordManager.OnRecordSelected += _cc_Selected.SetActiveCamera;
        LevelRecordManager.OnRecordFlippedBack += _cc_Default.SetActiveCamera;
    }

    protected override void OnDisable()
    {
        LevelRecordManager.OnRecordSelected -= _cc_Selected.SetActiveCamera;
        LevelRecordManager.OnRecordFlippedBack -= _cc_Default.SetActiveCamera;
    }
}
