/*
 * Ties the hero to the saved game, the upgrade stats and the level's events, and pays his hourly
 * fish. FollowProgress subscribes when he is enabled and UnfollowProgress takes the subscriptions
 * back when he is disabled, so the two must be changed together. Stat values reach his components
 * through handlers that Follow registers and remembers. Health goes through _healthValue and
 * InitializeHealth, which looks at _initialized to tell enabling from play. The fish come from
 * MiningRoutine, which runs on the save's own clock.
 */
namespace Lumora.Hero;

internal sealed partial class PlayerCharacter
{
    public const string PlayerMiningPlacenemt = "player_mining";

    private const float IncomeInterval = 3600f;

    /// <summary>
    /// The unlocks that UpgradeUnlocked puts on the ground as tools. Axe is left out, so unlocking
    /// it drops nothing here.
    /// </summary>
    private static readonly UpgradeType[] DroppedTools =
    [
        UpgradeType.Pickaxe, UpgradeType.Shovel, UpgradeType.FishingRod, UpgradeType.HuntTool, UpgradeType.Sickle,
        UpgradeType.SeedTool, UpgradeType.SwimmingTool, UpgradeType.TridentTool, UpgradeType.NewAxe, UpgradeType.NewPickaxe,
    ];

    /// <summary>
    /// Kept as pairs because unsubscribing needs the very delegate that was subscribed, and the
    /// lambdas in FollowStats could not be made again as equals.
    /// </summary>
    private readonly List<(GameplayData.BaseValueContainer Stat, Action<float> Handler)> _followedStats = [];
    /// <summary>
    /// The save that the handlers were added to; Save may return another object by the time they
    /// are removed.
    /// </summary>
    private GameSaveData? _followedSave;
    /// <summary>
    /// The maximum for InitializeHealth: the last value of the Health stat, or the fixed one of the
    /// intro.
    /// </summary>
    private float _healthValue;

    /// <summary>
    /// Stores the type before the limit is worked out, because UpdateStorageLimit reads the save
    /// and not an argument.
    /// </summary>
    public void GetBackpack(BackpackType type)
    {
        Save.PlayerCharacterBackpack = type;
        UpdateStorageLimit();
    }

    /// <summary>
    /// Bonus and bag are added first and the fraction of the sum is cut off: a total of 30.5 gives
    /// a limit of 30.
    /// </summary>
    private static void UpdateStorageLimit() => Save.SetResourcesLimit(
        GameSaveData.PlayerStorage, (int)(Save.CalculateFullBackpackBonus() + GameplayData.Instance.PlayerBag.Value));

    private void FollowProgress()
    {
        FollowStats(GameplayData.Instance);

        _followedSave = Save;
        Save.UpgradeUnlocked += UpgradeUnlocked;
        // Catches up on a save that has the attack upgrade but no weapon at all, so the hero is
        // not left without one.
        if (Save.GetLevel(UpgradeType.PlayerAttackPower) > 0 && !Save.ContainsInventoryItem(EquipmentItemType.Weapon))
            UpgradeUnlocked(UpgradeType.PlayerAttackPower);

        // Not followed without a level, nor in battle and boss zones, where Initialize deals with
        // the health bar.
        if (Location.NullableInstance is { IsBattleZone: false, IsBossZone: false })
            Enemy.EnemyCountChanged += OnEnemyCountChanged;

        CharacterBackpackOfferController.NullableInstance?.Created += OnBackpackLent;
        CharacterBackpackOfferController.NullableInstance?.Expired += OnBackpackExpired;
        Save.ExtendedBagCapacityChanged += UpdateStorageLimit;
        Save.XPUpdated += OnXPUpdated;
        Save.PlayerXPUpdated += OnXPUpdated;
    }

    private void UnfollowProgress()
    {
        foreach (var (stat, handler) in _followedStats)
            stat.Unsubscribe(handler);
        _followedStats.Clear();
        // Removing a handler that was never added does nothing, so the zone need not be checked
        // again.
        Enemy.EnemyCountChanged -= OnEnemyCountChanged;
        CharacterBackpackOfferController.NullableInstance?.Created -= OnBackpackLent;
        CharacterBackpackOfferController.NullableInstance?.Expired -= OnBackpackExpired;

        // A cloud copy may have replaced the saved game since.
        if (_followedSave is not { } save)
            return;

        save.UpgradeUnlocked -= UpgradeUnlocked;
        save.ExtendedBagCapacityChanged -= UpdateStorageLimit;
        save.XPUpdated -= OnXPUpdated;
        save.PlayerXPUpdated -= OnXPUpdated;
    }

    private void FollowStats(GameplayData stats)
    {
        // The field is set first, since InitializeHealth takes the maximum from it.
        Follow(stats.Health, value =>
        {
            _healthValue = value;
            InitializeHealth();
        });
        Follow(stats.HealthRestore, value => _characterHealthRestore.Value = value);
        Follow(stats.AttackPower, value => _attack.Damage = value);
        Follow(stats.AttackCriticalChance, value => _attack.CriticalChance = value);
        FollowTool(stats.Axe, UpgradeType.Axe);
        FollowTool(stats.Pickaxe, UpgradeType.Pickaxe);
        FollowTool(stats.NewAxe, UpgradeType.NewAxe);
        FollowTool(stats.NewPickaxe, UpgradeType.NewPickaxe);
        FollowTool(stats.Sickle, UpgradeType.Sickle);
        FollowTool(stats.Shovel, UpgradeType.Shovel);
        FollowTool(stats.FishingRod, UpgradeType.FishingRod);
        FollowTool(stats.HuntTool, UpgradeType.HuntTool);
        // The seed tool keeps a power of 1 even while its stat is below 1.
        FollowTool(stats.SeedTool, UpgradeType.SeedTool, atLeast: 1);
        Follow(stats.PlayerBag, _ => UpdateStorageLimit());
        Follow(stats.DodgeChance, value => _characterHealth.DodgeChance = value);
        Follow(stats.VampirismChance, value => _characterHealth.VampirismChance = value);
    }

    /// <summary>
    /// The fraction is cut off before the floor applies: 2.9 gives 2, and 0.4 gives 0, or 1 where
    /// atLeast is 1.
    /// </summary>
    private void FollowTool(GameplayData.BaseValueContainer stat, UpgradeType tool, int atLeast = 0) =>
        Follow(stat, value => _resourceCollector.SetPower(tool, Math.Max(atLeast, (int)value)));

    private void Follow(GameplayData.BaseValueContainer stat, Action<float> handler)
    {
        _followedStats.Add((stat, handler));
        stat.Subscribe(handler);
    }

    /// <summary>Enabling starts at full health; a new maximum during play keeps the wounds.</summary>
    private void InitializeHealth()
    {
        // Read before SetParameters and written back only during play: a hero with 40 of 100 whose
        // maximum becomes 150 is given 40 again.
        var health = _characterHealth.Value;
        _characterHealth.SetParameters(_healthValue);
        if (_initialized)
            _characterHealth.Value = health;
        _characterHealth.Flash(0f, Color.White);
    }

    /// <summary>
    /// The intro's fixed strength. It must come after FollowProgress, or stat values could replace
    /// it, and before _initialized is set, so that he starts with the full 1000.
    /// </summary>
    private void InitializeUberParameters()
    {
        _healthValue = 1000f;
        InitializeHealth();
        _characterHealthRestore.Value = 1f;
        _attack.Damage = 50f;
    }

    /// <summary>Drops what was unlocked at the hero's feet. The first axe is the level's to place.</summary>
    private void UpgradeUnlocked(UpgradeType type)
    {
        // A tool is dropped whenever it is unlocked; the weapon only while the inventory lacks it.
        if (DroppedTools.Contains(type))
            ToolResource.Create(type, Transform.Position);
        else if (type == UpgradeType.PlayerAttackPower && !Save.ContainsInventoryItem(Settings.InitialWeaponId))
            EquipmentResource.Create(
                Settings.InitialWeaponId, Transform.Position, "unlock_inventory", ResourceBehaviourType.DontWaste);
    }

    /// <summary>
    /// Serves both experience events. Only a change of level is celebrated: 3 to 3 returns early, 3
    /// to 4 plays the animation and the effect.
    /// </summary>
    private void OnXPUpdated(int xp, int previousLevel, int currentLevel, Vector3? sourcePosition)
    {
        if (previousLevel == currentLevel)
            return;

        _animator.DoCharacterAction(CharacterAction.Happy);
        _levelUpVfx.Play();
    }

    private void OnEnemyCountChanged() => OnEnemiesChanged(Enemy.ActiveEnemies.Count > 0);

    internal void OnEnemiesChanged(bool hasEnemies)
    {
        // In the intro the bar is hidden even with enemies about.
        if (hasEnemies && !IsInIntro)
        {
            _characterHealth.ShowHealthBar();
            return;
        }

        // Once enabling is over this sets the maximum again without healing him.
        InitializeHealth();
        _characterHealth.HideHealthBar();
    }

    private void OnBackpackLent(BackpackType type, float seconds) => GetBackpack(type);

    /// <summary>
    /// Goes back to the default bag, whichever one he had before the loan.
    /// </summary>
    private void OnBackpackExpired(BackpackType type) => GetBackpack(BackpackType.Default);

    private void TryAutoEquipPet()
    {
        if (CharacterPetOfferController.NullableInstance is not { } offers)
            return;

        // An active offer goes before the pet from the settings. HasActive is asked first because
        // First throws on an empty collection.
        var type = offers.HasActive() ? offers.Active.Keys.First().Type : Settings.AutoEquipPetType;
        if (type != CharacterPetType.None)
            CharacterPetTrigger.GetPet(this, CharacterPetSpawnPointId.Create(type, 0));
    }

    /// <summary>Pays the hourly fish, first for the hours that the player was away.</summary>
    private static IEnumerable<Wait> MiningRoutine()
    {
        yield return Wait.Frame;

        // Read once, so a change of the rate counts only when the routine is started again.
        var fishPerHour = (int)GameplayData.Instance.Fisher.Value;
        var clock = Save.GetResourceMineContainer(GameSaveData.PlayerStorage);
        var away = clock.Timer;
        // Whole hours are paid and the rest is handed back to the clock: 9000 seconds away give 2
        // hours' fish and leave 1800 towards the next.
        var hours = away > IncomeInterval ? (int)(away / IncomeInterval) : 0;
        if (hours > 0 && fishPerHour >= 1)
            Pay(hours * fishPerHour);
        clock.UpdateLastIterationTime(hours > 0 ? away - IncomeInterval * hours : 0f);

        while (true)
        {
            // Room is awaited before the hour, so hours that pass while the storage is full do not
            // add up: after three of them he is paid for one.
            yield return Wait.Until(() => Save.GetAvailablePlace(ResourceType.Wood, GameSaveData.PlayerStorage) >= 1);
            yield return Wait.Until(() => clock.Timer >= IncomeInterval);

            clock.UpdateLastIterationTime(0f);
            Pay(fishPerHour);
            yield return Wait.Frame;
        }

        static void Pay(int fish) => Save.AddResource(GameSaveData.PlayerStorage, ResourceType.Fish, fish, PlayerMiningPlacenemt);
    }
}
