namespace DadidTools;

/// <summary>One scene that can be downloaded, added to the loaded scenes and released again.</summary>
internal interface ISceneHandle
{
    string SceneName { get; }

    /// <summary>Looks at the scene's root objects only.</summary>
    T? GetComponentInRoot<T>() where T : class;

    Task<bool> IsDownloadedAsync(CancellationToken cancellation = default);

    Task<long> GetDownloadSizeAsync(CancellationToken cancellation = default);

    Task DownloadAsync(IProgressView? view = null, CancellationToken cancellation = default);

    Task LoadAsync(IProgressView? view = null, CancellationToken cancellation = default);

    Task ReleaseAsync(IProgressView? view = null, CancellationToken cancellation = default);
}
