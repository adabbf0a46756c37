using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

/// <summary>
/// As much of the game server as the game uses, over real HTTP and answering as the real one does wherever the game
/// could notice: its limits, error texts and codes, the forms in which it keeps values, and its clock. It outlives
/// restarts of the game.
/// </summary>
/// <remarks>
/// Its clock starts at the machine's time, as the real one's does, so it differs from the game's in tests and scenarios.
/// From there it runs with the game's <see cref="Clock"/>, so that a test can pass time on both sides at once.
/// </remarks>
public sealed partial class LoopbackGameServer : IDisposable
{
    public const string Key = "loopback-key";

    private static readonly JsonSerializerOptions Wire = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock _lock = new();
    private readonly List<string> _requests = [];
    private readonly LoopbackServer _server;
    private TimeSpan? _clockStart;
    private DateTime? _stoppedAt;
    private (int Request, ServerFault Kind, int Times)? _fault;
    private (string Prefix, Task Release)? _hold;

    public LoopbackGameServer() => _server = new LoopbackServer(HandleAsync);

    public Uri Address => _server.Address;

    /// <summary>The largest request body, in bytes: the real one's <c>socket.max_request_size_bytes</c>.</summary>
    public int RequestLimit { get; set; } = 1024 * 1024;

    /// <summary>While set, every request's connection is dropped.</summary>
    public bool IsDown { get; set; }

    /// <summary>How far this clock is ahead of the game's. Raising it expires tokens without waiting.</summary>
    public TimeSpan ClockOffset { get; set; }

    /// <summary>Everything asked so far, as in "PUT /v2/storage".</summary>
    public IReadOnlyList<string> Requests => Locked(_requests.ToList);

    /// <summary>A fault was planned and its request has not come yet.</summary>
    public bool IsFaultPending => Locked(() => _fault is not null);

    /// <summary>
    /// While set, its clock stands still but for <see cref="ClockOffset"/>, so that requests which take however many ticks
    /// still come in the same second.
    /// </summary>
    public bool IsClockStopped
    {
        get => _stoppedAt is not null;
        set => _stoppedAt = value ? _stoppedAt ?? RunningNow : null;
    }

    private DateTime Now => (_stoppedAt ?? RunningNow) + ClockOffset;

    /// <summary>Set by the first request, when the game's clock is the one that the test or scenario runs.</summary>
    private DateTime RunningNow => Clock.UtcNow + (_clockStart ??= DateTime.UtcNow - Clock.UtcNow);

    /// <summary>A time as the real one writes it, to the second.</summary>
    private string Stamp() => Now.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Lets that many requests through and fails the next, and as many after it as it is told.</summary>
    public void FailAfter(int requests, ServerFault fault = ServerFault.Refuse, int times = 1) =>
        Locked(() => _fault = (_requests.Count + requests, fault, times));

    /// <summary>As a restart of the real one: every token is forgotten, and accounts and their objects stay.</summary>
    public void Restart() => Locked(() =>
    {
        _grants.Clear();
        return true;
    });

    public void ClearFault() => Locked(() => _fault = null);

    /// <summary>Keeps the answers to requests that begin with the prefix waiting until the result is completed.</summary>
    public TaskCompletionSource Hold(string prefix)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Locked(() => _hold = (prefix, release.Task));
        return release;
    }

    public void Dispose() => _server.Dispose();

    private T Locked<T>(Func<T> work)
    {
        lock (_lock)
            return work();
    }

    private async Task HandleAsync(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        var line = $"{context.Request.Method} {context.Request.Path.Value}";
        var (answer, hold) = Locked(() => (Answer(line, context.Request, body.ToArray()), _hold));
        if (hold is var (prefix, release) && line.StartsWith(prefix))
            await release.WaitAsync(context.RequestAborted);

        if (answer is not var (status, content))
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = status;
        await context.Response.WriteAsJsonAsync(content, Wire);
    }

    private (int Status, object Content)? Answer(string line, HttpRequest request, byte[] body)
    {
        ServerFault? fault = IsDown ? ServerFault.Drop : null;
        if (_fault is var (at, kind, times) && at == _requests.Count)
            (fault, _fault) = (kind, times > 1 ? (at + 1, kind, times - 1) : null);
        _requests.Add(line);

        try
        {
            if (fault == ServerFault.Drop)
                return null;
            if (fault == ServerFault.Refuse)
                throw Refusal.Invalid("The server was told to fail.");
            if (fault == ServerFault.Break)
                throw new Refusal(500, 13, "The server was told to break.");
            if (fault == ServerFault.ExpireTokens)
                ClockOffset += RefreshTokenLifetime;
            if (body.Length > RequestLimit)
                throw Refusal.Invalid("http: request body too large");

            var content =
                Route(line, request, body.Length > 0 ? JsonNode.Parse(Encoding.UTF8.GetString(body))! : new JsonObject());
            return fault == ServerFault.LoseAnswer ? null : (200, content);
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, new { refusal.Code, refusal.Message });
        }
    }

    private object Route(string line, HttpRequest request, JsonNode body) => line.Split('/') switch
    {
        ["POST ", "v2", "account", "authenticate", var kind] => Authenticate(request, kind, (string?)body["id"]),
        ["POST ", "v2", "account", "session", "refresh"] => Refresh(request, (string?)body["token"]),
        ["POST ", "v2", "account", "link", var kind] => Link(Authorize(request), kind, (string?)body["id"]),
        ["POST ", "v2", "session", "logout"] => Logout(request, body),
        ["GET ", "v2", "account"] => Describe(Authorize(request)),
        ["PUT ", "v2", "storage"] => Write(Authorize(request), body["objects"]),
        ["POST ", "v2", "storage"] => Read(Authorize(request), body["object_ids"]),
        ["PUT ", "v2", "storage", "delete"] => Delete(Authorize(request), body["object_ids"]),
        ["GET ", "v2", "storage", var collection] =>
            List(Authorize(request), collection, request.Query["user_id"], request.Query),
        ["GET ", "v2", "storage", var collection, var owner] => List(Authorize(request), collection, owner, request.Query),
        _ => throw new Refusal(404, 5, "Not Found"),
    };

    private sealed class Refusal(int status, int code, string message) : Exception(message)
    {
        public int Status => status;
        public int Code => code;

        public static Refusal Invalid(string message) => new(400, 3, message);

        public static Refusal Unauthenticated(string message) => new(401, 16, message);
    }
}
