/*
 * Counts down by frame time from the length given to Initialize, writes the rest into a label,
 * then hides its own object and calls the stored action.
 */
namespace Lumora.Hud;

/// <summary>A countdown that hides itself when it ends.</summary>
internal sealed class UITimer : Component
{
    [Serialized] internal required TextLabel _timer;
    [Serialized] internal float _secondsLeft = 120f;

    private Action? _finishAction;

    public void Initialize(float secondsLeft, Action? finishAction)
    {
        (_secondsLeft, _finishAction) = (secondsLeft, finishAction);
        Show(secondsLeft > 0f);
        if (secondsLeft <= 0f)
            finishAction?.Invoke();
    }

    public void Show(bool show) => SceneObject.SetActive(show);

    protected override void OnFrame()
    {
        if ((_secondsLeft -= Time.Delta) > 0f)
        {
            _timer.SetTimerText(TimeSpan.FromSeconds(_secondsLeft));
            return;
        }

        // Hiding comes first, so an action that calls Initialize again leaves the timer shown.
        Show(false);
        _finishAction?.Invoke();
    }
}
