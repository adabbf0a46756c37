namespace Lumora.Services;

/// <summary>Reports the cloud saves' log lines as analytics events.</summary>
internal sealed class ZavidoCloudSaveLogger(LogLevel threshold) : ILogger
{
    public void Log(LogLevel level, string message)
    {
        if (level >= threshold)
            Zavido.TrackEvent("cloud_save", level.ToString(), message);
    }
}
