/*
 * Queues continuations with the frame they are due in, and Run calls those that have come due.
 */
namespace Tamberlyn.Engine;

/// <summary>Keeps async methods on the main thread: their continuations wait here for the step that resumes them.</summary>
internal sealed class StepContext : SynchronizationContext
{
    private readonly List<(int Frame, Action Continuation)> _waiting = [];
    private readonly List<Action> _due = [];

    public override void Post(SendOrPostCallback d, object? state) => ResumeAfter(1, () => d(state));

    /// <summary>
    /// The base method returns a plain context, whose posts would go to the thread pool.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public void ResumeAfter(int steps, Action continuation)
    {
        // Post can be called from a thread that has just finished a task.
        lock (_waiting)
            _waiting.Add((Clock.Frame + steps, continuation));
    }

    public void Run()
    {
        lock (_waiting)
        {
            foreach ((int frame, Action continuation) in _waiting)
            {
                if (frame <= Clock.Frame)
                    _due.Add(continuation);
            }

            _waiting.RemoveAll(static entry => entry.Frame <= Clock.Frame);
        }

        // Called outside the lock and from a second list, so a continuation can queue another
        // without changing the list being walked.
        foreach (Action continuation in _due)
            Guard.Run(continuation);

        _due.Clear();
    }
}
