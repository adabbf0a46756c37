/*
 * Tests asking a time server for the current date, using a loopback server in place of a real one.
 * Serve starts it with a handler and writes its address to the deployment, where TimeUtils looks
 * for it. Good answers become a UTC date; unusable, late or absent ones become null, with an error
 * logged unless no server is configured.
 */
using Microsoft.AspNetCore.Http;

namespace Lumora.Game.Tests;

public sealed class ServerTimeTests : EngineTest
{
    [Fact]
    public void TheServersTimestampIsAUtcDate()
    {
        // Any path but /runtime gets an empty body, so a request to the wrong place yields no
        // time.
        using var server = Serve(context => context.Response.WriteAsync(
            context.Request.Path == "/runtime" ? """{"region":"x","timestamp":1700000000}""" : ""));
        DateTime? time = null;
        TimeUtils.GetServerTime(answer => time = answer);
        TickUntil(() => time is not null);
        Assert.Equal("2023-11-14T22:13:20.0000000Z", $"{time:O}");
    }

    [Theory]
    [InlineData(200, "{}", "timestamp")]
    [InlineData(200, "<html>", "JsonReaderException")]
    [InlineData(503, """{"timestamp":1}""", "Failed request date/time from server. Error message: ")]
    public void AnUnusableAnswerIsNoTime(int status, string body, string error)
    {
        using var server = Serve(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });
        Assert.Null(Await(TimeUtils.TryGetServerTimeAsync(CancellationToken.None)));
        ExpectError(error);
    }

    [Fact]
    public void ASilentServerIsGivenUpOn()
    {
        // The handler holds the request until the client aborts it, so only the 0.1 s limit can
        // end the wait.
        using var server = Serve(context => Task.Delay(Timeout.Infinite, context.RequestAborted));
        Assert.Null(Await(TimeUtils.TryGetServerTimeAsync(0.1f, CancellationToken.None)));
        ExpectError("did not answer in time");
    }

    [Fact]
    public void WithoutAServerThereIsNoTimeAndNoError() =>
        Assert.Null(Await(TimeUtils.TryGetServerTimeAsync(CancellationToken.None)));

    /// <summary>
    /// The caller owns the returned server and disposes of it when the test ends.
    /// </summary>
    private static LoopbackServer Serve(RequestDelegate handler)
    {
        var server = new LoopbackServer(handler);
        Deployment.Current.TimeServer = server.Address.AbsoluteUri;
        return server;
    }
}
