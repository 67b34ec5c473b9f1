namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>Springs after a target, by default its parent, keeping the local position that it was created with.</summary>
public class SpringLocalPosition : SpringFollower
{
    public Transform? target;

    private Vector3 localPositionOffset;
    private bool resetPos;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    /// <summary>Jumps to its own place, and sits out the next frame.</summary>
    public override void ResetCurrentPosition()
    {
        Transform.LocalPosition = localPositionOffset;
        RestAt(Transform.Position);
        if (target.Exists())
            SpringTowards(GoalFor(target));

        resetPos = true;
    }

    protected override void OnCreate()
    {
        target ??= Transform.Parent;
        localPositionOffset = Transform.LocalPosition;
        SetCurrentPos((target ?? Transform).Position);
    }

    protected override void Follow()
    {
        if (resetPos)
            resetPos = false;
        else if (target.Exists())
            Transform.Position = SpringTowards(GoalFor(target));
    }

    private Vector3 GoalFor(Transform leader) => leader.Position + ToWorldDirection(localPositionOffset);
}
