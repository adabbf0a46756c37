namespace DadidTools;

/// <summary>A view that covers the screen during start-up.</summary>
internal abstract class DadidAppSplash : Component
{
    private const float FadeSeconds = 0.6f;

    private Camera? _camera;
    private ClearMode _previousClear;

    public abstract void Show(DadidAppSplashConfig config);

    public abstract void HideAndDestroy(DadidAppSplashConfig config);

    /// <summary>Nothing else draws yet, so the UI camera has to clear the screen itself.</summary>
    protected void ApplyCameraSettings()
    {
        _camera = UICamera.NullableInstance?.Camera;
        if (_camera.Exists())
            (_previousClear, _camera.Clear) = (_camera.Clear, ClearMode.Color);
    }

    protected void RestoreCameraSettings() => _camera.OrNull()?.Clear = _previousClear;

    protected void FadeOutAndDestroy(CanvasGroup group)
    {
        RestoreCameraSettings();
        Tween.Between(group.Alpha, 0f, FadeSeconds, alpha => group.Alpha = alpha)
            .WithEase(Ease.InExpo).Unscaled().WithTarget(this).OnComplete(SceneObject.Destroy);
    }
}
