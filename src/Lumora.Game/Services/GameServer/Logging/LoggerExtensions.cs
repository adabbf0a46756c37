/*
 * Adds shorthands to ILogger that end in its single Log method, with an exception turned into text
 * on the way.
 */
namespace DadidTools;

/// <summary>One call per level. An error follows its message on a new line.</summary>
internal static class LoggerExtensions
{
    extension(ILogger logger)
    {
        public void LogError(string message) => logger.Log(LogLevel.Error, message);

        public void LogError(Exception exception) => logger.LogError(exception.ToString());

        // RepeatedFailureLog has its own method of this name, which counts repeats; a call through
        // an ILogger variable comes here instead.
        public void LogError(string message, Exception exception) => logger.LogError($"{message}\n{exception}");

        public void LogWarning(string message) => logger.Log(LogLevel.Warning, message);

        public void LogWarning(string message, Exception exception) => logger.LogWarning($"{message}\n{exception}");

        public void LogInfo(string message) => logger.Log(LogLevel.Information, message);

        public void LogDebug(string message) => logger.Log(LogLevel.Debug, message);
    }
}
