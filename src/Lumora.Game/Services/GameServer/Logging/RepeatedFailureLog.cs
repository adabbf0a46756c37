using System.Numerics;

namespace DadidTools;

/// <summary>
/// Logs a failure that repeats itself (a server that is down fails every retry) in full the first time, and after that
/// only its count, on the 2nd, 4th, 8th time and so on, so that a size-capped log keeps what came before. A failure counts
/// as the same when its text and the kind of error underneath agree. While failures repeat, so do the lines that tell of
/// each attempt: those are told once until the next success.
/// </summary>
internal sealed class RepeatedFailureLog(ILogger? logger) : ILogger
{
    // Enough for every line of one attempt; the set is emptied when it grows past this, so it stays small.
    private const int RememberedLines = 64;

    private readonly Lock _lock = new();
    private readonly Dictionary<(string Text, Type Kind), int> _counts = [];
    private readonly HashSet<string> _told = [];

    /// <summary>An expected failure, as of a server that is away, is told by its message alone: its trace says nothing.</summary>
    public void LogError(string text, Exception error, bool expected = false) => Log(LogLevel.Error, text, error, expected);

    /// <inheritdoc cref="LogError"/>
    public void LogWarning(string text, Exception error, bool expected = false) => Log(LogLevel.Warning, text, error, expected);

    /// <summary>An information or debug line that was told since the last success is left out while failures repeat.</summary>
    public void Log(LogLevel level, string message)
    {
        if (level <= LogLevel.Information)
        {
            lock (_lock)
            {
                if (_told.Count >= RememberedLines)
                    _told.Clear();
                if (!_told.Add(message) && _counts.Count > 0)
                    return;
            }
        }

        logger?.Log(level, message);
    }

    /// <summary>The repeating has ended: the next failure is told in full again.</summary>
    public void Reset()
    {
        lock (_lock)
        {
            foreach (var ((text, _), count) in _counts.Where(entry => entry.Value > 1))
                logger?.LogInfo($"{text} That was {count} times in a row, until now.");
            _counts.Clear();
            _told.Clear();
        }
    }

    private void Log(LogLevel level, string text, Exception error, bool expected = false)
    {
        var (key, count) = ((text, Innermost(error).GetType()), 0);
        lock (_lock)
            count = _counts[key] = _counts.GetValueOrDefault(key) + 1;

        if (count == 1)
            logger?.Log(level, $"{text}\n{(expected ? error.Message : error)}");
        else if (BitOperations.IsPow2(count))
            logger?.Log(level, $"{text} ({count} times in a row; the last time: {Innermost(error).Message.Split('\n')[0]})");
    }

    private static Exception Innermost(Exception error) => error.InnerException is { } inner ? Innermost(inner) : error;
}
