namespace Lumora.Game.Tests;

/// <summary>A game with a loopback game server to talk to, and a log of its own in which errors are no failure.</summary>
public abstract class GameServerTest : SavedGameTest
{
    protected LoopbackGameServer Server { get; } = new();

    private protected RecordingLogger Lines { get; } = new();

    private protected static NakamaService Service => NakamaService.Instance;

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected static Exception Fails(Task task) => Assert.ThrowsAny<Exception>(() => Await(task));

    private protected void RunService(
        StartupConnectionMode mode = StartupConnectionMode.Login, params INakamaAuthenticator[] ways)
    {
        var config = new NakamaServiceConfig
        {
            ServerUrl = $"http://{Server.Address.Host}/",
            Port = Server.Address.Port,
            ServerKey = LoopbackGameServer.Key,
            StartupConnectionMode = mode,
            Loggers = { Lines },
        };
        config.Authenticators.AddRange(ways);
        Await(Service.RunAsync(config));
    }

    /// <summary>Logs in and waits until the background requests are through, so that a test can count its own.</summary>
    protected void Connect()
    {
        var before = Server.Requests.Count;
        RunService();
        TickUntil(() => Service.HasAccount && Server.Requests.Skip(before).Any(request => request.Contains("/link/")));
    }

    internal sealed class RecordingLogger : List<string>, ILogger
    {
        public void Log(LogLevel level, string message) => Add(message);

        public int Counting(string start) => this.Count(line => line.StartsWith(start));
    }
}
