/*
 * Splits server URLs, masks ids and polls the device's reachability until there is internet. The
 * two waits share one polling interval, and only one of them can give up.
 */
namespace DadidTools;

/// <summary>Small helpers of the game-server service.</summary>
internal static class NakamaServiceUtils
{
    private const string SchemeSeparator = "://";
    private const int PollMilliseconds = 50;
    private const int UnmaskedLength = 4;

    public static bool IsInternetReachable => Device.Reachability != Reachability.None;

    public static (string Scheme, string Host) ParseServerUrl(string? url)
    {
        url ??= "";
        var at = url.IndexOf(SchemeSeparator, StringComparison.Ordinal);
        var (scheme, rest) = at > 0 ? (url[..at], url[(at + SchemeSeparator.Length)..]) : ("https", url);
        return (scheme, rest.TrimEnd('/'));
    }

    /// <summary>An id alone logs in to its account, so logs and analytics get only its end.</summary>
    public static string Mask(string? id) =>
        string.IsNullOrEmpty(id) ? "" : id.Length > UnmaskedLength ? $"****{id[^UnmaskedLength..]}" : "****";

    public static async Task WaitForInternetReachableAsync(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        while (!IsInternetReachable)
            await MainThread.Delay(TimeSpan.FromMilliseconds(PollMilliseconds), cancellation);
    }

    /// <summary>False when the time-out, in milliseconds, runs out first.</summary>
    public static async Task<bool> WaitForInternetReachableAsync(int timeout, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        // The time-out is counted in polls, not measured: 120 allows waits at 120, 70 and 20, then
        // gives false at -30. Reachability is checked first, so even 0 gives true when online.
        for (; !IsInternetReachable; timeout -= PollMilliseconds)
        {
            if (timeout < 1)
                return false;
            await MainThread.Delay(TimeSpan.FromMilliseconds(PollMilliseconds), cancellation);
        }

        return true;
    }
}
