namespace Lumora.Playtest;

/// <summary>An expectation that did not hold, or a request that cannot be served. The message says it all.</summary>
internal class PlaytestException(string message) : Exception(message);
