/*
 * Steps an iterator that yields waits, keeping nested iterators as a stack: _body is the
 * innermost, and _callers holds those suspended beneath it. Run asks IsDue about the current wait,
 * then Advance moves the body on until Begin takes up a wait that holds. The end of the outermost
 * body, an exception or a Stop clears IsRunning, after which Release disposes whatever iterators
 * are left.
 */
namespace Tamberlyn.Engine;

/// <summary>Work that spans steps, written as an iterator of <see cref="Wait"/>s. Stopping one runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    private IEnumerator<Wait>? _body;
    private Stack<IEnumerator<Wait>>? _callers;
    /// <summary>
    /// Resumed by Run as soon as this routine ends there, so it loses no step. After a Stop from
    /// outside, it finds out through IsDue in its own next pass.
    /// </summary>
    private Routine? _waiter;
    private Wait _wait;
    private int _dueFrame;
    private double _dueTime;
    private bool _executing;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        _body = body;
        owner.RunningRoutines++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Which pass of the step resumes the routine: the end of the frame, a fixed step, or else the ordinary one.</summary>
    internal WaitKind Pass => _wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep ? _wait.Kind : WaitKind.Frame;

    public void Stop()
    {
        if (!IsRunning)
            return;

        // Cleared before any finally block runs, so a Stop called from one returns at once and the
        // owner's count falls only once.
        IsRunning = false;
        Owner.RunningRoutines--;

        // An iterator cannot be disposed from inside itself; Run does it on the way out.
        if (!_executing)
            Release();
    }

    /// <summary>Runs the body up to its next unsatisfied wait, unless it is still waiting.</summary>
    internal void Run(bool starting = false)
    {
        if (!IsRunning || _executing)
            return;

        _executing = true;
        try
        {
            if (starting || IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            // An exception in a nested body ends the whole routine: its callers are only disposed,
            // so their finally blocks run but their catch blocks do not.
            Stop();
        }

        _executing = false;
        if (IsRunning)
            return;

        Release();
        _waiter?.Run();
    }

    private void Advance()
    {
        while (IsRunning)
        {
            if (_body!.MoveNext())
            {
                // The body may have stopped its own routine before it yielded, and then its wait
                // is not taken up.
                if (IsRunning && Begin(_body.Current))
                    return;
            }
            else if (_callers is { Count: > 0 })
            {
                // The caller moves on in the same pass of the loop's step, so returning from a
                // nested body costs no wait.
                _body.Dispose();
                _body = _callers.Pop();
            }
            else
            {
                Stop();
            }
        }
    }

    /// <summary>Takes up a wait, and says whether it holds the routine.</summary>
    private bool Begin(Wait wait)
    {
        _wait = wait;
        _dueFrame = Clock.Frame + 1;
        switch (wait.Kind)
        {
            case WaitKind.Nested:
                (_callers ??= []).Push(_body!);
                _body = (IEnumerator<Wait>)wait.Subject!;
                return false;
            case WaitKind.Seconds:
                _dueTime = Clock.After(wait.Duration);
                return true;
            case WaitKind.RealSeconds:
                // Zero seconds comes to 0 steps and is raised to 1. Half a second comes to
                // 29.9994, rounded up to 30, so a wait begun at frame 100 is due at 130.
                _dueFrame = Clock.Frame + Math.Max(1, Clock.StepsIn(wait.Duration));
                return true;
            case WaitKind.Routine:
                ((Routine)wait.Subject!)._waiter = this;
                return !IsDue();
            case WaitKind.Until or WaitKind.While or WaitKind.Task:
                return !IsDue();
            default:
                return true;
        }
    }

    private bool IsDue()
    {
        switch (_wait.Kind)
        {
            case WaitKind.Frame or WaitKind.RealSeconds:
                return Clock.Frame >= _dueFrame;
            case WaitKind.Seconds:
                // The frame test holds a wait of zero seconds until the next step, since its due
                // time has already been reached.
                return Clock.Frame >= _dueFrame && Clock.HasReached(_dueTime);
            case WaitKind.Until or WaitKind.While:
                return ((Func<bool>)_wait.Subject!)() == (_wait.Kind == WaitKind.Until);
            case WaitKind.Routine:
                return !((Routine)_wait.Subject!).IsRunning;
            case WaitKind.Task:
                var task = (Task)_wait.Subject!;
                // Rethrows the task's own exception for Run to log. A cancelled task is not
                // faulted, so it just counts as complete.
                if (task.IsFaulted)
                    task.GetAwaiter().GetResult();

                return task.IsCompleted;
            default:
                return true;
        }
    }

    private void Release()
    {
        _wait = default;
        while (_body is { } body)
        {
            // Popped before the disposal, so iterators go from the innermost out and one that
            // throws does not keep the rest from being disposed.
            _body = _callers is { Count: > 0 } ? _callers.Pop() : null;
            try
            {
                body.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Owner);
            }
        }
    }
}
