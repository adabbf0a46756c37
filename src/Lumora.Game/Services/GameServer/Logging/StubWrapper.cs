/*
 * Stands in for an empty list of sinks, sparing callers a null check.
 */
namespace DadidTools;

/// <summary>Drops every line.</summary>
internal sealed class StubWrapper : ILogger
{
    public void Log(LogLevel level, string message)
    {
    }
}
