/*
 * Keeps two kinds of count: totals that run on through the whole save, and mission counts that
 * restart when a different mission takes over. A mission id setter asks IsNewCounting whether to
 * clear its count, then stores the id. The methods that record caves, arenas and kills raise the
 * total, add to a mission count only while its id is not blank, and raise their event last. The XP
 * code compares the cave and arena totals with the ones it last paid for.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// What missions count. A condition names itself in one of the id members, and events in the world then count for it.
internal sealed partial class GameSaveData
{
    [JsonProperty] private string? _collectDiamondTutorial = "";
    /// <summary>
    /// Remembers the last id that wasn't blank, after the current one has been cleared. With "a"
    /// counted to 3, setting null and then "a" again keeps the 3, while setting "b" starts from 0.
    /// The other pairs of id fields work the same way.
    /// </summary>
    [JsonProperty] private string _lastCollectDiamondTutorial = "";
    [JsonProperty] private string? _tutorialMakeTripID = "";
    [JsonProperty] private string _lastTutorialMakeTripID = "";
    [JsonProperty] private string? _completeCavesTutorial = "";
    [JsonProperty] private string _lastCompleteCavesTutorial = "";
    [JsonProperty] private string? _completeArenaTutorial = "";
    [JsonProperty] private string _lastCompleteArenaTutorial = "";
    [JsonProperty] private string? _killEnemiesTutorial = "";
    [JsonProperty] private string _lastKillEnemiesTutorial = "";
    [JsonProperty] private string? _killEnemyTypesTutorial = "";
    [JsonProperty] private string _lastKillEnemyTypesTutorial = "";
    [JsonProperty, InRange] private int _tutorialCompleteTripCounter;
    [JsonProperty, InRange] private Dictionary<AIEnemyType, int> _tutorialKilledEnemies = [];
    [JsonProperty, InRange] private Dictionary<AIEnemyType, int> _killedEnemies = [];
    [JsonProperty, InRange] private int _killedBossCount;
    [JsonProperty, InRange] private int _collectedHoleCount;
    [JsonProperty, InRange] private int _completedCaveCount;
    [JsonProperty, InRange] private int _completedArenaCount;

    public event Action? TripWasMade;
    public event Action? CaveCompleted;
    public event Action? ArenaCompleted;
    public event Action? HoleCollected;
    public event Action? EnemyKilled;
    public event Action? BossKilled;

    [JsonProperty, InRange] public int TutorialCollectDiamondCounter { get; set; }
    [JsonProperty, InRange] public int TutorialCompleteCavesCounter { get; set; }
    [JsonProperty, InRange] public int TutorialCompleteArenasCounter { get; set; }
    [JsonProperty, InRange] public int TutorialKillEnemiesCounter { get; set; }
    [JsonProperty, InRange] public int TutorialStartTripCount { get; set; }
    [JsonProperty] public bool IsResourceTipTutorialWasShown { get; set; }
    [JsonProperty] public bool IsUpgradeTipTutorialWasShown { get; set; }
    [JsonProperty("_previousUpgradeHomeTutorial")] public string PreviousUpgradeHomeTutorial { get; set; } = "";
    [JsonProperty("_upgradeHomeTutorialCount"), InRange] public int UpgradeHomeTutorialCount { get; set; }
    /// <summary>
    /// Has no setter, so callers change this list in place.
    /// </summary>
    [JsonProperty("_usedFossils")] public List<ResourceType> UsedFossils { get; } = [];

    public string? CollectDiamondTutorial
    {
        get => _collectDiamondTutorial;
        set
        {
            if (IsNewCounting(ref _lastCollectDiamondTutorial, value))
                TutorialCollectDiamondCounter = 0;

            // Stored even when null or blank. That ends the mission but leaves its count readable,
            // because IsNewCounting ignores such ids.
            _collectDiamondTutorial = value;
        }
    }

    public string? TutorialMakeTripID
    {
        get => _tutorialMakeTripID;
        set
        {
            // Resets the field and not the property, so that starting a mission doesn't raise
            // TripWasMade.
            if (IsNewCounting(ref _lastTutorialMakeTripID, value))
                _tutorialCompleteTripCounter = 0;

            _tutorialMakeTripID = value;
        }
    }

    public string? CompleteCavesTutorial
    {
        get => _completeCavesTutorial;
        set
        {
            if (IsNewCounting(ref _lastCompleteCavesTutorial, value))
                TutorialCompleteCavesCounter = 0;

            _completeCavesTutorial = value;
        }
    }

    public string? CompleteArenaTutorial
    {
        get => _completeArenaTutorial;
        set
        {
            if (IsNewCounting(ref _lastCompleteArenaTutorial, value))
                TutorialCompleteArenasCounter = 0;

            _completeArenaTutorial = value;
        }
    }

    public string? KillEnemiesTutorial
    {
        get => _killEnemiesTutorial;
        set
        {
            if (IsNewCounting(ref _lastKillEnemiesTutorial, value))
                TutorialKillEnemiesCounter = 0;

            _killEnemiesTutorial = value;
        }
    }

    public string? KillEnemyTypesTutorial
    {
        get => _killEnemyTypesTutorial;
        set
        {
            // Clears only the mission's tallies by type; the totals in _killedEnemies stay.
            if (IsNewCounting(ref _lastKillEnemyTypesTutorial, value))
                _tutorialKilledEnemies.Clear();

            _killEnemyTypesTutorial = value;
        }
    }

    public int TutorialCompleteTripCounter
    {
        get => _tutorialCompleteTripCounter;
        set
        {
            // Raises the event once per changed assignment, whatever the size or direction of the
            // step: going from 2 to 5 raises it once, and assigning 5 again does nothing.
            if (Change(ref _tutorialCompleteTripCounter, value))
                TripWasMade?.Invoke();
        }
    }

    public int KilledBossCount
    {
        get => _killedBossCount;
        set
        {
            if (Change(ref _killedBossCount, value))
                BossKilled?.Invoke();
        }
    }

    public int CollectedHoleCount
    {
        get => _collectedHoleCount;
        set
        {
            if (Change(ref _collectedHoleCount, value))
                HoleCollected?.Invoke();
        }
    }

    public void IncrementCompletedCaveCount()
    {
        // Without a mission id the cave goes into the total alone, so caves finished before a
        // mission begins don't count towards it.
        if (!string.IsNullOrWhiteSpace(_completeCavesTutorial))
            TutorialCompleteCavesCounter++;

        // TryAddCaveCompleteXP pays when this total differs from the one it stored, so it has to
        // rise with or without a mission.
        _completedCaveCount++;
        // Comes after both counts, since handlers run inside this call and may read them.
        CaveCompleted?.Invoke();
    }

    public void IncrementCompletedArenaCount()
    {
        if (!string.IsNullOrWhiteSpace(_completeArenaTutorial))
            TutorialCompleteArenasCounter++;

        _completedArenaCount++;
        ArenaCompleted?.Invoke();
    }

    public void AddEnemyKilled(AIEnemyType type)
    {
        AnalyticsHelper.TrackEnemyKill(type.ToString());
        _killedEnemies.Increase(type);
        // The two kill missions are independent. With both ids set, one kill goes into the total
        // by type, the mission's tally by type and the plain mission counter.
        if (!string.IsNullOrWhiteSpace(_killEnemyTypesTutorial))
            _tutorialKilledEnemies.Increase(type);

        if (!string.IsNullOrWhiteSpace(_killEnemiesTutorial))
            TutorialKillEnemiesCounter++;

        EnemyKilled?.Invoke();
    }

    /// <summary>
    /// A type never killed adds 0, and no types at all give 0. With 3 kills of one type and 2 of
    /// another, asking for both gives 5; a type passed twice is added twice.
    /// </summary>
    public int GetEnemyKilledCount(params IEnumerable<AIEnemyType> types) => types.Sum(_killedEnemies.GetValueOrDefault);

    /// <summary>
    /// Covers kills since the current count began, and still answers after the mission id is
    /// cleared, until a different id empties the tallies.
    /// </summary>
    public int GetTutorialEnemyKilledCount(params IEnumerable<AIEnemyType> types) =>
        types.Sum(_tutorialKilledEnemies.GetValueOrDefault);

    /// <summary>A count restarts for another mission, but not for the same one registering again after a reload.</summary>
    private static bool IsNewCounting(ref string lastId, string? id) => !string.IsNullOrWhiteSpace(id) && Change(ref lastId, id);
}
