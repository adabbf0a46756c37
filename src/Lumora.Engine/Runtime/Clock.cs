namespace Lumora.Engine;

/// <summary>The calendar clock. It is the machine's until it is set; from then on it moves with the ticks.</summary>
public static class Clock
{
    private static DateTime? _atFrameZero;

    static Clock() => Statics.OnReset(() => _atFrameZero = null);

    public static DateTime UtcNow
    {
        get => _atFrameZero + Ticked ?? DateTime.UtcNow;
        set => _atFrameZero = DateTime.SpecifyKind(value, DateTimeKind.Utc) - Ticked;
    }

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    private static TimeSpan Ticked => TimeSpan.FromTicks(Time.Frame * TimeSpan.TicksPerSecond / Time.TicksPerSecond);
}
