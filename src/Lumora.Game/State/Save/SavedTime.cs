namespace Lumora.State;

/// <summary>The times of the saved game: always UTC, measured against the game's clock.</summary>
internal static class SavedTime
{
    /// <summary>Has not happened yet, so every cooldown counted from it is over.</summary>
    public static readonly DateTime Never = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    /// <summary>Has not started yet, so no time has passed since it.</summary>
    public static readonly DateTime Latest = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>A time of no stated kind is taken for UTC, so that "never" is the same instant in every time zone.</summary>
    public static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    public static double SecondsSince(DateTime time) => (Clock.UtcNow - time).TotalSeconds;

    public static float SecondsLeft(DateTime start, float period) => (float)Math.Max(0, period - SecondsSince(start));
}
