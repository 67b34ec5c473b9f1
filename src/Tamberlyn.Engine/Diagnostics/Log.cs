namespace Tamberlyn.Engine;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <param name="source">Whose callback it was, if known.</param>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogLevel.Error, source is null ? exception.ToString() : $"{source}: {exception}"));

    private static void Write(LogEntry entry) => World.CurrentOrNull?.Host.Write(entry);
}
