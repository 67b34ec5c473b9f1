using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>Glides after a target, by default its parent, keeping the local position that it was created with.</summary>
public class SmoothPosition : PositionFollower
{
    public Transform? target;
    public float lerpSpeed = 20;
    public float smoothDampTime = 0.02f;

    /// <summary>Whether it aims past the target by the distance still to go.</summary>
    public bool extrapolatePosition;

    public SmoothType smoothType;
    public Vector3 targetOffset;

    private Vector3 currentPosition;
    private Vector3 localPositionOffset;
    private Vector3 refVelocity;
    private Vector3 deltaSmoothOffSet;

    public enum SmoothType
    {
        Lerp,
        SmoothDamp,
    }

    /// <param name="speed">Not used: the pace comes from <see cref="lerpSpeed"/> or <see cref="smoothDampTime"/>.</param>
    public void SetTarget(Transform newTarget, Vector3 offset, float speed) => (target, targetOffset) = (newTarget, offset);

    public void SwitchUpdateType(UpdateType type) => _updateType = type;

    public void UpdateSmoothTime(float time) => smoothDampTime = time;

    public override void ResetCurrentPosition() => ResetCurrentPosition(false);

    /// <param name="useAdditionAllOffset">Whether to keep the distance by which it was trailing.</param>
    public void ResetCurrentPosition(bool useAdditionAllOffset)
    {
        if (!target.Exists())
            return;

        currentPosition = GoalFor(target) + (useAdditionAllOffset ? deltaSmoothOffSet : Vector3.Zero);
        Transform.Position = currentPosition;
    }

    protected override void OnCreate()
    {
        target ??= Transform.Parent;
        currentPosition = Transform.Position;
        localPositionOffset = Transform.LocalPosition;
    }

    protected override void OnEnable() => ResetCurrentPosition();

    protected override void Follow()
    {
        if (!target.Exists())
            return;

        var goal = extrapolatePosition ? 2 * GoalFor(target) - currentPosition : GoalFor(target);
        currentPosition = smoothType == SmoothType.Lerp
            ? Maths.Lerp(currentPosition, goal, Clock.Delta * lerpSpeed)
            : Smoothing.Damp(currentPosition, goal, ref refVelocity, smoothDampTime, Clock.Delta);
        Transform.Position = currentPosition;
        deltaSmoothOffSet = currentPosition - goal;
    }

    private Vector3 GoalFor(Transform leader) => leader.Position + ToWorldDirection(localPositionOffset) + targetOffset;
}
