namespace Lumora.Engine;

public enum LogLevel
{
    Debug,
    Information,
    Warning,
    Error,
}
