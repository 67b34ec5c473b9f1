using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Behaviours.Movement;

/// <summary>A random arc whose pace along the line follows a curve.</summary>
public class RandomArcCurve_Movement : RandomArc_Movement
{
    public Curve _moveCurve = Curve.Linear;

    /// <summary>Whether the sideways bulge flips when the goal lies to the right.</summary>
    public bool _invertXArcBasedOnTarget;

    protected override void Begin(in Goal goal)
    {
        base.Begin(goal);
        if (_invertXArcBasedOnTarget && goal.Position.X > _startPos.X)
            InvertWidth();
    }

    // Past its last key a curve is level, so one that falls short of 1 would never arrive.
    protected override float Progress(float share) => share >= MathF.Max(1, _moveCurve.EndTime) ? 1 : _moveCurve.Evaluate(share);
}
