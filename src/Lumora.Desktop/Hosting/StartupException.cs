namespace Lumora.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
