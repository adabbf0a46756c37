namespace Zuzori;

/// <summary>The kinds of log message that the log page tells apart, and filters by one bit each.</summary>
internal enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
