/*
 * Keeps a login token and uses it to fetch or reset the player's offers. FetchOffersAsync and
 * DeleteGameDataAsync call AuthenticateAsync first when there is no token, and a credential's
 * change event clears the token, so the next call logs in again. Requests go through
 * SendRequestAsync, which retries and reports a failure as a ZavidoRequestException. Fetched text
 * then passes through Parse, the product id resolver, the factory and the filter, in that order.
 */
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>
/// The client of the offers server: it logs in with the player's credentials, fetches the offers the server made for
/// the player, and asks it to forget them. Every value that goes into an address is percent-encoded, and what is
/// logged of an address stops before its query, whose ids are all a login needs.
/// </summary>
internal sealed class ZavidoOffersProvider : IOffersProvider, IDisposable
{
    /// <summary>
    /// Tries in total, the first one included.
    /// </summary>
    private const int Attempts = 2;
    private const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private readonly string _endpoint;
    private readonly List<IZavidoOffersProviderCredential> _credentials;
    private readonly Func<JObject, IOffer?> _factory;
    private readonly Func<string, string?>? _resolver;
    private readonly Func<ZavidoOffersProvider, IOffer, bool>? _filter;
    private readonly string? _testGroup;
    private readonly bool _logOffersJson;
    private readonly HttpClient _http;
    /// <summary>
    /// Null means logged out. AuthenticateAsync sets it and ResetAuthToken clears it.
    /// </summary>
    private string? _token;

    public ZavidoOffersProvider(ZavidoOffersProviderConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (string.IsNullOrWhiteSpace(config.Endpoint))
            throw new ArgumentNullException(nameof(config.Endpoint));
        _factory = config.OffersFactory ?? throw new ArgumentNullException(nameof(config.OffersFactory));

        _endpoint = config.Endpoint.TrimEnd('/');
        (_resolver, _filter, _testGroup, _logOffersJson) =
            (config.IapProductIdResolver, config.OffersFilter, config.TestGroup, config.LogOffersJson);
        // With no versions configured, the client asks for version 1.
        Versions = config.Versions.Count > 0 ? [.. config.Versions] : [1];

        // Ids are compared exactly, case included. The fallback login finds its credential by id,
        // so an id has to point to one credential.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        _credentials = config.Credentials.Count > 0 ? [.. config.Credentials] : [new DeviceIdCredential()];
        foreach (var credential in _credentials)
        {
            if (!ids.Add(credential.Id))
                throw new ArgumentException($"Two credentials have the id '{credential.Id}'.", nameof(config));
            // A token belongs to the login it was made with, so a changed credential drops it.
            credential.CredentialChanged += ResetAuthToken;
        }

        _http = new HttpClient { Timeout = config.RequestTimeout };
    }

    public string Id => "ZavidoOffersProvider";

    public bool IsAuthenticated => _token is not null;

    public int[] Versions { get; }

    public IOffer? CreateOffer(JObject rawData) => _factory(rawData);

    /// <summary>A factory for a configuration whose offers need nothing beyond their loot and data types.</summary>
    public static IOffer OffersDefaultFactory<TLoot, TData>(JObject rawData)
        where TLoot : class
        where TData : class => new ZavidoOffer<TLoot, TData>(rawData);

    public void ResetAuthToken() => _token = null;

    public void Dispose() => _http.Dispose();

    public Task SendGameDataAsync(object data, CancellationToken cancellation) =>
        throw new NotImplementedException("Zavido has no implementation for this.");

    /// <summary>
    /// The first credential that has a query supplies the route, and those after it add parameters:
    /// device then nakama gives "device?id=A&amp;nakamaId=B". Credentials that had no query before
    /// the route was found are left out, so their order decides how the player logs in.
    /// </summary>
    public async Task AuthenticateAsync(CancellationToken cancellation)
    {
        var login = new StringBuilder(_endpoint).Append("/login/via/");
        var hasQuery = false;
        foreach (var credential in _credentials)
        {
            if (!hasQuery)
            {
                if (await credential.GetQueryAsync(cancellation) is { Length: > 0 } query)
                    (hasQuery, _) = (true, login.Append(query));
            }
            else if (await credential.GetParameterAsync(cancellation) is { Length: > 0 } parameter)
            {
                login.Append('&').Append(parameter);
            }
        }

        // Without a route there is no address to post to, so this fails before a request is sent.
        if (!hasQuery)
            throw new InvalidOperationException("Failed to authenticate. No one available credential to login.");

        // The error comes back as a value here, so the fallback gets its turn before anything is
        // thrown. On success the answer's whole text is the token.
        var (token, error) = await SendRequestAsync(
            () => new HttpRequestMessage(HttpMethod.Post, login.ToString()), "Failed to authenticate.", false, cancellation);
        if (error is null)
        {
            _token = token;
            return;
        }

        // When the fallback gives nothing, the error thrown is the one from the first login.
        if (await Hotfix_AuthenticateViaNakamaAsync(cancellation) is not { } fallback)
            throw error;
        _token = fallback;
    }

    public async Task<FetchedOffers> FetchOffersAsync(CancellationToken cancellation)
    {
        if (!IsAuthenticated)
            await AuthenticateAsync(cancellation);

        // A failure throws here, so the text used below is not null.
        var (text, _) = await SendRequestAsync(() => Authorized(HttpMethod.Get, GenerateAddress()), "Failed to get offers.", true, cancellation);
        // Taken from the answer as received, before product ids are rewritten, so the resolver's
        // mapping doesn't affect it.
        var hash = OffersServiceUtils.CalculateHash(text!);
        if (Parse(text!) is not JArray list)
            throw new JsonSerializationException("The offers server's answer is not a list of offers.");
        if (_logOffersJson)
            Log.Info(list.ToString(Formatting.None));

        List<IOffer> offers = [];
        for (var index = 0; index < list.Count; index++)
        {
            // An element that isn't an object is logged and skipped. The log counts from 1: index
            // 0 in a list of 3 reads "Element 1 of 3".
            if (list[index] is not JObject raw)
            {
                var element = Bounded(list[index].ToString(Formatting.None));
                Log.Error($"Invalid offer format. Element {index + 1} of {list.Count} is {element}, not an object.");
                continue;
            }

            if (_resolver is not null)
            {
                // Ids are rewritten in the raw object before the factory gets it, so the offer is
                // built from the mapped ids.
                ZavidoOfferModel.ChangeProductId(raw, "productId", _resolver);
                ZavidoOfferModel.ChangeProductId(raw, "discountProductId", _resolver);
            }

            // An offer that Create dropped, or for which the factory gave null, is left out
            // without asking the filter.
            if (Create(raw, index) is { } offer && (_filter is null || _filter(this, offer)))
                offers.Add(offer);
        }

        return new FetchedOffers(hash, offers);
    }

    public async Task DeleteGameDataAsync(CancellationToken cancellation)
    {
        if (!IsAuthenticated)
            await AuthenticateAsync(cancellation);
        // The reset is a GET whose answer is ignored; a failure throws.
        await SendRequestAsync(
            () => Authorized(HttpMethod.Get, _endpoint + "/offers/reset"), "Failed to delete offers data.", true, cancellation);
    }

    /// <summary>An offer that cannot be read, or that the game refuses, is dropped alone: the rest of the list still counts.</summary>
    private IOffer? Create(JObject raw, int index)
    {
        try
        {
            // Only the exception types caught below cost a single offer. Any other type ends the
            // whole fetch.
            return _factory(raw);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            // The offer is named by its id or, when it has none, by its place in the list counted
            // from 1. Only the first line of the error's message is logged.
            var name = raw["id"] is JValue { Value: not null } id ? $"'{id}'" : $"number {index + 1}";
            Log.Warning($"The offer {name} was dropped: {error.Message.Split('\n')[0]}");
            return null;
        }
    }

    /// <summary>Reads JSON as it came: a text that looks like a date stays a text, so the hash of an offer stays its own.</summary>
    internal static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var value = JToken.ReadFrom(reader);
        // One value has been read by now. White space and comments may follow it, but a text such
        // as "[] 1" throws and is not accepted for its first part.
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("Additional text after the offers server's answer.");
        }

        return value;
    }

    /// <summary>The address without its query, which holds the ids that log a player in.</summary>
    internal static string Printable(string address) => address.Split('?', 2)[0];

    /// <summary>A login whose route failed tries the game server's route alone, once.</summary>
    private async Task<string?> Hotfix_AuthenticateViaNakamaAsync(CancellationToken cancellation)
    {
        // Without a credential of this id, or when it has no query to give, there is no fallback.
        if (_credentials.Find(credential => credential.Id == "nakama") is not { } nakama
            || await nakama.GetQueryAsync(cancellation) is not { Length: > 0 } query)
            return null;

        // This login carries the one query, without the other credentials' parameters. A failure
        // becomes null, which leaves the caller to throw its own error.
        var (token, error) = await SendRequestAsync(
            () => new HttpRequestMessage(HttpMethod.Post, $"{_endpoint}/login/via/{query}"), "Failed to authenticate.", false,
            cancellation);
        return error is null ? token : null;
    }

    private string GenerateAddress()
    {
        var address = new StringBuilder(_endpoint).Append("/offers/generate?");
        // One parameter for each version: 1 and 2 give "version=1&version=2".
        address.AppendJoin('&', Versions.Select(version => FormattableString.Invariant($"version={version}")));
        address.Append("&deviceId=").Append(Uri.EscapeDataString(Device.Id ?? ""));
        if (Zavido.AdvertisingId is { Length: > 0 } idfa && idfa != ZeroAdvertisingId)
            address.Append("&idfa=").Append(Uri.EscapeDataString(idfa));
        // The test group is left out when it is empty, whereas deviceId is sent even without a
        // value.
        if (!string.IsNullOrEmpty(_testGroup))
            address.Append("&abGroup=").Append(Uri.EscapeDataString(_testGroup));
        return address.ToString();
    }

    private HttpRequestMessage Authorized(HttpMethod method, string address) =>
        new(method, address) { Headers = { Authorization = new AuthenticationHeaderValue("Bearer", _token ?? "") } };

    /// <summary>Two attempts, the second straight after the first. A failure's text is four lines, none of them secret.</summary>
    private async Task<(string? Text, ZavidoRequestException? Error)> SendRequestAsync(
        Func<HttpRequestMessage> requestFactory, string errorMessage, bool throwExceptions, CancellationToken cancellation)
    {
        // An error status is retried just like a transport failure, and only the last attempt's
        // error is reported.
        ZavidoRequestException? error = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // HttpClient refuses to send the same request message twice, so each attempt builds
            // its own through the factory.
            using var request = requestFactory();
            var (transport, answer) = ("", "");
            try
            {
                using var response = await MainThread.Outside(_http.SendAsync(request, cancellation));
                answer = await MainThread.Outside(response.Content.ReadAsStringAsync(cancellation));
                if (response.IsSuccessStatusCode)
                    return (answer, null);
                transport = $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
            }
            catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
            {
                // The caller's own cancellation goes up as it is, with no retry and no wrapping.
                throw;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
            {
                // As the caller hasn't cancelled, a TaskCanceledException here is the client's
                // timeout. It applies to each attempt, so a limit of 10 seconds can mean about 20
                // in all.
                transport = failure is TaskCanceledException ? "The request timed out." : failure.Message;
            }

            // The query is cut off to keep ids out of the message: "/login/via/device?id=A" is
            // printed as "/login/via/device".
            var url = Printable(request.RequestUri?.ToString() ?? "");
            error = new ZavidoRequestException(string.Join('\n', errorMessage, url, transport, Bounded(answer)), transport);
        }

        // In the returned failure, Text is the transport error and not an answer, so callers must
        // look at Error before using it.
        return throwExceptions ? throw error! : (error!.TransportError, error);
    }

    /// <summary>An error page can be long; the log needs its start.</summary>
    private static string Bounded(string answer) => answer.Length > 300 ? answer[..300] + "…" : answer;
}
