namespace DadidTools;

/// <summary>Writes the lines that are at least as severe as its level to the engine's log.</summary>
internal sealed class DebugConsoleLogger(LogLevel threshold) : ILogger
{
    void ILogger.Log(LogLevel level, string message)
    {
        if (level >= threshold)
            Log.Write(level == LogLevel.Debug ? new(LogLevel.Information, $"[{level}] {message}") : new(level, message));
    }
}
