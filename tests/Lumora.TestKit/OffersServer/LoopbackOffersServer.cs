using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

/// <summary>
/// An offers server over real HTTP: it logs players in by the route of their credential, hands each the offers it was
/// given to publish, forgets them on a reset, and can fail, stall or garble its answers. Any path may come before its
/// routes, as the application key does in the real one's.
/// </summary>
public sealed class LoopbackOffersServer : IDisposable
{
    private readonly Lock _lock = new();
    private readonly List<string> _requests = [];
    private readonly Dictionary<string, string> _players = [];
    private readonly HashSet<string> _resetPlayers = [];
    private readonly LoopbackServer _server;
    private List<JsonObject> _offers = [];
    private TaskCompletionSource _stall = NewStall();

    public LoopbackOffersServer() => _server = new LoopbackServer(HandleAsync);

    /// <summary>The base address that the game's client is given, with a path as the real one has.</summary>
    public string Endpoint => $"{_server.Address.GetLeftPart(UriPartial.Authority)}/api/lumora/v1";

    public Uri Address => _server.Address;

    /// <summary>Every request so far, as "GET /api/lumora/v1/offers/generate?version=1&amp;deviceId=…", query included.</summary>
    public IReadOnlyList<string> Requests => Locked(_requests.ToList);

    /// <summary>Every request's "Authorization" header, in order.</summary>
    public IReadOnlyList<string> Authorizations => Locked(_authorizations.ToList);

    public OffersFault Fault
    {
        get => Locked(() => _fault);
        set
        {
            Locked(() => _fault = value);
            if (value != OffersFault.Stall)
                Locked(() => _stall).TrySetResult();
        }
    }

    public int Generated => Locked(() => _requests.Count(request => request.Contains("/offers/generate")));

    private readonly List<string> _authorizations = [];
    private OffersFault _fault;

    /// <summary>What every player gets from now on, until a reset of theirs.</summary>
    public void Publish(params IEnumerable<JsonObject> offers) => Locked(() =>
    {
        _offers = [.. offers.Select(offer => (JsonObject)offer.DeepClone())];
        _resetPlayers.Clear();
        return true;
    });

    public void Dispose()
    {
        Fault = OffersFault.None;
        _server.Dispose();
    }

    private static TaskCompletionSource NewStall() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private T Locked<T>(Func<T> work)
    {
        lock (_lock)
            return work();
    }

    private async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var (fault, stall) = Locked(() =>
        {
            _requests.Add($"{request.Method} {request.Path}{request.QueryString}");
            _authorizations.Add(request.Headers.Authorization.ToString());
            if (_fault == OffersFault.Stall && _stall.Task.IsCompleted)
                _stall = NewStall();
            return (_fault, _stall.Task);
        });

        switch (fault)
        {
            case OffersFault.Drop:
                context.Abort();
                return;
            case OffersFault.Stall:
                await stall.WaitAsync(context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
                break;
            case OffersFault.Unavailable:
                context.Response.StatusCode = 503;
                await context.Response.WriteAsync("<html><body>503 Service Unavailable</body></html>");
                return;
        }

        var path = request.Path.Value ?? "";
        var (status, text) = path switch
        {
            _ when request.Method == "POST" && path.Contains("/login/via/") => Login(path[(path.IndexOf("/login/via/") + 11)..], request.Query),
            _ when request.Method == "GET" && path.EndsWith("/offers/generate") => Generate(request, fault),
            _ when request.Method == "GET" && path.EndsWith("/offers/reset") => Reset(request),
            _ => (404, "Not Found"),
        };
        context.Response.StatusCode = status;
        await context.Response.WriteAsync(text);
    }

    /// <summary>A player is whoever the login's own route names; the token stands for them.</summary>
    private (int, string) Login(string route, IQueryCollection query)
    {
        if (route is not ("nakama" or "device") || query["id"] is not [{ Length: > 0 } id])
            return (400, "Unknown login.");

        return Locked(() =>
        {
            var token = $"token-{_players.Count + 1}";
            _players[token] = $"{route}:{id}";
            return (200, token);
        });
    }

    private (int, string) Generate(HttpRequest request, OffersFault fault)
    {
        if (Player(request) is not { } player)
            return (401, "Unauthorized");

        var offers = Locked(() => _resetPlayers.Contains(player) ? [] : _offers.Select(offer => offer.DeepClone()).ToList());
        var list = new JsonArray([.. offers]);
        if (fault == OffersFault.MalformedOffer)
        {
            list.Insert(0, 7);
            list.Add(new JsonObject { ["id"] = "broken", ["uniqueId"] = "broken_1", ["version"] = "one", ["customData"] = new JsonObject() });
        }

        var text = list.ToJsonString();
        return (200, fault == OffersFault.MalformedJson ? text[..(text.Length / 2)] : text);
    }

    private (int, string) Reset(HttpRequest request) => Player(request) is { } player
        ? Locked(() => (_resetPlayers.Add(player) ? 200 : 200, ""))
        : (401, "Unauthorized");

    private string? Player(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith("Bearer ")
            ? Locked(() => _players.GetValueOrDefault(header["Bearer ".Length..]))
            : null;
}
