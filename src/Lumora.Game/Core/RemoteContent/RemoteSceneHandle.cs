/*
 * Downloads, loads and unloads one scene, which is given by an asset key or by a reference. Size
 * queries and downloads go to RemoteContentUtils under that key and change no state here.
 * LoadAsync stores the load's handle and sets the loaded flag as its last step. ReleaseAsync acts
 * only while the flag is set, and clears it so that the scene can be loaded again.
 */
namespace DadidTools;

/// <summary>The handle of a scene of the catalogue.</summary>
internal sealed class RemoteSceneHandle : ISceneHandle
{
    private readonly string? _assetKey;
    private readonly RemoteSceneReference? _reference;
    private LoadHandle<Scene>? _handle;
    private bool _loaded;

    public RemoteSceneHandle(string assetKey) =>
        SceneName = _assetKey = assetKey ?? throw new ArgumentNullException(nameof(assetKey));

    public RemoteSceneHandle(RemoteSceneReference reference)
    {
        _reference = reference ?? throw new ArgumentNullException(nameof(reference));
        SceneName = reference.SubObjectName ?? reference.Guid;
    }

    public string SceneName { get; }

    /// <summary>
    /// Each constructor sets one of the two sources and refuses null, so a key is found either way.
    /// For a reference it is the Guid, even where SceneName shows the sub-object's name.
    /// </summary>
    private string Key => _reference?.Guid ?? _assetKey!;

    public T? GetComponentInRoot<T>() where T : class => _handle?.Value?.GetOnRoots<T>();

    public Task<bool> IsDownloadedAsync(CancellationToken cancellation = default) =>
        RemoteContentUtils.IsDownloadedAsync(Key, cancellation);

    public Task<long> GetDownloadSizeAsync(CancellationToken cancellation = default) =>
        RemoteContentUtils.GetDownloadSizeAsync(Key, cancellation);

    public Task DownloadAsync(IProgressView? view = null, CancellationToken cancellation = default) =>
        RemoteContentUtils.DownloadAsync(Key, view, cancellation);

    public async Task LoadAsync(IProgressView? view = null, CancellationToken cancellation = default)
    {
        if (_loaded)
            throw new InvalidOperationException("Scene already loaded");

        var load = _handle = Catalogue.LoadSceneAsync(Key);
        await WaitAsync(load, view, "Loading...", "loading_key", cancellation);
        // The wait above does not look at the load's error. Awaiting the handle before the flag is
        // set means that a failure thrown here leaves the scene free to be loaded again.
        await load;
        _loaded = true;
    }

    public async Task ReleaseAsync(IProgressView? view = null, CancellationToken cancellation = default)
    {
        if (!_loaded)
            return;

        // Cleared before anything is awaited, so a second release during the unload returns at
        // once.
        _loaded = false;
        // The scene is taken from the handle before the handle is released, because the unload
        // still needs it.
        if (_handle is not { IsValid: true, Value: { IsLoaded: true } scene })
            return;

        _handle.Release();
        await WaitAsync(Scenes.UnloadAsync(scene), view, "Clean...", "cleanup_key", cancellation);
    }

    public override string ToString() => nameof(RemoteSceneHandle)
        + (_reference is null ? "" : $" Guid: '{_reference.Guid}';")
        + (string.IsNullOrEmpty(_assetKey) ? "" : $" AssetKey: '{_assetKey}';")
        + $" SceneName: '{SceneName}';";

    /// <summary>
    /// The view also receives the progress, ending at 1, but its bar is neither shown nor hidden
    /// here.
    /// </summary>
    private static async Task WaitAsync(
        ILoadHandle work, IProgressView? view, string text, string key, CancellationToken cancellation)
    {
        view?.ShowDescription(text, key, animate: true);
        view?.ShowLoadingIndicator(animate: true);
        await RemoteContentUtils.WaitForOperationCompleteAsync(work, view, cancellation);
        view?.HideDescription();
        view?.HideLoadingIndicator(animate: true);
    }
}
