using Newtonsoft.Json;

namespace Lumora.State;

// The seasons of the battle pass, which run one after another in the settings' order.
internal sealed partial class GameSaveData
{
    [JsonProperty] private Dictionary<string, BattlePassSeason> _battlePassSeasons = [];

    public BattlePassSeason GetBattlePassSeason(string id) => _battlePassSeasons.GetOrCreate(id);

    /// <summary>Calls back with the time that drives the seasons, or not at all when the server does not answer.</summary>
    public void TryGetTime(Action<DateTime> callback, bool showErrorAlert = false)
    {
        if (Settings.UseLocalTime)
        {
            callback(Clock.UtcNow);
            return;
        }

        TimeUtils.TryGetServerTime(time =>
        {
            if (time is { } now)
                callback(now);
            else if (showErrorAlert)
                AlertsService.ShowBriefly("not_internet_connection_key");
        });
    }

    public void TryGetActiveBattlePassSeason(Action<BattlePassSet, BattlePassSeason> callback, bool showErrorAlert = false) =>
        TryGetTime(
            time =>
            {
                foreach (var (pass, season) in SeasonsAt(time))
                {
                    if (!season.IsActive(pass.Days))
                        continue;

                    callback(pass, season);
                    return;
                }
            },
            showErrorAlert);

    /// <summary>Starts the next season when none is running, and calls back only then.</summary>
    public void UpdateBattlePassSeasons(Action<BattlePassSet, BattlePassSeason>? callback, bool showErrorAlert = false)
    {
        if (IsMissionCompleted(Settings.BattlePassMissionToUnlock))
            TryGetTime(time => StartNextSeason(time, callback), showErrorAlert);
    }

    /// <summary>
    /// Starts the season that runs at the time, when the pass is unlocked, and counts every season's pass as seen: for a
    /// game installed as it stands, whose player has been shown all of it already.
    /// </summary>
    public void SeeSeasonsAt(DateTime time)
    {
        if (IsMissionCompleted(Settings.BattlePassMissionToUnlock))
            StartNextSeason(time, started: null);
        foreach (var season in _battlePassSeasons.Values)
            season.IsOpeningDue = false;
    }

    private void StartNextSeason(DateTime time, Action<BattlePassSet, BattlePassSeason>? started)
    {
        foreach (var (pass, season) in SeasonsAt(time))
        {
            if (season.IsActive(pass.Days))
                return;

            if (!season.NotStarted(time))
                continue;

            season.Start(time);
            started?.Invoke(pass, season);
            AnalyticsHelper.SeasonStarted(pass.PassID);
            return;
        }
    }

    /// <summary>Walks the passes, bringing each season up to the time as it is reached.</summary>
    private IEnumerable<(BattlePassSet Pass, BattlePassSeason Season)> SeasonsAt(DateTime time)
    {
        foreach (var pass in Settings.BattlePasses)
        {
            var season = GetBattlePassSeason(pass.PassID);
            season.Update(time);
            yield return (pass, season);
        }
    }
}
