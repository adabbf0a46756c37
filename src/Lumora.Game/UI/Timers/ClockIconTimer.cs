namespace Lumora.UI;

/// <summary>A countdown as a clock's digits.</summary>
internal sealed class ClockIconTimer : BaseIconTimer
{
    [Serialized] internal required TextLabel _timer;

    protected override void UpdateTime(float remaining) => _timer.SetLongTimerText(TimeSpan.FromSeconds(remaining));
}
