using Gridlark.Player;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.NuvraCamera;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Behaviours;

/// <summary>Eyes whose pupils follow the pointer or the player.</summary>
public sealed class EyeMovementBehaviour : Component
{
    // A slot for each kind of target, shared by all eyes so that the player is looked up once a step.
    private static readonly Vector3[] targetPos = new Vector3[2];
    private static readonly bool[] foundTarget = new bool[2];

    public TargetType targetType;
    public Transform[] pupils = [];
    public Transform[] eyesCenters = [];
    public float minX = -10f;
    public float maxX = 10f;
    public float maxPupilDistance = 0.3f;
    public Vector3 offset;

    public enum TargetType
    {
        Player = 0,
        MouseXY = 1,
    }

    public TargetType targT => targetType;

    protected override void OnFrame()
    {
        if (!foundTarget[(int)targetType])
            FindTarget();

        Vector3 target = targetPos[(int)targetType];
        target.X = Math.Clamp(target.X, minX, maxX);
        for (int i = 0; i < pupils.Length; i++)
        {
            Vector3 centre = eyesCenters[i].Position;
            pupils[i].Position = centre + (target + offset - centre).Normalised.XY.WithZ(0f) * maxPupilDistance;
        }
    }

    protected override void OnLateFrame() => foundTarget[(int)targetType] = false;

    private void FindTarget()
    {
        if (targetType == TargetType.Player)
        {
            targetPos[(int)targetType] = PlayerManager.ActivePlayer.IfExists()?.Transform.Position ?? Vector3.Zero;
            foundTarget[(int)targetType] = true;
        }
        else if (MainCamera.Instance.IfExists() is { } camera)
        {
            // The point depends on the eye's own depth, so each eye finds it afresh.
            float distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
            targetPos[(int)targetType] = GameTools.GetWorldPositiononPlaneViaCamera_ScreenPosition(InputManager.CurrentPointerPosition, distance);
        }
    }
}
