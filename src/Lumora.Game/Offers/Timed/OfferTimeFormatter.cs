/*
 * Turns a remaining span into a localized count of days or hours, or into a clock text, and says
 * after how many seconds to ask again. TimerController waits out that period between texts, so a
 * coarse text is rewritten rarely and a running clock every second.
 */
namespace Lumora.Offers;

/// <summary>
/// Writes how long an offer still lasts. The update period is the seconds after which the text should be renewed.
/// </summary>
internal static class OfferTimeFormatter
{
    /// <summary>
    /// The largest unit wins and the rest is dropped: 1 day 5 hours shows only the day count, 5
    /// hours 20 minutes only the hours.
    /// </summary>
    public static string ToTimerShortFormat(TimeSpan span, out float updatePeriod)
    {
        (var text, updatePeriod) = span switch
        {
            { Days: >= 1 } => (GetDaysString(span.Days), 3600f),
            { Hours: >= 1 } => (GetHoursString(span.Hours), 60f),
            _ => (span.ToMMSS(), 1f),
        };
        return text;
    }

    public static string ToTimerLongFormat(TimeSpan span, out float updatePeriod)
    {
        updatePeriod = span.Days >= 1 ? 3600f : 1f;
        return span.Days >= 1 ? GetDaysString(span.Days) : span > TimeSpan.Zero ? span.ToHHMMSS() : span.ToMMSS();
    }

    public static string GetDaysHoursString(TimeSpan span) => $"{GetDaysString(span.Days)} {GetHoursString(span.Hours)}";

    public static string GetDaysString(int days) =>
        days.GetCountedString("timer_days_one_key", "timer_days_many_key", "timer_days_more_key").Localized(days);

    public static string GetHoursString(int hours) =>
        hours.GetCountedString("timer_hours_one_key", "timer_hours_many_key", "timer_hours_more_key").Localized(hours);
}
