using System.Runtime.CompilerServices;

namespace Tamberlyn.Engine;

/// <summary>Waits for async methods. They resume on the main thread, in the routines' phase of a step.</summary>
public static class Tasks
{
    public static StepAwaitable NextFrame() => new(1);

    /// <summary>A delay on the unscaled clock, rounded up to whole steps.</summary>
    public static StepAwaitable RealDelay(int milliseconds) => new(Clock.StepsIn(milliseconds / 1000f));

    /// <summary>Lets a task run unawaited; if it fails, the exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how an owner ends its task, not a failure.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public readonly struct StepAwaitable(int steps) : INotifyCompletion
    {
        public bool IsCompleted => steps <= 0;

        public StepAwaitable GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => World.Current.Continuations.ResumeAfter(steps, continuation);
    }
}
