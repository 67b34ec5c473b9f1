namespace Tamberlyn.Behaviours.Movement;

/// <summary>A move that takes <see cref="MovementBehaviour.duration"/> and bulges away from the straight line, most at half time.</summary>
public abstract class ArcMovementBase : MovementBehaviour
{
    private float _startTime;

    protected Vector3 _startPos { get; private set; }

    /// <summary>The bulge at half time: width, height and depth.</summary>
    protected abstract Vector3 Bulge { get; }

    /// <summary>How far along the line the object is, once this share of the duration has passed. The share runs on past 1.</summary>
    protected virtual float Progress(float share) => share;

    protected virtual Vector3 EndOf(in Goal goal) => goal.Position;

    protected override void Begin(in Goal goal)
    {
        _startPos = Transform.Position;
        _startTime = Clock.Time;
    }

    protected override bool Step(in Goal goal)
    {
        var end = EndOf(goal);
        var share = duration > 0 ? (Clock.Time - _startTime) / duration : float.PositiveInfinity;
        var progress = Maths.Clamp01(Progress(share));
        if (share >= 1 && progress >= 1)
        {
            Transform.Position = end;
            return true;
        }

        Transform.Position = Vector3.Lerp(_startPos, end, progress) + MathF.Sin(MathF.PI * Maths.Clamp01(share)) * Bulge;
        return Vector3.Distance(Transform.Position, end) <= endPointMargin;
    }
}
