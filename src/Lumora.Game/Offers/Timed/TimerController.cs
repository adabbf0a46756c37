namespace Lumora.Offers;

/// <summary>A text that counts down to a time on the wall clock.</summary>
internal sealed class TimerController : Component
{
    [Serialized] internal required TextLabel _timerText;
    [Serialized] internal bool _isShortFormat;

    private Routine? _timerRoutine;

    public event Action? Ended;

    /// <param name="endTime">In UTC.</param>
    public void StartTimer(DateTime endTime)
    {
        StopTimer();
        var routine = StartRoutine(TimerRoutine(endTime));

        // One that has ended at once may have had a listener start another.
        if (routine.IsRunning)
            _timerRoutine = routine;
    }

    public void StopTimer()
    {
        this.TryKillRoutine(ref _timerRoutine);
        _timerText.Text = _isShortFormat ? "00:00" : "00:00:00";
    }

    private IEnumerable<Wait> TimerRoutine(DateTime endTime)
    {
        while (endTime - Clock.UtcNow is { Ticks: > 0 } left)
        {
            _timerText.Text = _isShortFormat
                ? OfferTimeFormatter.ToTimerShortFormat(left, out var period)
                : OfferTimeFormatter.ToTimerLongFormat(left, out period);
            yield return Wait.Seconds(period);
        }

        StopTimer();
        Ended?.Invoke();
    }
}
