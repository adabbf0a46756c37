/*
 * Rewrites the time left on each frame until the season's end, which is its start plus the set's
 * days, and finishes by showing zero.
 */
namespace Lumora.Offers;

/// <summary>The days and hours left in a season.</summary>
internal sealed class PassSeasonTimer : Component
{
    [Serialized] internal required TextLabel _leftTime;

    private Routine? _routine;

    public void StartTimer(BattlePassSet set, BattlePassSeason season)
    {
        // The previous countdown is stopped so that two routines don't write the same label.
        _routine?.Stop();
        _routine = StartRoutine(Countdown(season.StartTime.AddDays(set.Days)));
    }

    private IEnumerable<Wait> Countdown(DateTime end)
    {
        while (true)
        {
            var left = end - Clock.UtcNow;
            if (left <= TimeSpan.Zero)
                break;

            _leftTime.Text = OfferTimeFormatter.GetDaysHoursString(left);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        _leftTime.Text = OfferTimeFormatter.GetDaysHoursString(TimeSpan.Zero);
    }
}
