namespace Tessmoor.Engine;

public enum LogLevel { Information, Warning, Error }

/// <param name="Exception">Set when the line reports an exception that nobody expected.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The game's log. It may be written from any thread.</summary>
public static class Log
{
    static readonly Lock gate = new();

    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a fault in the program, with its stack.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    static void Write(LogEntry entry)
    {
        lock (gate)
            Sink?.Invoke(entry);
    }
}
