namespace Tamberlyn.Behaviours.Movement;

/// <summary>
/// Moves its object to a goal over several frames, one move at a time. The caller starts the routine that <c>Move</c> gives it;
/// stopping that routine leaves the object where it stands and reports nothing.
/// </summary>
public abstract class MovementBehaviour : Component
{
    /// <summary>Seconds that a timed move takes.</summary>
    public float duration;

    /// <summary>How near the goal counts as there.</summary>
    public float endPointMargin = 0.05f;

    public EventList onMovementStart = new();
    public EventList onMovementComplete = new();

    /// <summary>The goal of a move to a position, read again at every step.</summary>
    public Vector3 _targetPosition;

    /// <summary>Cleared when a move starts and set when it arrives.</summary>
    public bool complete;

    public bool IsMoving { get; set; }

    /// <summary>A move that follows a transform.</summary>
    public virtual IEnumerator<Wait> Move(Transform target, Vector3 offset, Action? onComplete = null) =>
        Travel(target, null, offset, onComplete);

    /// <summary>A move to a position, which <see cref="UpdatePosition"/> can change on the way.</summary>
    public virtual IEnumerator<Wait> Move(Vector3 targetPosition, Vector3 offset, Action? onComplete = null) =>
        Travel(null, targetPosition, offset, onComplete);

    public void UpdatePosition(Vector3 position) => _targetPosition = position;

    /// <summary>Records whatever the move needs to know about its start.</summary>
    protected abstract void Begin(in Goal goal);

    /// <summary>Moves the object by one frame, and says whether the move is over.</summary>
    protected abstract bool Step(in Goal goal);

    /// <summary>What a move to a position keeps in <see cref="_targetPosition"/>.</summary>
    protected virtual Vector3 PositionToStore(Vector3 position, Vector3 offset) => position;

    private IEnumerator<Wait> Travel(Transform? target, Vector3? position, Vector3 offset, Action? onComplete)
    {
        IsMoving = true;
        if (position is { } given)
            _targetPosition = PositionToStore(given, offset);

        onMovementStart.Invoke();
        Begin(CurrentGoal());
        complete = false;

        while (!Step(CurrentGoal()))
            yield return Wait.Frame;

        complete = true;
        onMovementComplete.Invoke();
        onComplete?.Invoke();
        IsMoving = false;

        Goal CurrentGoal() => new(target?.Position ?? _targetPosition, offset, FollowsTransform: target is not null);
    }

    /// <summary>Where a move is heading in this frame. Each kind of move decides what to make of the offset.</summary>
    protected readonly record struct Goal(Vector3 Position, Vector3 Offset, bool FollowsTransform);
}
