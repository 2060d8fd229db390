/*
 * Wraps each message in an entry with its level and hands it to the log callback in the current
 * world's setup, so a current world must exist before anything is logged.
 */
namespace Korvanta.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// An exception's full text, stack trace included, replaces the bare message.
    /// </summary>
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports a bug. The game goes on, but a test fails.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.Message, exception));

    static void Write(LogEntry entry) => World.Current.Setup.Log(entry);
}
