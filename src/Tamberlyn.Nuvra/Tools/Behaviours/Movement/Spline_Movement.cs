/*
 * Follows a path by supplying the start and step of the inherited move. Both overloads run that
 * move only when a path is set; otherwise they log a message and end.
 */
using Tamberlyn.Engine.Motion;

namespace Tamberlyn.Behaviours.Movement;

/// <summary>A move from one end of a path to the other, whatever the target and the offset.</summary>
public class Spline_Movement : MovementBehaviour
{
    public SplinePath? _movementSpline;

    /// <summary>World units a second.</summary>
    public float speed;

    private float _fraction;

    public override IEnumerator<Wait> Move(Transform target, Vector3 offset, Action? onComplete = null) =>
        IfThereIsAPath(base.Move(target, offset, onComplete));

    public override IEnumerator<Wait> Move(Vector3 targetPosition, Vector3 offset, Action? onComplete = null) =>
        IfThereIsAPath(base.Move(targetPosition, offset, onComplete));

    protected override void Begin(in Goal goal) => _fraction = 0;

    protected override bool Step(in Goal goal)
    {
        var length = _movementSpline!.Length;
        // At speed 5 on a path of length 20, a frame of 0.1 seconds adds 0.5 / 20 = 0.025. A path
        // without length counts as finished at once, which avoids dividing by zero.
        _fraction = length > 0 ? MathF.Min(1, _fraction + speed * Clock.Delta / length) : 1;
        Transform.Position = _movementSpline.PositionAt(_fraction);
        return _fraction >= 1;
    }

    private IEnumerator<Wait> IfThereIsAPath(IEnumerator<Wait> move)
    {
        if (_movementSpline.Exists())
            yield return Wait.For(move);
        else
            Log.Info("_movementSpline undefined");
    }
}
