/*
 * Tells whether content is present, how much is left to download and whether there is a network,
 * and runs downloads and asset loads. Catalogue work is represented by handles, which are polled
 * until they are done. Size queries and downloads then release their handle and rethrow its error.
 * Asset loads leave the handle with the reference instead, so that later callers can share it
 * until it is released there.
 */
namespace DadidTools;

/// <summary>Questions about content that may still have to be downloaded, and its download.</summary>
internal static partial class RemoteContentUtils
{
    public const ProgressViewControl DownloadProgressControls = ProgressViewControl.Description | ProgressViewControl.ProgressBar;
    public const ProgressViewControl WaitingProgressControls =
        ProgressViewControl.Description | ProgressViewControl.LoadingIndicator;

    public const string NoInternetText = "Internet connection required.";
    public const string NoInternetKey = "no_internet_connection";

    public static bool IsInternetReachable() => Device.Reachability != Reachability.None;

    public static void ShowInternetConnectionRequired() =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowHint(NoInternetText, NoInternetKey);

    /// <summary>Tells the player when there is no connection.</summary>
    public static bool AssertInternetReachable()
    {
        if (IsInternetReachable())
            return true;

        ShowInternetConnectionRequired();
        return false;
    }

    public static async Task WaitForInternetReachableAsync(CancellationToken cancellation = default)
    {
        // Looks before it waits, so it completes without a delay when there is a network, and
        // otherwise looks again after each second.
        while (!IsInternetReachable())
            await MainThread.Delay(TimeSpan.FromSeconds(1), cancellation);
    }

    public static long GetDownloadSize(ContentKeys keys) => Catalogue.GetDownloadSize(keys.Addresses);

    public static Task<long> GetDownloadSizeAsync(ContentKeys keys, CancellationToken cancellation = default) =>
        GetDownloadSizeAsync(new LoadHandle<long>(_ => Task.FromResult(GetDownloadSize(keys))), cancellation);

    /// <summary>
    /// Takes over the query: it is released here, so the caller should not release it as well.
    /// </summary>
    public static async Task<long> GetDownloadSizeAsync(LoadHandle<long> query, CancellationToken cancellation = default)
    {
        await WaitForOperationCompleteAsync(query, cancellation: cancellation);
        ReleaseOperationHandle(query, throwIfHasException: true);
        return query.Value;
    }

    /// <summary>
    /// A remaining size of 0 gives true, and a size of 1 gives false.
    /// </summary>
    public static bool IsDownloaded(ContentKeys keys) => GetDownloadSize(keys) < 1;

    public static async Task<bool> IsDownloadedAsync(ContentKeys keys, CancellationToken cancellation = default) =>
        await GetDownloadSizeAsync(keys, cancellation) < 1;

    /// <summary>Whether the content is here or could be fetched now.</summary>
    public static bool IsReachable(ContentKeys keys) => IsDownloaded(keys) || IsInternetReachable();

    /// <summary>
    /// The network is looked at only when something is left to download.
    /// </summary>
    public static async Task<bool> IsReachableAsync(ContentKeys keys, CancellationToken cancellation = default) =>
        await IsDownloadedAsync(keys, cancellation) || IsInternetReachable();

    public static async Task DownloadAsync(ContentKeys keys, IProgressView? view = null, CancellationToken cancellation = default)
    {
        var download = Catalogue.DownloadAsync(keys.Addresses);
        await WaitForDownloadCompleteAsync(download, view, DownloadProgressControls, cancellation);
        // The wait does not look at the download's error. It surfaces here, after the handle is
        // released and with its stack trace kept.
        ReleaseOperationHandle(download, throwIfHasException: true);
    }

    /// <summary>Joins a load that anybody has started through the reference. Null when it fails or gives another type.</summary>
    public static async Task<T?> LoadAssetOnceAsync<T>(ContentReference reference, CancellationToken cancellation = default)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(reference);
        // A valid handle is shared whatever type its load was started with. Otherwise a new load
        // begins, and the reference stores its handle for the next caller.
        var handle = reference.Handle is { IsValid: true } started ? started : reference.LoadAssetAsync<T>();
        // The token ends only this caller's wait; it is not passed to the load, which others may
        // be waiting for.
        await WaitForOperationCompleteAsync(handle, cancellation: cancellation);
        // The type of the loaded value decides, not the type the load was started with. The handle
        // is not released, because it belongs to the reference.
        return handle.Value as T;
    }

    public static Task<T?> LoadAssetAsync<T>(ContentReference reference, CancellationToken cancellation = default)
        where T : class =>
        LoadAssetOnceAsync<T>(reference, cancellation);

    /// <summary>
    /// Lets the compiler take T from the reference, so callers need not name it.
    /// </summary>
    public static Task<T?> LoadAssetAsync<T>(RemoteDataAssetReference<T> reference, CancellationToken cancellation = default)
        where T : class => LoadAssetOnceAsync<T>(reference, cancellation);

    public static Task<object?> LoadAssetAsync(ContentReference reference, CancellationToken cancellation = default) =>
        LoadAssetOnceAsync<object>(reference, cancellation);

    /// <summary>
    /// A policy, if given, takes charge of running the operation; otherwise it runs once, directly.
    /// The task can succeed although the work failed, since operations record their failure, so
    /// check Status afterwards.
    /// </summary>
    public static Task RunOperationAsync(
        IAsyncOperation operation, IAsyncOperationPolicy? policy = null, CancellationToken cancellation = default) =>
        policy?.ExecuteAsync(operation, cancellation) ?? operation.ExecuteAsync(cancellation);
}
