namespace DadidTools;

/// <summary>Whole Unix seconds, and rounding of dates.</summary>
internal static class DateTimeUtils
{
    /// <summary>The date's ticks are taken as they are, whatever its kind.</summary>
    public static int ToUnixTimestamp(this DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime FromUnixTimestamp(int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime Trim(this DateTime date, long roundTicks) => new(date.Ticks - date.Ticks % roundTicks, date.Kind);
}
