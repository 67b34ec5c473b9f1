using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>A follower on a damped spring.</summary>
public abstract class SpringFollower : PositionFollower
{
    /// <summary>The angular frequency.</summary>
    public float _frequencyPos = 10;

    /// <summary>The damping ratio: below 1 it overshoots.</summary>
    public float _dampingPos = 0.35f;

    private Vector3 _currentPos;
    private Vector3 _velocityPos;

    public void SetCurrentPos(Vector3 position) => _currentPos = position;

    public void NudgePosition(Vector3 direction, float force) => _velocityPos += direction * force;

    protected void RestAt(Vector3 position) => (_currentPos, _velocityPos) = (position, Vector3.Zero);

    /// <summary>Advances the spring by one frame and gives its new position.</summary>
    protected Vector3 SpringTowards(Vector3 goal)
    {
        SpringUtils.tDampedSpringMotionParams step = default;
        SpringUtils.CalcDampedSpringMotionParams(ref step, Clock.Delta, _frequencyPos, _dampingPos);
        SpringUtils.UpdateDampedSpringMotion(ref _currentPos.X, ref _velocityPos.X, goal.X, ref step);
        SpringUtils.UpdateDampedSpringMotion(ref _currentPos.Y, ref _velocityPos.Y, goal.Y, ref step);
        SpringUtils.UpdateDampedSpringMotion(ref _currentPos.Z, ref _velocityPos.Z, goal.Z, ref step);
        return _currentPos;
    }
}
