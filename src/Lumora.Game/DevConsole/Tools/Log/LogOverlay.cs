namespace Zuzori;

/// <summary>The log's counts of errors and warnings on the overlay, which flash up as messages come.</summary>
internal sealed class LogOverlay : UiComponent, IConsoleOverlayWidget
{
    [Serialized] internal required OverlayCounter _errorsCounter;
    [Serialized] internal required OverlayCounter _warningsCounter;

    public OverlayCounter ErrorsCounter => _errorsCounter;

    public OverlayCounter WarningsCounter => _warningsCounter;

    public UiRect RectTransform => UiRect;

    public bool Visible { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    public void Init()
    {
        _errorsCounter.Init();
        _warningsCounter.Init();
    }
}
