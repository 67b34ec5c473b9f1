/*
 * Pairs a message with its level, giving text like "Warning: message".
 */
namespace Tamberlyn.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}
