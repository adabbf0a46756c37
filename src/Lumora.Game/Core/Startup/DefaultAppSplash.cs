/*
 * Show picks the sprite, fits it and takes over the UI camera's clearing; HideAndDestroy fades the
 * group out through the base class, which also restores the camera.
 */
namespace DadidTools;

/// <summary>A splash of one picture, cropped to cover the screen.</summary>
internal class DefaultAppSplash : DadidAppSplash
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _image;
    [Serialized] internal AspectFitter? _fitter;
    [Serialized] internal Sprite? _sprite;

    public override void Show(DadidAppSplashConfig config)
    {
        // A sprite from the config wins; otherwise the serialized one stays.
        _sprite = config.Sprite ?? _sprite;
        UpdateView();
        ApplyCameraSettings();
    }

    public override void HideAndDestroy(DadidAppSplashConfig config) => FadeOutAndDestroy(_canvasGroup);

    private void UpdateView()
    {
        _image.Sprite = _sprite;
        _image.TakesHits = true;
        _image.KeepsAspect = false;
        if (_sprite is null || _fitter is null)
            return;

        _fitter.Mode = AspectMode.CoverParent;
        // Width over height, so a 1920 by 1080 sprite gives about 1.78.
        _fitter.Ratio = MathX.DivideOrZero(_sprite.Size.X, _sprite.Size.Y);
    }
}
