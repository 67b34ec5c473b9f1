/*
 * Moves its object each frame towards a goal chosen by _targetType: another transform, a world
 * point, a point local to the parent, or the parent's origin. OnFrame picks the goal, Approach
 * works out the next position by the chosen motion, and ReportArrival raises OnTargetReached when
 * that position is within the threshold. The object can also be parented to the target transform,
 * either as soon as there is one or on reaching it.
 */
using Tamberlyn.Engine.Motion;

namespace Gridlark.Behaviours;

/// <summary>Keeps moving its object towards a transform or a point, and says when it is there.</summary>
public sealed class MoveToTarget : Component
{
    public MoveType _moveType;
    public float _slerpSpeed;

    /// <summary>The smoothing time, in seconds.</summary>
    public float _smoothDampSpeed;
    public float _moveTowardsSpeed;
    public MoveTarget _targetType;
    public Transform? _targetTransform;
    public Vector3 _targetVector;
    public bool _canMove = true;
    public bool _parentToTargetTransformWhenReached;
    public bool _parentToTargetTransformImmediately;
    public float _targetReachedThreshold;

    /// <summary>How many times <see cref="OnTargetReached"/> may be raised; negative for no limit.</summary>
    public int _maxTargetReachedEventCalls = 1;

    /// <summary>
    /// Counts the times the event has been raised, over all targets; changing the target does not
    /// reset it.
    /// </summary>
    private int _targetReachedEventCalls;
    private Transform? _parent;
    /// <summary>
    /// Carried from frame to frame by the SmoothDamp motion, which needs its last velocity to go on
    /// smoothly.
    /// </summary>
    private Vector3 _smoothDampVelocity;

    public event Action? OnTargetReached;

    public enum MoveType
    {
        Slerp = 0,
        SmoothDamp = 1,
        MoveTowards = 2,
    }

    public enum MoveTarget
    {
        TargetTransform = 0,
        TargetVector = 1,
        LocalVector = 2,
        LocalZero = 3,
    }

    public void SetTargetTransform(Transform? target) => _targetTransform = target;

    public void SetTargetVector(Vector3 target) => _targetVector = target;

    public void SetToTargetTransform() => SetTargetType(MoveTarget.TargetTransform);

    public void SetToTargetVector() => SetTargetType(MoveTarget.TargetVector);

    public void SetToTargetLocalVector() => SetTargetType(MoveTarget.LocalVector);

    public void SetToTargetLocalZero() => SetTargetType(MoveTarget.LocalZero);

    public void SetTargetType(MoveTarget type) => _targetType = type;

    public void SetCanMove(bool canMove) => _canMove = canMove;

    public void SetSmoothDampSpeed(float smoothTime) => _smoothDampSpeed = smoothTime;

    /// <summary>
    /// Sets the count already used, not the limit. Passing 0 lets the event be raised again up to
    /// _maxTargetReachedEventCalls.
    /// </summary>
    public void SetTargetReachedEventCalls(int calls) => _targetReachedEventCalls = calls;

    /// <summary>
    /// Without a target transform this gives the world origin, which a caller cannot tell from a
    /// target that stands there.
    /// </summary>
    public Vector3 GetTargetPosition() => _targetTransform.IfExists()?.Position ?? Vector3.Zero;

    public Vector3 GetTargetVector() => _targetVector;

    public MoveType GetMoveType() => _moveType;

    public void SetParent(Transform parent)
    {
        Owner.SetParent(parent.Owner);
        _parent = parent;
    }

    protected override void OnStart() => JoinTargetAtOnce();

    protected override void OnFrame()
    {
        if (!_canMove)
            return;

        // Tried again each frame because the target transform may be assigned after the start.
        JoinTargetAtOnce();
        switch (_targetType)
        {
            case MoveTarget.TargetTransform:
                FollowTransform();
                break;
            case MoveTarget.TargetVector:
                MoveInWorld(_targetVector);
                break;
            default:
                // The same _targetVector is a world point for TargetVector but is measured from
                // the parent for LocalVector.
                MoveLocally(_targetType == MoveTarget.LocalVector ? _targetVector : Vector3.Zero);
                break;
        }
    }

    private void JoinTargetAtOnce()
    {
        if (_parentToTargetTransformImmediately && !_parent.Exists() && _targetTransform.Exists())
            SetParent(_targetTransform);
    }

    private void FollowTransform()
    {
        if (!_targetTransform.Exists())
        {
            Log.Info($"Trying to move to Target Transform, but Target Transform is not assigned. ({Owner})");
        }
        else if (_parentToTargetTransformWhenReached && HasReached(Transform.Position, _targetTransform.Position))
        {
            // Arrival is tested before moving, so parenting comes a frame after the move that got
            // within reach. From then on the object eases to the parent's origin, closing the gap
            // that the threshold allowed.
            SetParent(_targetTransform);
            MoveLocally(Vector3.Zero);
        }
        else
        {
            MoveInWorld(_targetTransform.Position);
        }
    }

    /// <summary>
    /// The new position is both stored and passed on, so arrival is judged after the move and in
    /// the same space as the goal.
    /// </summary>
    private void MoveInWorld(Vector3 goal) => ReportArrival(Transform.Position = Approach(Transform.Position, goal), goal);

    private void MoveLocally(Vector3 goal) => ReportArrival(Transform.LocalPosition = Approach(Transform.LocalPosition, goal), goal);

    private Vector3 Approach(Vector3 position, Vector3 goal) => _moveType switch
    {
        MoveType.MoveTowards => Maths.MoveTowards(position, goal, _moveTowardsSpeed * Clock.Delta),
        MoveType.SmoothDamp => Smoothing.Damp(position, goal, ref _smoothDampVelocity, _smoothDampSpeed, Clock.Delta),
        _ => Maths.Slerp(position, goal, _slerpSpeed * Clock.Delta),
    };

    private bool HasReached(Vector3 position, Vector3 goal) => Vector3.Distance(position, goal) <= _targetReachedThreshold;

    private void ReportArrival(Vector3 position, Vector3 goal)
    {
        // With a limit of 1, the first arrival finds a count of 0 and raises the event; the next
        // frame finds 1 and stops here. A limit of 0 never raises it, and a negative one raises it
        // on each moving frame within reach.
        if (!HasReached(position, goal) || (_maxTargetReachedEventCalls >= 0 && _targetReachedEventCalls >= _maxTargetReachedEventCalls))
            return;

        OnTargetReached?.Invoke();
        _targetReachedEventCalls++;
    }
}
