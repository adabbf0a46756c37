namespace Lumora.Services;

/// <summary>Reports the game server's log lines as analytics events, except that a player has no network.</summary>
internal sealed class ZavidoNakamaLogger(LogLevel threshold) : ILogger
{
    public void Log(LogLevel level, string message)
    {
        if (level >= threshold && !(level == LogLevel.Error && message.Contains("Network is unreachable")))
            Zavido.TrackEvent("nakama_service", level.ToString(), message);
    }
}
