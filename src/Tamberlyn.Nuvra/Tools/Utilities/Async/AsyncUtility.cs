namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Lets tasks wait on frames and routines wait on tasks.</summary>
public static class AsyncUtility
{
    /// <summary>Tests the predicate now and then once a frame.</summary>
    public static async Task WaitUntil(Func<bool> predicate)
    {
        while (!predicate())
            await Tasks.NextFrame();
    }

    /// <summary>Waits for the task, and throws what it threw.</summary>
    public static IEnumerator<Wait> RunAsync(Task task)
    {
        while (!task.IsCompleted)
            yield return Wait.Frame;

        if (task.IsFaulted)
            task.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the task and hands its result on, or throws what it threw.</summary>
    public static IEnumerator<Wait> RunAsync<T>(Task<T> task, Action<T> callback)
    {
        while (!task.IsCompleted)
            yield return Wait.Frame;

        callback(task.GetAwaiter().GetResult());
    }
}
