/*
 * Keeps one HTTP client for the support service and sends every request of this class through it.
 * Run has to succeed first: it checks the config, stores the app's identity and creates the
 * client, whose presence is what IsReady reports. Until then the request factories and the
 * HttpClient property throw. Request objects receive this instance, and the generic SendAsync
 * builds on the private one, which returns the answer as text.
 */
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>The client of the support service, which keeps players' feedback with their saved games.</summary>
internal sealed class SupportService
{
    /// <summary>
    /// Covers a whole call, upload included, since it becomes the client's own timeout.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(20);

    private HttpClient? _httpClient;

    /// <summary>
    /// A reset drops the client together with the settings, so Run must be called again on the new
    /// instance before it is ready.
    /// </summary>
    static SupportService() => Statics.OnReset(() =>
    {
        Instance._httpClient?.Dispose();
        Instance = new SupportService();
    });

    public static SupportService Instance { get; private set; } = new();

    public bool IsReady => _httpClient is not null;
    public string AppId { get; private set; } = "";
    public string AppVersion { get; private set; } = "";
    public Platform Platform { get; private set; }
    public OSFamily OSFamily { get; private set; }
    public IUploadIconView? UploadIcon { get; private set; }
    public HttpClient HttpClient => _httpClient ?? throw NotReady();

    public void Run(SupportServiceConfig config)
    {
        // A second Run changes nothing once the client exists. A disabled config returns before
        // the checks, so it may lack an endpoint or a token.
        if (IsReady || !config.Enabled)
            return;

        var endpoint = Require(config.Endpoint, nameof(config.Endpoint));
        AppId = Require(config.AppId, nameof(config.AppId));
        AppVersion = Require(config.AppVersion, nameof(config.AppVersion));
        var token = Require(config.AppToken, nameof(config.AppToken));
        (UploadIcon, Platform, OSFamily) = (config.UploadIcon, Platform.GooglePlay, OSFamily.Android);
        // Created last, so a missing value or a malformed endpoint throws while IsReady is still
        // false. Request addresses are relative to the base: with a base path of /api/, prune goes
        // to /api/prune, but with /api it would go to /prune.
        _httpClient = new HttpClient
        {
            BaseAddress = new Uri(endpoint),
            Timeout = Timeout,
            DefaultRequestHeaders = { { "app-token", token } },
        };
    }

    public SendFeedbackRequest SendFeedbackRequest() => IsReady ? new(this) : throw NotReady();

    public GetFeedbackRequest GetFeedbackRequest(string id) => IsReady ? new(this, id) : throw NotReady();

    public Task PruneFeedbacksAsync(CancellationToken cancellation) => SendAsync(HttpMethod.Post, "prune", null, cancellation);

    /// <summary>
    /// Json that deserializes to null becomes an exception here, so callers never receive a null
    /// result.
    /// </summary>
    internal async Task<T> SendAsync<T>(
        HttpMethod method, string address, HttpContent? content, CancellationToken cancellation) =>
        DocumentJson.Deserialize<T>(await SendAsync(method, address, content, cancellation))
        ?? throw new JsonSerializationException("The support service's answer is empty.");

    private static InvalidOperationException NotReady() => new("Service is not ready.");

    private static string Require(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new ArgumentNullException(name) : value;

    private async Task<string> SendAsync(HttpMethod method, string address, HttpContent? content, CancellationToken cancellation)
    {
        var request = new HttpRequestMessage(method, address) { Content = content };
        using var response = await MainThread.Outside(HttpClient.SendAsync(request, cancellation));
        // An unsuccessful status throws before the body is read, so callers only get the text of
        // successful answers.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancellation);
    }
}
