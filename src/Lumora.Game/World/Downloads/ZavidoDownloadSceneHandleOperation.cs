/*
 * Does for a scene handle what ZavidoDownloadOperation does for content keys: the start hook
 * creates the attempt's data model and the completion hook closes it, with the scene's name as the
 * target.
 */
namespace Lumora.World;

/// <summary>A scene's download that reports each attempt to analytics.</summary>
internal sealed class ZavidoDownloadSceneHandleOperation(ISceneHandle sceneHandle, IProgressView? view = null)
    : DownloadSceneHandleOperation(sceneHandle, view)
{
    private ZavidoDownloadEventDataModel? _attempt;

    public string EventName { get; set; } = ZavidoDownloadEventDataModel.DefaultEventName;

    protected override async Task OnStartAsync(CancellationToken cancellation)
    {
        // The handle's size query finishes before the model starts its clock.
        _attempt = new ZavidoDownloadEventDataModel(SceneHandle.SceneName, await SceneHandle.GetDownloadSizeAsync(cancellation));
        _attempt.ReportStart(EventName);
    }

    protected override Task OnCompleteAsync(CancellationToken cancellation)
    {
        _attempt?.ReportEnd(EventName, this);
        return Task.CompletedTask;
    }
}
