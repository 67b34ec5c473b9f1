/*
 * Takes a damped step towards the goal each frame, carrying the velocity from one to the next.
 * Begin clears that state and works out a duration. Step then ends the move by distance or by
 * time.
 */
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.Behaviours.Movement;

/// <summary>A smoothed, straight approach. It reports its arrival one frame late.</summary>
public class Linear_Movement : MovementBehaviour
{
    public float smoothTime = 0.135f;

    private Vector3 _velocity;
    private float _elapsed;

    protected override void Begin(in Goal goal)
    {
        _elapsed = 0;
        _velocity = Vector3.Zero;
        duration = GameTools.CalculateDurationToTarget(goal.Position + goal.Offset, smoothTime, endPointMargin, Transform);
    }

    protected override bool Step(in Goal goal)
    {
        if (complete)
            return true;

        var end = goal.Position + goal.Offset;
        Transform.Position = Smoothing.Damp(Transform.Position, end, ref _velocity, smoothTime, Clock.Delta);
        _elapsed += Clock.Delta;
        // Time ends only a move to a position, which then stops where it is; a followed transform
        // must be reached.
        complete = Vector3.Distance(Transform.Position, end) < endPointMargin || (!goal.FollowsTransform && _elapsed >= duration);
        return false;
    }
}
