namespace Tamberlyn.Engine;

/// <summary>
/// What a routine waits for. A condition that already holds costs no step; a span of time, even of zero seconds, lasts at
/// least until the next one.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    /// <summary>Until this step's late steps and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>For a span of scaled time, which does not pass while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs another routine's body as part of this one, so that they also stop together.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until a separately started routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until a task is complete. If it failed, the routine ends with its exception.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
