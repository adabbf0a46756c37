namespace Lumora.Hud;

/// <summary>The countdown over a gate that is shut. It counts real time.</summary>
internal sealed class CaveTimer : Component
{
    [Serialized] internal required TextLabel _timer;
    [Serialized] internal float _secondsLeft = 120f;

    private Action? _unlocked;
    private int _shownSeconds = -1;

    /// <summary>With no time left, it calls back at once.</summary>
    public void Initialize(float secondsLeft, Action? unlocked)
    {
        (_secondsLeft, _unlocked) = (secondsLeft, unlocked);
        Show(secondsLeft > 0f);
        if (secondsLeft <= 0f)
            _unlocked?.Invoke();
    }

    public void Show(bool visible) => SceneObject.SetActive(visible);

    protected override void OnFrame()
    {
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft <= 0f)
        {
            _unlocked?.Invoke();
            Show(false);
        }
        else if ((int)_secondsLeft != _shownSeconds)
        {
            _shownSeconds = (int)_secondsLeft;
            _timer.SetTimerText(TimeSpan.FromSeconds(_shownSeconds));
        }
    }
}
