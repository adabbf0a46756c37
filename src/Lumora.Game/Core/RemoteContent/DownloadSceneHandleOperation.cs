/*
 * Leaves the work to the scene handle's own download, while the base class records its failure and
 * runs the hooks around it.
 */
namespace DadidTools;

/// <summary>Downloads the content of a scene.</summary>
internal class DownloadSceneHandleOperation(ISceneHandle sceneHandle, IProgressView? view = null) : AsyncOperationBase(view)
{
    public ISceneHandle SceneHandle { get; } = sceneHandle ?? throw new ArgumentNullException(nameof(sceneHandle));

    protected sealed override Task WorkAsync(CancellationToken cancellation) =>
        SceneHandle.DownloadAsync(ProgressView, cancellation);
}
