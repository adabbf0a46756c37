namespace DadidTools;

/// <summary>A sink for the log lines of the game-server and cloud-save services.</summary>
internal interface ILogger
{
    void Log(LogLevel level, string message);
}
