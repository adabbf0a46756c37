namespace Lumora.Services;

/// <summary>How far the game server is connected at start-up.</summary>
internal enum StartupConnectionMode
{
    None = 0,
    Open = 1,
    Login = 2,
}
