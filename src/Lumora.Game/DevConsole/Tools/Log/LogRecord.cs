/*
 * Turns a log entry and a caller's time into an immutable record for the log page to show.
 */
namespace Zuzori;

/// <summary>One captured log message. Stack trace lines are separated by a line feed.</summary>
internal readonly record struct LogRecord(LogType LogType, DateTime Time, string Message, string StackTrace)
{
    /// <summary>
    /// An exception outranks the level, so an error entry that carries one becomes Exception.
    /// Without an exception trace the current stack is used, less its two innermost frames.
    /// </summary>
    public static LogRecord From(LogEntry entry, DateTime time) => new(
        entry switch
        {
            { Exception: not null } => LogType.Exception,
            { Level: LogLevel.Error } => LogType.Error,
            { Level: LogLevel.Warning } => LogType.Warning,
            _ => LogType.Log,
        },
        time,
        entry.Message,
        (entry.Exception?.StackTrace ?? new System.Diagnostics.StackTrace(2, fNeedFileInfo: false).ToString())
            .Replace("\r\n", "\n", StringComparison.Ordinal).Trim('\n'));
}
