namespace Lumora.Playtest;

/// <summary>The hero could not be walked to where he should go.</summary>
internal sealed class LostException(string message) : PlaytestException(message);
