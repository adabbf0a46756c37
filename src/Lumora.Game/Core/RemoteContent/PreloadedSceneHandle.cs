namespace DadidTools;

/// <summary>The handle of a scene that is already loaded.</summary>
internal sealed class PreloadedSceneHandle(Scene scene) : ISceneHandle
{
    public string SceneName => scene.Name;

    public T? GetComponentInRoot<T>() where T : class => scene.GetOnRoots<T>();

    public Task<bool> IsDownloadedAsync(CancellationToken cancellation = default) => Task.FromResult(true);

    public Task<long> GetDownloadSizeAsync(CancellationToken cancellation = default) => Task.FromResult(0L);

    public Task DownloadAsync(IProgressView? view = null, CancellationToken cancellation = default) => Task.CompletedTask;

    // It is loaded already, and callers that ask again are told so by the not-implemented error they expect.
    public Task LoadAsync(IProgressView? view = null, CancellationToken cancellation = default) =>
        throw new NotImplementedException("A preloaded scene cannot be loaded through its handle.");

    public Task ReleaseAsync(IProgressView? view = null, CancellationToken cancellation = default) =>
        scene.IsLoaded ? Scenes.UnloadAsync(scene).Task.WaitAsync(cancellation) : Task.CompletedTask;
}
