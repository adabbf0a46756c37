namespace Lumora.Services;

/// <summary>What plays in place of a rewarded video: a few real seconds, during which the game stands still.</summary>
internal sealed class RewardedVideoPlacard : Component
{
    public const string ResourcePath = "Sdk/RewardedVideoPlacard";

    [Serialized] internal required Canvas _canvas;
    [Serialized] internal required PopupView _popup;
    [Serialized] internal required Image _progress;
    [Serialized] internal required TextLabel _countdown;
    [Serialized] internal required UiRect _skipButton;
    [Serialized] internal float _duration = 4f;

    private Action<bool>? _closed;
    private float _startedAt;
    private bool _isSkipPressed;

    private bool IsWatched => Time.Real - _startedAt >= _duration;

    public void Play(Action<bool> closed)
    {
        (_closed, _startedAt) = (closed, Time.Real);
        PlayStill.Hold(this);
        SceneObject.KeepAcrossLoads();
        _popup.Open();
        ShowProgress(0f);
    }

    protected override void OnFrame()
    {
        var elapsed = Time.Real - _startedAt;
        ShowProgress(elapsed);
        if (IsWatched || (elapsed > 0f && WasSkipped()))
            SceneObject.Destroy();
    }

    // At the end of the tick, so that the key or click that skipped cannot reach the game as well.
    protected override void OnDestroy()
    {
        PlayStill.Release(this);
        if (App.IsQuitting || _closed is null)
            return;

        _closed(IsWatched);
    }

    private void ShowProgress(float elapsed)
    {
        _progress.FillAmount = elapsed / _duration;
        _countdown.Text = $"{MathF.Ceiling(MathF.Max(_duration - elapsed, 0f))}";
    }

    // The game's input, buttons included, is switched off while an ad plays, so this asks the devices themselves.
    private bool WasSkipped()
    {
        var isOverSkip = _skipButton.ScreenRect.Contains(Input.PointerPosition);
        if (Input.WasPointerPressed)
            _isSkipPressed = isOverSkip;
        return Input.WasPressed(Key.Escape) || (Input.WasPointerReleased && _isSkipPressed && isOverSkip);
    }
}
