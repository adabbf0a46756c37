namespace Lumora.Playtest;

/// <summary>Errors that the game logged while nothing expected them.</summary>
internal sealed class LoggedErrorsException(IReadOnlyList<LogEntry> errors)
    : PlaytestException(string.Join('\n', errors.Select(error => error.ToString()).Distinct()))
{
    public IReadOnlyList<LogEntry> Errors { get; } = errors;
}
