/*
 * Runs the support client against a loopback server and inspects what arrives there. Deploy points
 * the deployment at that server and starts the services; AnswerAsync records each request and
 * replies with the status in _status. Tests then compare the recorded requests, the opened support
 * page and the files left on disk. The server runs beside the test, so the shared fields are a
 * concurrent queue and a volatile number.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Lumora.Game.Tests;

public sealed class SupportTests : ServicesTest
{
    /// <summary>
    /// These form fields are expected after Id in exactly this order.
    /// </summary>
    private static readonly string[] FixedFields =
        ["App.Id", "App.Version", "App.EngineVersion", "Device.Platform", "Device.Model", "Device.OSFamily", "Device.OS"];

    private readonly ConcurrentQueue<Received> _received = [];
    private readonly LoopbackServer _server;
    private volatile int _status = 200;

    public SupportTests() => _server = new LoopbackServer(AnswerAsync);

    public override void Dispose()
    {
        // The server stops before the base class cleans up, so no request is served during the
        // teardown.
        _server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void ThePageOpensAndTheSaveGoesUpUnderItsIdLeavingNoCopy(int status)
    {
        _status = status;
        Deploy();
        // The upload is compared with the save file, so the file has to exist before the page is
        // opened.
        GameSaveData.SaveSafely();
        Await(SupportServiceHelper.OpenSupportPageAsync(CancellationToken.None));

        var request = Assert.Single(_received);
        Assert.Equal("POST /api/Feedback token", request.Line);
        Assert.Equal(["Id", .. FixedFields], request.Fields.Keys);
        // The page address carries the same id as the upload, which lets the two be matched.
        Assert.Contains($"id={request.Fields["Id"]}", Assert.Single(Machine.OpenedAddresses).Query);
        Assert.Equal(File.ReadAllBytes(SavePath), request.Save);
        // The working copy of the save has to go even when the server answers 500.
        Assert.Empty(Directory.GetFiles(DataFolder.Path, "support-service.*"));
        if (status != 200)
            ExpectError("Failed to send feedback due to exception");
    }

    [Fact]
    public void AMissingFileIsLeftOutAndABorrowedStreamLeftOpen()
    {
        Deploy();
        var service = SupportService.Instance;
        // The missing file is logged as an error, but the request still goes out and its answer is
        // returned; its recorded save is null.
        var answer = Await(service.SendFeedbackRequest().SetGameSavePath(SavePath + ".gone").SendAsync(CancellationToken.None));
        ExpectError("Failed to make copy of");
        Assert.Equal(new SendFeedbackResponse("f1", 7), answer);

        using var stream = new MemoryStream([1, 2, 3]);
        Await(service.SendFeedbackRequest().SetGameSaveStream(stream, autoclose: false).SendAsync(CancellationToken.None));
        // With autoclose off the stream stays the caller's to close.
        Assert.True(stream.CanRead);
        Assert.Equal([null, [1, 2, 3]], _received.Select(request => request.Save));
    }

    [Fact]
    public void FeedbackIsReadBackAndPruned()
    {
        Deploy();
        // The ampersand and space in the id have to be escaped, or the query would split at the
        // ampersand; the recorded line shows a%26b%20c.
        var feedback = Await(SupportService.Instance.GetFeedbackRequest("a&b c").SendAsync(CancellationToken.None));
        Await(SupportService.Instance.PruneFeedbacksAsync(CancellationToken.None));

        Assert.Equal("Android", feedback.Device?.OSFamily);
        Assert.Equal(
            ["GET /api/feedback?id=a%26b%20c&appId=com.lumora token", "POST /api/prune token"],
            _received.Select(request => request.Line));
    }

    [Fact]
    public void NothingIsSentWhileUnconfiguredOrSwitchedOff()
    {
        StartServices();
        Await(SupportServiceHelper.OpenSupportPageAsync(CancellationToken.None));
        Assert.Empty(Machine.OpenedAddresses);
        // An empty AppVersion counts as missing. Run refuses the configuration, and building a
        // request afterwards throws too.
        var incomplete = new SupportServiceConfig { Endpoint = _server.Address.AbsoluteUri, AppVersion = "" };
        Assert.Throws<ArgumentNullException>("AppVersion", () => SupportService.Instance.Run(incomplete));
        Assert.Throws<InvalidOperationException>(SupportService.Instance.SendFeedbackRequest);

        SaveAndRestart();
        Deploy();
        // The switch stops only the upload: the support page still opens.
        Settings._isSupportServiceEnabled = false;
        Await(SupportServiceHelper.OpenSupportPageAsync(CancellationToken.None));
        Assert.Single(Machine.OpenedAddresses);
        Assert.Empty(_received);
    }

    [Fact]
    public void TheRetryHandlerGivesUpAfterThreeSends()
    {
        // The server answers 503 every time. After the third send the handler returns that
        // response and does not throw.
        _status = 503;
        using var client = new HttpClient(new HttpRetryMessageHandler(new SocketsHttpHandler()));
        using var response = Await(client.GetAsync(_server.Address, CancellationToken.None));
        Assert.Equal((503, 3), ((int)response.StatusCode, _received.Count));
    }

    /// <summary>
    /// The addresses are set before StartServices because the support service takes its
    /// configuration at start-up.
    /// </summary>
    private void Deploy()
    {
        var deployment = Deployment.Current;
        (deployment.SupportEndpoint, deployment.SupportToken) = (_server.Address + "api", "token");
        deployment.SupportPage = "https://support.example/";
        StartServices();
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var request = context.Request;
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        byte[]? save = null;
        // Only a file under the expected field and file name counts as the save; anything else
        // leaves it null.
        if (form.Files["GameSaveFile"] is { FileName: "gamesave.json" } file)
            await file.OpenReadStream().ReadExactlyAsync(save = new byte[file.Length]);

        // The request is queued before the answer is written, so it is already recorded when the
        // client's call completes.
        _received.Enqueue(new Received(
            $"{request.Method} {request.Path}{request.QueryString} {request.Headers["app-token"]}",
            form.ToDictionary(field => field.Key, field => field.Value.ToString()), save));
        context.Response.StatusCode = _status;
        // One answer serves both sending and reading feedback; each caller picks the members it
        // needs.
        await context.Response.WriteAsync("""{"id":"f1","timestamp":7,"extra":[],"device":{"osfamily":"Android"}}""");
    }

    private sealed record Received(string Line, Dictionary<string, string> Fields, byte[]? Save);
}
