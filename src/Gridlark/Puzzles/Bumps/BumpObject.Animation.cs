/*
 * Picks and sets animator triggers for being bumped, passing a bump on and running into something.
 * Bump and OnOwnRuleStarted set theirs at once, while TriggerBump goes through
 * QueuePassOnAnimation, which waits a frame. Passing on and running into things share one cooldown
 * and the _triggerAnimBlockers list, and the repeat guard in TrySetAnimatorTrigger covers all
 * three.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Puzzles;

// Which triggers a bump sets, and what keeps them from being set too often.
public sealed partial class BumpObject
{
    /// <summary>The piece's own animator, unless set.</summary>
    public GraphPlayer? _animator;
    /// <summary>
    /// In seconds; zero or less turns this cooldown off.
    /// </summary>
    public float _triggerBumpAnimationCooldown = 0.1f;
    /// <summary>
    /// In seconds, and only for a repeat of the same name: a different trigger passes at once. Even
    /// at zero, a name cannot be set twice running in one frame.
    /// </summary>
    public float _sameAnimTriggerCooldown = 0.05f;

    // Flinching, by the way the bump travels.
    public string _animTriggerReceiveBumpLeft = "";
    public string _animTriggerReceiveBumpRight = "";
    public string _animTriggerReceiveBumpUp = "";
    public string _animTriggerReceiveBumpDown = "";

    // Passing a bump on.
    public bool _playAnimationWhenTriggeringBump;
    public string _animTriggerDoBumpLeft = "";
    public string _animTriggerDoBumpRight = "";
    public string _animTriggerDoBumpUp = "";
    public string _animTriggerDoBumpDown = "";

    // Running into something.
    public bool _playAnimationWhenTriggeringBumpOnBehaviourComplete;
    public string _animTriggerBehaviourCompleteDoBumpLeft = "";
    public string _animTriggerBehaviourCompleteDoBumpRight = "";
    public string _animTriggerBehaviourCompleteDoBumpUp = "";
    public string _animTriggerBehaviourCompleteDoBumpDown = "";

    private readonly List<Component> _receiveAnimBlockers = [];
    private readonly List<Component> _triggerAnimBlockers = [];
    private Routine? _passOnAnimation;
    private float _nextAllowedTriggerBumpAnimationTime;
    private string _lastAnimTriggerName = "";
    private float _lastAnimTriggerTime;
    private int _lastAnimTriggerFrame = -1;

    public IReadOnlyList<Component> ReceiveAnimBlockers => _receiveAnimBlockers;

    /// <summary>While any is listed, the piece is not seen to pass a bump on or to run into anything.</summary>
    public IReadOnlyList<Component> TriggerAnimBlockers => _triggerAnimBlockers;

    private bool _triggerBumpAnimationPending => _passOnAnimation is { IsRunning: true };

    /// <summary>
    /// The arguments go up, right, down, left, in the order of Steps, though the fields are
    /// declared left first. All are strings, so a swapped pair would compile and play the wrong
    /// way.
    /// </summary>
    private FourWays<string> _animTriggerReceiveBump =>
        new(_animTriggerReceiveBumpUp, _animTriggerReceiveBumpRight, _animTriggerReceiveBumpDown, _animTriggerReceiveBumpLeft);

    private FourWays<string> _animTriggerDoBump =>
        new(_animTriggerDoBumpUp, _animTriggerDoBumpRight, _animTriggerDoBumpDown, _animTriggerDoBumpLeft);

    private FourWays<string> _animTriggerBehaviourCompleteDoBump => new(
        _animTriggerBehaviourCompleteDoBumpUp,
        _animTriggerBehaviourCompleteDoBumpRight,
        _animTriggerBehaviourCompleteDoBumpDown,
        _animTriggerBehaviourCompleteDoBumpLeft);

    /// <summary>
    /// A yes also starts the next cooldown, so ask only when about to play. With 0.1, a yes at 2.0
    /// seconds means no until 2.1.
    /// </summary>
    public bool CanPlayTriggerBumpAnimation() => HasCooledDown(ref _nextAllowedTriggerBumpAnimationTime, _triggerBumpAnimationCooldown);

    /// <summary>Sets a trigger, unless that same one was set a moment ago.</summary>
    public bool TrySetAnimatorTrigger(string name)
    {
        bool isRecent = Clock.Frame == _lastAnimTriggerFrame || Clock.Time < _lastAnimTriggerTime + _sameAnimTriggerCooldown;
        // An empty name leaves that direction without an animation. A refusal does not touch the
        // remembered name and time, so repeated attempts do not prolong the wait.
        if (_animator is null || name.Length == 0 || (name == _lastAnimTriggerName && isRecent))
            return false;

        _animator.SetTrigger(name);
        (_lastAnimTriggerName, _lastAnimTriggerTime, _lastAnimTriggerFrame) = (name, Clock.Time, Clock.Frame);
        return true;
    }

    /// <summary>
    /// Duplicates are kept here: a blocker added twice must be removed twice before it stops
    /// blocking.
    /// </summary>
    public void AddTriggerAnimBlocker(Component blocker, bool removeAfterDelay, float delay) =>
        AddBlocker(_triggerAnimBlockers, blocker, removeAfterDelay, delay);

    public void AddReceiveAnimBlocker(Component blocker, bool removeAfterDelay, float delay)
    {
        // A blocker already listed is ignored along with its new delay, so an earlier timer still
        // decides when it goes.
        if (!_receiveAnimBlockers.Contains(blocker))
            AddBlocker(_receiveAnimBlockers, blocker, removeAfterDelay, delay);
    }

    public void RemoveTriggerAnimBlocker(Component blocker) => _triggerAnimBlockers.Remove(blocker);

    public void RemoveReceiveAnimBlocker(Component blocker) => _receiveAnimBlockers.Remove(blocker);

    public void ClearTriggerAnimBlockers() => _triggerAnimBlockers.Clear();

    public void ClearReceiveAnimBlockers() => _receiveAnimBlockers.Clear();

    private void AddBlocker(List<Component> blockers, Component blocker, bool removeAfterDelay, float delay)
    {
        blockers.Add(blocker);
        if (removeAfterDelay)
            StartRoutine(RemoveLater());

        IEnumerator<Wait> RemoveLater()
        {
            yield return Wait.Seconds(delay);
            // Does nothing if the blocker has already been removed or cleared.
            blockers.Remove(blocker);
        }
    }

    private void TrySetAnimatorTrigger(FourWays<string> triggers, CellDirections direction)
    {
        if (triggers.TryGet(direction, out string name))
            TrySetAnimatorTrigger(name);
    }

    private void QueuePassOnAnimation(CellDirections direction)
    {
        // While one animation is waiting, further requests are dropped, so the first direction
        // wins.
        if (_playAnimationWhenTriggeringBump && !_triggerBumpAnimationPending)
            _passOnAnimation = StartRoutine(NextFrame());

        IEnumerator<Wait> NextFrame()
        {
            // The frame's wait lets a blocker added after the bump, but before the routine
            // resumes, still hold the animation back.
            yield return Wait.Frame;
            // Blockers are tested first so that a blocked animation does not use up the cooldown.
            if (_triggerAnimBlockers.Count == 0 && CanPlayTriggerBumpAnimation())
                TrySetAnimatorTrigger(_animTriggerDoBump, direction);
        }
    }
}
