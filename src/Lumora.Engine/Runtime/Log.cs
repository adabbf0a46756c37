namespace Lumora.Engine;

/// <summary>The process's log. Any thread may write to it.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    /// <summary>How many of the lines that no listener heard are kept for one that comes later.</summary>
    public const int UnheardCapacity = 256;

    // What is written before the game's first listener comes: the host's window and sound device, the game's own start.
    private static readonly Queue<LogEntry> Unheard = new();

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
        if (Written is { } written)
        {
            written(entry);
            return;
        }

        lock (Unheard)
        {
            if (Unheard.Count == UnheardCapacity)
                Unheard.Dequeue();
            Unheard.Enqueue(entry);
        }
    }

    /// <summary>
    /// Takes the latest lines that were written while no one listened, since the last game ended, oldest first: for a
    /// listener that shows the whole log. What is not taken is forgotten when the game ends.
    /// </summary>
    public static LogEntry[] TakeUnheard()
    {
        lock (Unheard)
        {
            LogEntry[] taken = [.. Unheard];
            Unheard.Clear();
            return taken;
        }
    }

    internal static void ForgetUnheard()
    {
        lock (Unheard)
            Unheard.Clear();
    }
}
