namespace DadidTools;

/// <summary>Passes each line to several sinks; one that fails does not keep it from the others.</summary>
internal sealed class MultipleLoggersWrapper(IEnumerable<ILogger> loggers) : ILogger
{
    private readonly LoggerWrapper[] _loggers = [.. loggers.Select(logger => new LoggerWrapper(logger))];

    public void Log(LogLevel level, string message)
    {
        foreach (var logger in _loggers)
            logger.Log(level, message);
    }
}
