namespace DadidTools;

/// <summary>Where the game server is and how to sign in to it.</summary>
internal sealed class NakamaServiceConfig
{
    /// <summary>A scheme and a host. Without it the module leaves the service off.</summary>
    public string? ServerUrl { get; set; }

    /// <summary>A server that nobody has configured accepts this one.</summary>
    public string ServerKey { get; set; } = "defaultkey";

    public int Port { get; set; } = 7350;
    public StartupConnectionMode StartupConnectionMode { get; set; } = StartupConnectionMode.Open;
    public List<ILogger> Loggers { get; } = [];

    /// <summary>In the order in which they are tried.</summary>
    public List<INakamaAuthenticator> Authenticators { get; } = [];
}
