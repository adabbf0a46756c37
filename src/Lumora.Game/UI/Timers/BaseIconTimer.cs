namespace Lumora.UI;

/// <summary>Counts game time down and shows what is left.</summary>
internal abstract class BaseIconTimer : Component
{
    [Serialized] internal float _time = 5f;

    private Routine? _timerRoutine;

    public bool Pause { get; set; }

    /// <summary>A countdown that still runs is the caller's to stop first.</summary>
    /// <param name="callback">Called at zero.</param>
    /// <param name="time">The full duration; 0 keeps the one set before.</param>
    /// <param name="currentTime">What is left of it.</param>
    public void StartTimer(Action? callback, float time, float currentTime)
    {
        if (time > 0f)
            _time = time;
        Pause = false;
        _timerRoutine = StartRoutine(TimerRoutine(callback, currentTime));
    }

    public void StopTimer() => _timerRoutine?.Stop();

    protected abstract void UpdateTime(float remaining);

    private IEnumerable<Wait> TimerRoutine(Action? callback, float remaining)
    {
        while (remaining > 0f)
        {
            if (!Pause)
                UpdateTime(remaining = MathF.Max(0f, remaining - Time.Delta));
            yield return Wait.Frame;
        }

        _timerRoutine = null;
        UpdateTime(0f);
        callback?.Invoke();
    }
}
