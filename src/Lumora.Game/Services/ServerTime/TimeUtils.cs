/*
 * Fetches a Unix timestamp over HTTP and turns it into a DateTime. GetServerTimeAsync goes through
 * GetJsonObjectAsync to GetStringAsync, which enforces the time-out and rewrites network errors.
 * The Try methods wrap that path and give null for a failure, and the callback overloads run
 * either kind through CallBackAsync under the global cancellation token.
 */
using System.Net.Sockets;
using Newtonsoft.Json;

namespace Lumora.Services;

/// <summary>The time by the publisher's server, which the player cannot set. Time-outs are seconds; 0 waits for ever.</summary>
internal static class TimeUtils
{
    /// <summary>
    /// GetStringAsync writes this text into its exception and TryGetServerTimeAsync searches for
    /// it, so it must reach the message unchanged.
    /// </summary>
    private const string UnresolvedHost = "Cannot resolve destination host";

    /// <summary>
    /// The client's own limit is off because GetStringAsync measures each call's time-out itself;
    /// otherwise the default of 100 seconds would cut short a call that may wait for ever.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Empty when the deployment has no time server.</summary>
    public static string Url =>
        Device.IsWebAddress(Deployment.Current.TimeServer, out var host) ? new Uri(host, "/runtime").AbsoluteUri : "";

    /// <returns>The body, or null when the time ran out.</returns>
    public static async Task<string?> GetStringAsync(string url, float timeout, CancellationToken cancellation)
    {
        // Linked, so that a time-out can abort the download without cancelling the caller's token.
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        var request = MainThread.Outside(Client.GetStringAsync(url, abort.Token));
        for (var start = Time.Real; !request.IsCompleted; await MainThread.NextFrame(cancellation))
        {
            // Checked once a frame: with a time-out of 5, the first frame more than 5 seconds
            // after the start aborts and returns null.
            if (timeout > 0f && Time.Real - start > timeout)
            {
                abort.Cancel();
                return null;
            }
        }

        try
        {
            // The request has completed by now, so this await only unwraps the body or rethrows
            // the failure.
            return await request;
        }
        catch (HttpRequestException error)
        {
            var isUnresolved = error.HttpRequestError == HttpRequestError.NameResolutionError
                || error.InnerException is SocketException { SocketErrorCode: SocketError.HostNotFound };
            throw new HttpRequestException(
                $"Failed request date/time from server. Error message: {(isUnresolved ? UnresolvedHost : error.Message)}", error);
        }
    }

    public static Task<T> GetJsonObjectAsync<T>(string url, CancellationToken cancellation) =>
        GetJsonObjectAsync<T>(url, 0f, cancellation);

    public static async Task<T> GetJsonObjectAsync<T>(string url, float timeout, CancellationToken cancellation)
    {
        // Here a time-out stops being a null and becomes an exception, so callers further up see
        // only a result or a throw.
        var json = await GetStringAsync(url, timeout, cancellation)
            ?? throw new TimeoutException($"{url} did not answer in time.");
        return DocumentJson.Deserialize<T>(json) ?? throw new JsonSerializationException($"{url} answered with no object.");
    }

    public static Task<DateTime> GetServerTimeAsync(CancellationToken cancellation) => GetServerTimeAsync(0f, cancellation);

    public static async Task<DateTime> GetServerTimeAsync(float timeout, CancellationToken cancellation)
    {
        if (Url == "")
            throw new InvalidOperationException("No time server is configured.");

        return DateTimeUtils.FromUnixTimestamp((await GetJsonObjectAsync<TimeModel>(Url, timeout, cancellation)).Timestamp);
    }

    public static Task<DateTime?> TryGetServerTimeAsync(CancellationToken cancellation) =>
        TryGetServerTimeAsync(0f, cancellation);

    /// <summary>Null on any failure. Being offline, or having no server to ask, is not worth a line in the log.</summary>
    public static async Task<DateTime?> TryGetServerTimeAsync(float timeout, CancellationToken cancellation)
    {
        try
        {
            return Url == "" ? null : await GetServerTimeAsync(timeout, cancellation);
        }
        catch (Exception error)
        {
            // Silent only if the device is offline and the host name did not resolve; a time-out
            // while offline is still logged. Cancellation is caught here too and ends as null.
            if (Device.Reachability != Reachability.None || !error.Message.Contains(UnresolvedHost))
                Log.Exception(error);
            return null;
        }
    }

    public static void GetServerTime(Action<DateTime>? callback) => GetServerTime(0f, callback);

    /// <summary>A failure is logged, and nobody is called back.</summary>
    public static void GetServerTime(float timeout, Action<DateTime>? callback) =>
        CallBackAsync(GetServerTimeAsync, timeout, callback).Forget();

    public static void TryGetServerTime(Action<DateTime?>? callback) => TryGetServerTime(0f, callback);

    public static void TryGetServerTime(float timeout, Action<DateTime?>? callback) =>
        CallBackAsync(TryGetServerTimeAsync, timeout, callback).Forget();

    private static async Task CallBackAsync<T>(Func<float, CancellationToken, Task<T>> ask, float timeout, Action<T>? callback)
    {
        // Without a callback no request is sent at all.
        if (callback is not null)
            callback(await ask(timeout, GlobalCancellationTokenSource.GlobalToken));
    }

    /// <summary>
    /// Required.Always makes a reply without a timestamp fail, where it would otherwise be read as
    /// 0, the start of 1970.
    /// </summary>
    private readonly record struct TimeModel([property: JsonProperty("timestamp", Required = Required.Always)] int Timestamp);
}
