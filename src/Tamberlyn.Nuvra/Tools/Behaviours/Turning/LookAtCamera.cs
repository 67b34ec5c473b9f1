using Tamberlyn.NuvraTools.NuvraCamera;

namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Turns to face the main camera.</summary>
public class LookAtCamera : LookAtTarget
{
    protected override void OnStart() => _target = MainCamera.GetCameraTransform;
}
