namespace Zized;

/// <summary>Timer texts. The first field holds the whole total, and a negative span reads as zero.</summary>
internal static class TimeSpanExtensions
{
    public static string ToHHMMSS(this TimeSpan span) =>
        span <= TimeSpan.Zero ? "00:00:00" : $"{(long)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public static string ToHHMM(this TimeSpan span) =>
        span <= TimeSpan.Zero ? "00:00" : $"{(long)span.TotalHours:D2}:{span.Minutes:D2}";

    public static string ToMMSS(this TimeSpan span) =>
        span <= TimeSpan.Zero ? "00:00" : $"{(long)span.TotalMinutes:D2}:{span.Seconds:D2}";
}
