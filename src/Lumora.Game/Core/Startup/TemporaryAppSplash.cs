namespace DadidTools;

/// <summary>The splash of a game without a picture: just its name.</summary>
internal sealed class TemporaryAppSplash : DadidAppSplash
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required TextLabel _projectName;

    public override void Show(DadidAppSplashConfig config)
    {
        _projectName.Text = App.ProductName;
        ApplyCameraSettings();
    }

    public override void HideAndDestroy(DadidAppSplashConfig config) => FadeOutAndDestroy(_canvasGroup);
}
