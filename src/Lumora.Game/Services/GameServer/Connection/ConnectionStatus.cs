namespace DadidTools;

/// <summary>Where the session with the game server stands.</summary>
internal enum ConnectionStatus
{
    Opening = 0,
    LoggingIn = 1,
    Open = 2,
    Closing = 3,
    LoggingOut = 4,
    Closed = 5,
}
