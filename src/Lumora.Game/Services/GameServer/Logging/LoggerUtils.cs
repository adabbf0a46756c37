namespace DadidTools;

/// <summary>Combines sinks into one logger that never fails.</summary>
internal static class LoggerUtils
{
    public static ILogger? GetLoggerWrapper(IReadOnlyList<ILogger> loggers, bool creatStubIfRequired) => loggers switch
    {
        [] => creatStubIfRequired ? new StubWrapper() : null,
        [var only] => new LoggerWrapper(only),
        _ => new MultipleLoggersWrapper(loggers),
    };
}
