using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

// Accounts and sessions.
public sealed partial class LoopbackGameServer
{
    private readonly List<Account> _accounts = [];
    private readonly Dictionary<string, Grant> _grants = [];

    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromSeconds(60);
    public TimeSpan RefreshTokenLifetime { get; set; } = TimeSpan.FromHours(1);

    public int AccountCount => Locked(() => _accounts.Count);

    /// <summary>Deletes every account, and so every session.</summary>
    public void ForgetAccounts()
    {
        lock (_lock)
        {
            _accounts.Clear();
            _grants.Clear();
        }
    }

    private static void RequireServerKey(HttpRequest request)
    {
        if (request.Headers.Authorization != $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Key}:"))}")
            throw Refusal.Unauthenticated("Server key invalid");
    }

    /// <summary>As the real one describes an account: no "devices" while there are none, and its defaults written out.</summary>
    private static object Describe(Account account) => new
    {
        User = new
        {
            account.Id,
            Username = account.Name,
            LangTag = "en",
            Metadata = "{}",
            account.CreateTime,
            UpdateTime = account.CreateTime,
        },
        Wallet = "{}",
        Devices = account.Devices.Count == 0 ? null : account.Devices.Select(id => new { Id = id }).ToList(),
        account.CustomId,
    };

    private Account Authorize(HttpRequest request) =>
        FindGrant(BearerToken(request), isRefresh: false) ?? throw Refusal.Unauthenticated("Auth token invalid");

    /// <summary>Without the header the token is required; with one that holds none, even an empty "Bearer ", it is invalid.</summary>
    private static string BearerToken(HttpRequest request) => request.Headers.Authorization.ToString() switch
    {
        "" => throw Refusal.Unauthenticated("Auth token required"),
        ['B', 'e', 'a', 'r', 'e', 'r', ' ', .. var token] when token.Trim() != "" => token,
        _ => throw Refusal.Unauthenticated("Auth token invalid"),
    };

    private Account? FindGrant(string? token, bool isRefresh) =>
        _grants.TryGetValue(token ?? "", out var grant) && grant.IsRefresh == isRefresh && Now < grant.Expiry
            ? grant.Account
            : null;

    private Account? FindAccount(string kind, string? id)
    {
        var (name, shortest) = kind == "device" ? ("Device", 10) : ("Custom", 6);
        if (id is null || Encoding.UTF8.GetByteCount(id) is var length && (length < shortest || length > 128))
            throw Refusal.Invalid($"{name} ID invalid, must be {shortest}-128 bytes.");
        return _accounts.Find(account => kind == "device" ? account.Devices.Contains(id) : account.CustomId == id);
    }

    private object Authenticate(HttpRequest request, string kind, string? id)
    {
        RequireServerKey(request);
        if (FindAccount(kind, id) is { } known)
            return StartSession(known, created: false);
        if (request.Query["create"] == "false")
            throw new Refusal(404, 5, "User account not found.");

        var account = new Account(Stamp());
        _accounts.Add(account);
        Link(account, kind, id);
        return StartSession(account, created: true);
    }

    private object Refresh(HttpRequest request, string? token)
    {
        RequireServerKey(request);
        var account = FindGrant(token, isRefresh: true) ?? throw Refusal.Unauthenticated("Refresh token invalid or expired.");
        return StartSession(account, created: false);
    }

    private object Link(Account account, string kind, string? id)
    {
        if (FindAccount(kind, id) is { } owner && owner != account)
            throw new Refusal(409, 6, kind == "device" ? "Device ID already in use." : "Custom ID is already in use.");

        if (kind == "device")
            account.Devices.Add(id!);
        else
            account.CustomId = id;
        return new { };
    }

    /// <summary>Ends the session whose tokens the body names, and the account's others go on. A body that names none ends them all.</summary>
    private object Logout(HttpRequest request, JsonNode body)
    {
        var account = Authorize(request);
        string?[] named = [(string?)body["token"], (string?)body["refresh_token"]];
        var doomed = named.All(string.IsNullOrEmpty)
            ? [.. _grants.Where(grant => grant.Value.Account == account).Select(grant => grant.Key)]
            : new[] { BearerToken(request) }.Concat(named).OfType<string>().ToList();
        foreach (var token in doomed)
        {
            if (_grants.GetValueOrDefault(token)?.Account == account)
                _grants.Remove(token);
        }

        return new { };
    }

    /// <summary>The real one leaves out every member that holds its type's default, so "created" only when true.</summary>
    private object StartSession(Account account, bool created) => new
    {
        Created = created ? true : (bool?)null,
        Token = Issue(new Grant(account, Now + TokenLifetime, IsRefresh: false)),
        RefreshToken = Issue(new Grant(account, Now + RefreshTokenLifetime, IsRefresh: true)),
    };

    /// <summary>
    /// Shaped as a web token, because the client reads the claims. Nothing is signed: the server remembers it. As the real
    /// one's, it holds nothing but the account and the second it runs out, so two sign-ins in one second get the same.
    /// </summary>
    private string Issue(Grant grant)
    {
        var claims = JsonSerializer.SerializeToUtf8Bytes(new
        {
            uid = grant.Account.Id,
            usn = grant.Account.Name,
            exp = new DateTimeOffset(grant.Expiry).ToUnixTimeSeconds(),
            rfs = grant.IsRefresh ? true : (bool?)null,
        }, new JsonSerializerOptions { DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull });
        var token = $"e30.{Base64Url.EncodeToString(claims)}.unsigned";
        _grants[token] = grant;
        return token;
    }

    private sealed record Grant(Account Account, DateTime Expiry, bool IsRefresh);

    private sealed class Account(string createTime)
    {
        public string Id { get; } = Guid.NewGuid().ToString();
        public string CreateTime => createTime;
        public string Name => $"player{Id[..4]}";
        public HashSet<string> Devices { get; } = [];
        public string? CustomId { get; set; }
    }
}
