using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

/// <summary>A real web server on a free port of this machine. The handler runs on the server's threads.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;

    public LoopbackServer(RequestDelegate handler)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(handler);

        // On the pool, or its continuations would wait for the game loop that this call is blocking.
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.Single());
    }

    public Uri Address { get; }

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();
}
