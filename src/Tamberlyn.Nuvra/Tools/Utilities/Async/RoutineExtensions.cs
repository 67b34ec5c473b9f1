using System.Collections;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Turns a routine into a task.</summary>
public static class RoutineExtensions
{
    /// <summary>
    /// Runs the routine on <paramref name="runner"/>. Its result is the last value it yields, if that is a <typeparamref name="T"/>;
    /// any value that is not a <see cref="Wait"/> costs a frame. The task never ends if the routine fails or is stopped.
    /// </summary>
    public static Task<T?> ToTask<T>(this IEnumerator routine, Component runner)
    {
        var completion = new TaskCompletionSource<T?>();
        runner.StartRoutine(Run(routine, completion));
        return completion.Task;
    }

    private static IEnumerator<Wait> Run<T>(IEnumerator routine, TaskCompletionSource<T?> completion)
    {
        object? last = null;
        while (routine.MoveNext())
        {
            last = routine.Current;
            yield return last is Wait wait ? wait : Wait.Frame;
        }

        completion.SetResult(last is T result ? result : default);
    }
}
