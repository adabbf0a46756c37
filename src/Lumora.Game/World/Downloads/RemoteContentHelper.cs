/*
 * Checks, downloads and loads content through the catalogue, which Initialize sets up with the
 * configured endpoint. The download methods first ask whether the content is already here, so
 * nothing is fetched twice. They differ in persistence: scenes retry under the endless policy, the
 * Try methods stop after three attempts and return a bool, and DownloadIfRequiredAsync runs its
 * own loop.
 */
namespace Lumora.World;

/// <summary>Fetches levels and other content from the content server, with the retries that each caller needs.</summary>
internal static class RemoteContentHelper
{
    private static readonly RepeatPolicy DefaultPolicy = new() { Attempts = 3 };
    private static readonly RepeatPolicy EndlessPolicy = new() { Attempts = -1 };

    /// <summary>
    /// Registers the reset once, when the class is first used, so that an address from before a
    /// reset does not carry over.
    /// </summary>
    static RemoteContentHelper() => Statics.OnReset(() => Endpoint = "");

    /// <summary>The content server. Without one the installed content is all there is.</summary>
    public static string Endpoint { get; private set; } = "";

    public static Task Initialize(CancellationToken cancellation = default)
    {
        // A null or empty address leaves Endpoint as it was, and the catalogue is still
        // initialized below with that value.
        if (Zavido.GameConfig.CdnEndpoint is { Length: > 0 } address)
            Endpoint = address;

        return Catalogue.InitializeAsync(Endpoint);
    }

    public static bool IsAssetExists(string key) => Catalogue.Contains(key);

    /// <summary>Never gives up on a download. The view shows progress only when there is one.</summary>
    public static async Task LoadSceneAsync(ISceneHandle handle, IProgressView? view, CancellationToken? cancellation = null)
    {
        var token = OrGlobal(cancellation);
        // Dropping the view here also keeps LoadAsync below from reporting progress, while after a
        // real download the same view serves both steps.
        if (await handle.IsDownloadedAsync(token))
            view = null;
        else
            await RemoteContentUtils.RunOperationAsync(
                new ZavidoDownloadSceneHandleOperation(handle, view), EndlessPolicy, token);

        await handle.LoadAsync(view, token);
    }

    /// <returns>Whether the content is here afterwards.</returns>
    public static Task<bool> TryDownloadIfRequiredAsync(
        string key, bool showLoadingSplash = false, CancellationToken? cancellation = null) =>
        TryDownloadAsync(key, key, showLoadingSplash, OrGlobal(cancellation));

    public static Task<bool> TryDownloadIfRequiredAsync(
        ContentReference reference, bool showLoadingSplash = false, string? targetName = null,
        CancellationToken? cancellation = null) =>
        TryDownloadAsync(reference, targetName ?? reference.SubObjectName, showLoadingSplash, OrGlobal(cancellation));

    /// <summary>Keeps trying, silently, until the content is here.</summary>
    public static async Task DownloadIfRequiredAsync(string key, float repeatDelay = 1f, CancellationToken? cancellation = null)
    {
        var token = OrGlobal(cancellation);
        if (await RemoteContentUtils.IsDownloadedAsync(key, token))
            return;

        // Only success, cancellation or an exception ends the loop. Each pass builds a new
        // operation, and the pause comes only after a failure: two failures and then a success
        // with the default delay cost two pauses of one second.
        while (true)
        {
            await RemoteContentUtils.WaitForInternetReachableAsync(token);
            var download = new ZavidoDownloadOperation(key) { TargetName = key };
            await download.ExecuteAsync(token);
            if (download.Status == OperationStatus.Succeeded)
                return;

            await MainThread.Delay(TimeSpan.FromSeconds(repeatDelay), token);
        }
    }

    /// <summary>
    /// The caller's token replaces the global one and is not linked to it. Passing
    /// CancellationToken.None is not the same as passing null: it opts out of global cancellation.
    /// </summary>
    private static CancellationToken OrGlobal(CancellationToken? token) => token ?? GlobalCancellationTokenSource.GlobalToken;

    private static async Task<bool> TryDownloadAsync(
        ContentKeys keys, string? targetName, bool showSplash, CancellationToken token)
    {
        // Asked before the connection is checked, so that a player who is offline still gets true
        // for content he already has.
        if (await RemoteContentUtils.IsDownloadedAsync(keys, token))
            return true;
        if (!RemoteContentUtils.AssertInternetReachable())
            return false;

        var hud = GameManager.Instance.HudManager;
        if (showSplash)
            await hud.ShowTransitionSplashAsync(SplashTransition.ViewStyle.Normal, token);

        var download = new ZavidoDownloadOperation(keys, hud.LoadingSplash) { TargetName = targetName };
        await RemoteContentUtils.RunOperationAsync(download, DefaultPolicy, token);
        if (showSplash)
            await hud.HideTransitionSplashAsync(token);

        return download.Status == OperationStatus.Succeeded;
    }
}
