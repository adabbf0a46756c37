namespace DadidTools;

/// <summary>Shields the caller from a sink that fails.</summary>
internal sealed class LoggerWrapper(ILogger logger) : ILogger
{
    public void Log(LogLevel level, string message)
    {
        try
        {
            logger.Log(level, message);
        }
        catch (Exception)
        {
            // There is nowhere left to report it.
        }
    }
}
