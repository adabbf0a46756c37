/*
 * Initialize must come before UpdateValue, since both the counter and the fill are measured
 * against the target it stores. UpdateValue then moves the two separately, each through its own
 * tween or at once. Those tweens carry this bar as their id, which lets OnDestroy stop them
 * together.
 */
namespace Lumora.UI;

/// <summary>A bar that shows a value out of a target, and gives a little hop when the value grows.</summary>
internal sealed class UIProgressBar : Component
{
    private const float Duration = 0.3f;

    [Serialized] internal required Transform _progressRoot;
    [Serialized] internal required Image _progressImage;
    [Serialized] internal TextLabel? _xpCounter;
    [Serialized] internal bool _showCounter = true;
    [Serialized] internal required CanvasGroup _canvas;

    private int _currentValue;
    private int _targetValue;
    private float _progress;
    private int _currentXPText;
    private Tween? _progressTween;
    private Tween? _textProgressTween;

    public CanvasGroup Canvas => _canvas;

    /// <summary>The fill that shows now.</summary>
    public float Progress { get => _progressImage.FillAmount; set => _progressImage.FillAmount = value; }

    /// <summary>The value that the counter shows now.</summary>
    public int TextProgress
    {
        get => _currentXPText;
        set
        {
            _currentXPText = value;
            // Only the text is capped: 120 out of 100 reads "100 / 100", while TextProgress still
            // returns 120.
            if (_showCounter)
                _xpCounter?.Text = $"{Math.Min(value, _targetValue)} / {_targetValue}";
        }
    }

    public void Initialize(int currentValue, int targetValue)
    {
        _xpCounter?.SceneObject.SetActive(_showCounter);
        (_currentValue, _targetValue) = (currentValue, targetValue);
        // The current value was set just above, so this call sees no growth and the bar does not
        // hop.
        UpdateValue(currentValue, animated: false);
    }

    public void UpdateValue(int value, bool animated)
    {
        if (_currentValue < value)
            Bounce();
        _currentValue = value;

        // The old tween must go first, or it would keep writing the counter; a new one continues
        // from the number showing.
        _textProgressTween?.Kill();
        if (animated)
            _textProgressTween = Tween.To(() => TextProgress, shown => TextProgress = shown, value, Duration).WithId(this);
        else
            TextProgress = value;

        // The cast avoids integer division, so 3 of 4 gives 0.75 and not 0. A target of 0 or less
        // counts as full.
        UpdateProgress(_targetValue > 0 ? (float)value / _targetValue : 1f, animated);
    }

    /// <summary>Moves the fill alone.</summary>
    public void UpdateProgress(float fillProgress, bool animated)
    {
        _progress = fillProgress;
        _progressTween?.Kill();
        if (animated)
            _progressTween = _progressImage.TweenFill(_progress, Duration).WithId(this).OnComplete(() => Progress = _progress);
        else
            Progress = _progress;
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Bounce()
    {
        Tween.KillAll(_progressRoot);
        // A hop that was cut short can leave the scale in between, so each one starts again from
        // full size.
        _progressRoot.LocalScale = Vector3.One;
        _progressRoot.LightBounce(times: 2, maxScale: 1.1f, minScale: 0.95f, time: 0.05f);
    }
}
