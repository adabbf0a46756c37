/*
 * Holds the two storages and the progress bar of one slot. The owning factory calls Initialize
 * when it is enabled, moves units through From and To, and drives the bar with ShowProgress and
 * UpdateProgress.
 */
namespace Lumora.Resources;

/// <summary>One slot of a pipeline. It is free again only when its product has been taken.</summary>
internal sealed class PipelineProcessingFactoryPack : Component
{
    [Serialized] internal required UIProgressBar _progressBar;
    [Serialized] internal required ResourceStorage _from;
    [Serialized] internal required ResourceStorage _to;

    private bool _showProress;

    public ResourceStorage From => _from;
    public ResourceStorage To => _to;

    public bool IsEmpty() => _from.GetResourcesTotal() == 0 && _to.GetResourcesTotal() == 0;

    public void Initialize()
    {
        // Has to match the hidden bar: if it stayed true, the next ShowProgress(true) would return
        // early and the bar would remain hidden.
        _showProress = false;
        _progressBar.Canvas.HideCanvasGroup(animated: false);
    }

    public void Deinitialize() => Tween.KillAll(_progressBar.Canvas);

    public void ShowProgress(bool show)
    {
        // A repeated call must not set a running bar back to 0.
        if (show == _showProress)
            return;

        _showProress = show;
        _progressBar.Initialize(0, 100);
        if (show)
            _progressBar.Canvas.ShowCanvasGroup();
        else
            _progressBar.Canvas.HideCanvasGroup();
    }

    public void UpdateProgress(float fill, bool animated) => _progressBar.UpdateProgress(fill, animated);
}
