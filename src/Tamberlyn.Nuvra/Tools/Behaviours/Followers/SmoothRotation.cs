using Tamberlyn.NuvraTools.Behaviours.Movement;

namespace Tamberlyn;

/// <summary>Turns after a target, by default its parent.</summary>
public class SmoothRotation : Component
{
    public Transform? target;
    public float smoothSpeed = 20;

    /// <summary>Whether it aims past the target by the angle still to go, while that is less than a right angle.</summary>
    public bool extrapolateRotation;

    public UpdateType updateType;

    private Quaternion currentRotation;

    /// <summary>Catches up with the target; the object shows it from the next step.</summary>
    public void ResetCurrentRotation() => currentRotation = (target.IfExists() ?? Transform).Rotation;

    protected override void OnCreate() => target ??= Transform.Parent;

    protected override void OnEnable() => ResetCurrentRotation();

    protected override void OnFrame()
    {
        if (updateType == UpdateType.Update)
            Follow();
    }

    protected override void OnLateFrame()
    {
        if (updateType == UpdateType.LateUpdate)
            Follow();
    }

    private void Follow()
    {
        if (!target.Exists())
            return;

        var goal = target.Rotation;
        if (extrapolateRotation && Rotations.Between(currentRotation, goal) < 90)
            goal *= goal * Quaternion.Inverse(currentRotation);

        currentRotation = Quaternion.Normalize(Quaternion.Slerp(currentRotation, goal, Maths.Clamp01(Clock.Delta * smoothSpeed)));
        Transform.Rotation = currentRotation;
    }
}
