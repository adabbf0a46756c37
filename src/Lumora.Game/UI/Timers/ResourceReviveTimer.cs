namespace Lumora.UI;

/// <summary>A dial over something that is growing back. Its owner moves <see cref="Progress"/> from 0 to 1.</summary>
internal sealed class ResourceReviveTimer : Component
{
    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required Image _timer;
    [Serialized] internal bool _reversedFill;

    private float _progress;

    public float Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            _timer.FillAmount = MathX.Clamp01(_reversedFill ? 1f - value : value);
        }
    }

    public void ShowTimer()
    {
        SceneObject.SetActive(true);
        _canvas.ShowCanvasGroup();
    }

    public void HideTimer() => _canvas.HideCanvasGroup();

    protected override void OnDestroy() => Tween.KillAll(_canvas);
}
