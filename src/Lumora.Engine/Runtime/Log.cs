namespace Lumora.Engine;

/// <summary>The process's log. Any thread may write to it.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    /// <summary>For listeners inside the game; they are dropped when it quits.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Where the program that hosts the game keeps the log. It outlives a run of the game.</summary>
    public static Action<LogEntry>? Sink { get; set; }

    public static void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message));

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Warning, message, exception));

    public static void Error(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Exception(Exception exception) => Error(exception.Message, exception);

    public static void Write(LogEntry entry)
    {
        Sink?.Invoke(entry);
        Written?.Invoke(entry);
    }
}
