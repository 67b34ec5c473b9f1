using Tamberlyn.NuvraTools.Utils.Bools;

namespace Tamberlyn.NuvraTools.Behaviours;

/// <summary>Turns to face a transform or a position.</summary>
public class LookAtTarget : Component
{
    public Transform? _target;
    public Vector3 _targetPos;

    /// <summary>Degrees added to the turn.</summary>
    public Vector3 offSet = new(0, 180, 0);

    /// <summary>The axes to turn about: distance along them is ignored. With all or none set, it turns freely.</summary>
    public Bool3 axisToUse = new(false, true, false);

    public bool lerpToTarget;
    public float lerpSpeed = 1;

    public void SetTarget(Transform target) => _target = target;

    public void SetTarget(Vector3 position) => (_target, _targetPos) = (null, position);

    protected override void OnFrame()
    {
        if (_target.Exists())
            _targetPos = _target.Position;

        var direction = _targetPos - Transform.Position;
        if (!(axisToUse.x && axisToUse.y && axisToUse.z))
            direction *= new Vector3(axisToUse.x ? 0 : 1, axisToUse.y ? 0 : 1, axisToUse.z ? 0 : 1);

        var goal = Rotations.Look(direction, Vector3.UnitY) * Rotations.FromAngles(offSet);
        Transform.Rotation = lerpToTarget ? Quaternion.Lerp(Transform.Rotation, goal, Maths.Clamp01(Clock.Delta * lerpSpeed)) : goal;
    }
}
