using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Gridlark.GameState;

/// <summary>Met for good once a certain camera has gone live, or after three seconds if it never does.</summary>
public sealed class CameraCondition : Component, ICondition
{
    private const float Patience = 3;

    public required string camID;

    public bool conditionMet { get; private set; }

    public void CheckCondition() => Check(VirtualCameraManager.CurrentCameraRef);

    protected override void OnEnable() => VirtualCameraManager.onCameraChanged += Check;

    protected override void OnDisable() => VirtualCameraManager.onCameraChanged -= Check;

    protected override void OnStart()
    {
        CheckCondition();
        CallLater(AutoCompleteCheck, Patience);
    }

    private void Check(VirtualCameraReference? live) => conditionMet |= live?.cameraID == camID;

    private void AutoCompleteCheck() => conditionMet = true;
}
