namespace Lumora.Engine;

/// <summary>How much a log line matters; an error fails a test or a scenario unless it was expected.</summary>
public enum LogLevel
{
    Debug,
    Information,
    Warning,
    Error,
}
