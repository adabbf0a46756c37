/*
 * Gathers the figures of one visit to a battle zone and reports them to analytics, and also
 * respawns enemies and picks the arena's enemy set. StartDungeon subscribes to kills, deaths,
 * revives and restored items, and the handlers raise the counters that the reports and
 * GetRaidDangeonContext read. EndDungeon takes the same subscriptions off and reports the visit as
 * completed or left, unless _isDungeonEndHandled says that its end was already reported.
 */
namespace Lumora.World;

// What a visit to a battle zone counts and reports, and the enemies that come back.
internal sealed partial class Location
{
    private const float DownloadRetrySeconds = 5f;

    private readonly List<Routine> _respawnEnemyRoutines = [];
    private int? _totalEnemies;
    private int _enemiesKilled;
    private bool _isBossKilled;
    private bool _restoredItemsTracked;
    private int _healthPotionUsed;
    private int _revivesUsed;
    private int _healthPotionUsedForRaidBoss;
    private int _revivesUsedForRaidBoss;
    private float _caveStartTime;
    private bool _isDungeonEndHandled;
    private ArenaEmemySet? _arenaEnemySet;

    public event Action? PlayerCharacterRevived;

    public bool IsOngoingRaidBossFight { get; set; }
    /// <summary>
    /// The cast drops the fraction: 12.9 seconds give 12.
    /// </summary>
    public int SecondsInTheCave => (int)(Time.Now - _caveStartTime);

    /// <summary>
    /// Counted on first read and then kept, so enemies added later do not change it. Without a cave
    /// enemy set it stays 0.
    /// </summary>
    public int TotalEnemies => _totalEnemies ??= CaveEnemySet.NullableInstance?.Enemies.Count ?? 0;

    /// <summary>Only an arena has one.</summary>
    public LootLogger? LootLogger { get; private set; }

    /// <summary>The boss of this cave or arena has yet to fall: what guards its chests and its gates.</summary>
    public bool IsBossAlive => _isArena
        ? CaveGenerator.NullableInstance is { IsBossKilled: false }
        : CaveEnemySet.NullableInstance is { IsBossAlive: true };

    /// <summary>
    /// The whole visit is a fight still: a cave's or an arena's boss, or the kraken on its rock, which has neither chest nor
    /// gate that its fall opens, has yet to fall.
    /// </summary>
    public bool IsBossFightAhead => IsBossAlive || KrakenBoss.IsHolding;

    private bool IsDungeon => _battleZone && !_introScene;

    public void StartRespawnEnemy(AIEnemyType type, float time, Vector3 position, Quaternion rotation)
    {
        // Finished routines are dropped here, so the list does not grow with every respawn of a
        // long visit.
        _respawnEnemyRoutines.RemoveAll(routine => !routine.IsRunning);
        _respawnEnemyRoutines.Add(StartRoutine(RespawnRoutine()));

        IEnumerable<Wait> RespawnRoutine()
        {
            // The effect announces the enemy one second ahead: with a time of 10, it shows after
            // 10 seconds and the enemy stands there after 11.
            yield return Wait.Seconds(time);
            CustomVfx.Create(CustomVfxType.FxEnemyRespawn, position);
            yield return Wait.Seconds(1f);
            AIEnemy.Create(type, position, rotation);
        }
    }

    public void StopRespawnRoutines()
    {
        // Stopping also cancels a respawn whose effect has already been shown but whose enemy has
        // not yet been created.
        _respawnEnemyRoutines.ForEach(routine => routine.Stop());
        _respawnEnemyRoutines.Clear();
    }

    public ArenaEmemySet? GetArenaEnemySet() => _arenaEnemySet;

    /// <summary>With a boss's name, only the potions and revives of boss fights count.</summary>
    public string GetRaidDangeonContext(string? bossName = null)
    {
        // After three potions, one of them in a raid boss fight, a call without a name passes 3
        // and a call with one passes 1. The kills and seconds are those of the whole visit either
        // way.
        var (potions, revives) = string.IsNullOrEmpty(bossName)
            ? (_healthPotionUsed, _revivesUsed)
            : (_healthPotionUsedForRaidBoss, _revivesUsedForRaidBoss);
        var mode = GameSession.Instance.SessionParameters.EnemyLevelMode;
        return _save.GetRaidDungeonContext(LevelName, mode, potions, revives, _enemiesKilled, SecondsInTheCave, bossName);
    }

    internal void OnPlayerRevived()
    {
        // Listeners run before the counters rise, so a context they ask for does not yet include
        // this revive.
        PlayerCharacterRevived?.Invoke();
        _revivesUsed++;
        if (IsOngoingRaidBossFight)
            _revivesUsedForRaidBoss++;

        AnalyticsHelper.DungeonRevive(LevelName, TotalEnemies, _enemiesKilled, SecondsInTheCave);
    }

    internal void OnPlayerKilled()
    {
        // Without a session or a wave counter, the wave is reported as 1.
        var wave = GameSession.NullableInstance?.ArenaWaveCounter?.Wave ?? 1;
        AnalyticsHelper.DungeonFailed(LevelName, TotalEnemies, _enemiesKilled, SecondsInTheCave, wave);
        // The failure is the visit's one end report: EndDungeon will still unsubscribe, but sends
        // nothing more.
        _isDungeonEndHandled = true;
    }

    private async Task InitializeArenaEnemySet()
    {
        // The default set is in place before the wait, so GetArenaEnemySet has an answer during
        // the download. The level's own set replaces it only afterwards, when its enemies' assets
        // have been asked for.
        _arenaEnemySet = Settings.GetDefaultArenaEnemySet();
        var own = _isArena && LevelName != GameSaveData.SimpleDamgeonName ? Settings.GetArenaEnemySet(LevelName) : _arenaEnemySet;
        // Arena enemies are downloaded together, and the ant stands for them all.
        var key = $"{AIEnemyType.Ant}Enemy";
        if (RemoteContentHelper.IsAssetExists(key))
            await RemoteContentHelper.DownloadIfRequiredAsync(key, DownloadRetrySeconds);
        // The location may have been destroyed while the download was awaited.
        if (this.Exists())
            _arenaEnemySet = own;
    }

    private void StartDungeon()
    {
        // Reading TotalEnemies here fixes the count at the start of the visit at the latest.
        AnalyticsHelper.DungeonStarted(LevelName, TotalEnemies);
        AnalyticsHelper.LostItemsRestored += OnLostItemsRestored;
        _save.EnemyKilled += OnEnemyKilled;
        _save.BossKilled += OnBossKilled;
        // Without a player character at this moment, nothing is subscribed and the line does
        // nothing.
        PlayerCharacter?.Killed += OnPlayerKilled;
        PlayerCharacter?.Revived += OnPlayerRevived;
        _caveStartTime = Time.Now;
    }

    private void EndDungeon()
    {
        // Unsubscribing comes before the early return, so it also happens after a death. The
        // analytics event is static and would otherwise keep calling this location.
        AnalyticsHelper.LostItemsRestored -= OnLostItemsRestored;
        _save.EnemyKilled -= OnEnemyKilled;
        _save.BossKilled -= OnBossKilled;
        PlayerCharacter?.Killed -= OnPlayerKilled;
        PlayerCharacter?.Revived -= OnPlayerRevived;
        if (_isDungeonEndHandled)
            return;

        if (_isBossKilled)
        {
            AnalyticsHelper.DungeonCompleted(LevelName, TotalEnemies, _enemiesKilled, SecondsInTheCave);
            _save.IncreaseDungeonCompletionRate(LevelName);
        }
        else
        {
            AnalyticsHelper.DungeonLeaved(LevelName, TotalEnemies, _enemiesKilled, SecondsInTheCave);
        }

        _isDungeonEndHandled = true;
    }

    private void OnEnemyKilled() => _enemiesKilled++;

    private void OnBossKilled() => _isBossKilled = true;

    private void OnLostItemsRestored()
    {
        // Only the first restoration of a visit is reported.
        if (_restoredItemsTracked)
            return;

        _restoredItemsTracked = true;
        AnalyticsHelper.DungeonItemsRestored(LevelName, TotalEnemies, _enemiesKilled, SecondsInTheCave);
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        // Only a falling potion count is a use: from 3 to 2 adds one, while from 2 to 3 is a gain
        // and is ignored.
        if (type != ResourceType.HealthPotion || count >= oldCount)
            return;

        _healthPotionUsed++;
        if (IsOngoingRaidBossFight)
            _healthPotionUsedForRaidBoss++;
    }
}
