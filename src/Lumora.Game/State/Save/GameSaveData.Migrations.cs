using Newtonsoft.Json;

namespace Lumora.State;

// Brings documents of older versions up to date. This runs inside the load, before the document is the game's Instance.
internal sealed partial class GameSaveData
{
    public const int StructureVersion = 11;

    [JsonProperty] private bool _fishMigrationCompleted;
    [JsonProperty] private bool _backpackMigrationCompleted;

    // Older forms of the inventory, the missions, the settlement and the gem mines.
    [JsonProperty] private Dictionary<string, int> _newCollectedItems = [];
    [JsonProperty] private Dictionary<string, int> _collectedItems = [];
    [JsonProperty] private Dictionary<EquipmentItemType, string?> _equippedItems = [];
    [JsonProperty] private HashSet<string> _completedTutorials = [];
    [JsonProperty] private HashSet<string> _trackedTutorials = [];
    [JsonProperty] private Dictionary<string, int> _tutorialStates = [];
    [JsonProperty] private Dictionary<string, int> _tutorialAdditionalStates = [];
    [JsonProperty] private Dictionary<AIResourceCollectorType, int> _settlementWorkers = [];
    [JsonProperty] private Dictionary<string, ResourceCollectorContainer> _resourceCollectorToHouseLinks = [];
    [JsonProperty] private int _resourceMinesGradesLevel = -1;

    // No rule uses these any more; they are carried along for the documents that have them.
    [JsonProperty] private Dictionary<string, ItemRarity> _upgradedItems = [];
    [JsonProperty] private Dictionary<string, int> _locationAnalyticsSteps = [];

    [JsonProperty("_showQuestVersionMigrationScreen")] public bool ShowQuestVersionMigrationScreen { get; set; }
    [JsonProperty("_isUserWithOldSpecialMineSettings")] public bool IsUserWithOldSpecialMineSettings { get; private set; }

    [JsonProperty("_firstHomeEntering")] private bool FirstHomeEntering { get; set; } = true;
    [JsonProperty] private int DataVersion { get; set; } = StructureVersion;

    /// <summary>What this version writes back is only what it knows, so the provider keeps the newer file aside.</summary>
    public bool IsFromNewerVersion { get; private set; }

    private void DoMigrations()
    {
        var isOlder = DataVersion < StructureVersion;
        Migrate();
        PutTheSawmillBeforeItsLogs();
        ClampBalances(isOlder);
        ForgetUnknownItems();
        BoundAnimalCounts();
    }

    private void Migrate()
    {
        if (DataVersion == StructureVersion)
            return;

        if (DataVersion > StructureVersion)
        {
            Log.Warning("Version of saved data is more than version of class. It may cause unexpected behaviour.");
            IsFromNewerVersion = true;
            DataVersion = StructureVersion;
            return;
        }

        if (DataVersion < 2)
            MigrateInventory();

        if (DataVersion < 3)
        {
            _prepurchasedTrees = true;
            _emittersToReviveTimeLeftMap2.Clear();
        }

        if (DataVersion < 4)
        {
            GetStorage(PlayerStorage).MigrateResourceToCurrency(ResourceType.Gold, this);
            GetStorage(PlayerStorage).MigrateResourceToCurrency(ResourceType.Scroll, this);
        }

        if (DataVersion < 5)
            RecalculateStorageResources(PlayerStorage);

        if (DataVersion < 6)
        {
            _upgradeLevels[UpgradeType.HuntTool] = 0;
            RecalculateStorageResources(PlayerStorage);
            MigrateSettlement();
            MigrateIslandXP();
        }

        // Only the record: completing it in full could save this half-migrated document.
        if (DataVersion < 7 && _currentTutorial == "DI_48_Collect_Corn12")
            RecordMissionCompleted(_currentTutorial);

        if (DataVersion < 9)
        {
            MigrateRarities();
            MigratePlayerXP();
            IsUserWithOldSpecialMineSettings = true;
            if (IsCloudSaveActivated)
            {
                IsCloudSaveFirstSyncRequired = false;
                IsCloudSaveChangedManually = true;
            }
        }

        if (DataVersion < 10)
            _locationPositions.Clear();

        MigrateTutorials();
        MigrateFish();
        MigrateBackpacks();
        MigrateGemMines();
        DataVersion = StructureVersion;
    }

    /// <summary>
    /// The first island's sawmill, which the wood sale's coins pay for, came after the logs for its first planks in older
    /// chains. A game saved at those logs, with the sawmill still to buy, goes on with the sawmill: with the logs as its
    /// step, the sawmill's step before them counted as done, and its plot stood unbought with no card leading to it.
    /// </summary>
    private void PutTheSawmillBeforeItsLogs()
    {
        const string logs = "Dynamic-CollectResource-Wood-10", sawmill = "BuildSawmill";
        if (_currentTutorial == logs && !IsMissionCompleted(sawmill))
            _currentTutorial = sawmill;
    }

    /// <summary>
    /// Older versions let a balance overflow below zero, so there it was a fortune. Today's sums saturate, so a negative
    /// one is damage, and the least it can mean is nothing.
    /// </summary>
    private void ClampBalances(bool isOlder)
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            if (GetCurrency((int)currency) >= 0)
                continue;

            if (currency == Currency.Money)
                SetMoney(isOlder ? int.MaxValue : 0, "negative_money_fix");
            else
                SetCurrency((int)currency, 0, "negative_balance_fix");
        }

        (_xp, _lockedXP) = (Math.Max(0, _xp), Math.Max(0, _lockedXP));
        (PlayerXP, TutorialXP) = (Math.Max(0, PlayerXP), Math.Max(0, TutorialXP));
    }

    private void MigrateInventory()
    {
        if (_inventory.Count > 0)
            return;

        foreach (var id in _collectedItems.Keys)
            CollectItem(new EquipmentItem(id), placement: null);

        foreach (var id in _equippedItems.Values)
        {
            if (GetItemFromInventory(id, ItemRarity.Common) is { } item)
                EquipItem(item);
        }
    }

    private void MigrateSettlement()
    {
        var settlement = GetSettlementWorkerContainer(LevelName);
        if (_settlementWorkers.Count > 0)
            settlement.SetWorkers(_settlementWorkers);

        if (_resourceCollectorToHouseLinks.Count > 0)
            settlement.SetHouseLinks(_resourceCollectorToHouseLinks);

        _settlementWorkers.Clear();
        _resourceCollectorToHouseLinks.Clear();
    }

    /// <summary>Keeps the island's level, and the XP earned within it, on the new table.</summary>
    private void MigrateIslandXP()
    {
        var finishedLevel = Settings.GetIslandLevelForXP_Legacy(_xp) - 1;
        _xp = _xp.SafePlus(Settings.GetXPForIslandLevel(finishedLevel) - Settings.GetXPForIslandLevel_Legacy(finishedLevel));
    }

    private void MigrateRarities()
    {
        foreach (var item in _inventory)
        {
            item.InjectRarity(item.Rarity switch
            {
                ItemRarity.Epic => ItemRarity.Legendary,
                ItemRarity.Rare => ItemRarity.Epic,
                ItemRarity.Uncommon => ItemRarity.Rare,
                var other => other,
            });
        }
    }

    private void MigratePlayerXP()
    {
        var oldLevel = Settings.GetPlayerLevelForXP_1_0_20(PlayerXP);
        var newLevel = Settings.MigratePlayerLevel_1_0_21(oldLevel);
        if (newLevel != oldLevel)
            PlayerXP = Settings.GetXPForPlayerLevel(newLevel);
    }

    private void MigrateTutorials()
    {
        foreach (var id in _completedTutorials)
            _missions.GetOrCreate(id).Completed = true;

        foreach (var id in _trackedTutorials)
            _missions.GetOrCreate(id).Tracked = true;

        foreach (var (id, state) in _tutorialStates)
            SetMissionStateValue(id, state);

        foreach (var (id, state) in _tutorialAdditionalStates)
            SetMissionAdditionalStateValue(id, state);

        _completedTutorials.Clear();
        _trackedTutorials.Clear();
        _tutorialStates.Clear();
        _tutorialAdditionalStates.Clear();

        // An earlier step may have built the set before these records were completed.
        _completedMissions = null;
        ShowQuestVersionMigrationScreen = true;
    }

    private void MigrateFish()
    {
        if (!Change(ref _fishMigrationCompleted, true))
            return;

        foreach (var storage in _resourceStorages.Values)
        {
            storage.ConvertResource(ResourceType.Fish2, ResourceType.Fish, "save_migration");
            storage.ConvertResource(ResourceType.Fish3, ResourceType.Fish, "save_migration");
        }
    }

    private void MigrateBackpacks()
    {
        if (!Change(ref _backpackMigrationCompleted, true))
            return;

        static long Space(int count, int first) => count > 0 ? first + 100L * (count - 1) : 0;

        var firstNew = PlayerBackpackGetSkinCount == 0 ? 500 : 0;
        var space = Space(PlayerBackpackGetSkinCount, 500) + Space(_newPlayerBackpackGetSkinCount, firstNew);
        PlayerBackpackEarnSpace = int.CreateSaturating(space);
    }

    /// <summary>The mines once shared one level: nine steps a gem, raising its three upgrades in turn.</summary>
    private void MigrateGemMines()
    {
        if (_resourceMinesGradesLevel < 1)
            return;

        const int stepsPerGem = 9;
        ResourceType[] gems = [ResourceType.Crystal, ResourceType.Ruby, ResourceType.Emerald, ResourceType.Sapphire];
        ResourceLevelContainer[] upgrades = [SpecialMineProduction, SpecialMineSpeed, SpecialMineCapacity];
        foreach (var upgrade in upgrades)
        {
            foreach (var gem in gems)
                upgrade.SetLevelIndex(gem, 0);
        }

        for (var step = 0; step < Math.Min(_resourceMinesGradesLevel, gems.Length * stepsPerGem); step++)
            upgrades[step % upgrades.Length].IncreaseLevelIndex(gems[step / stepsPerGem]);

        _resourceMinesGradesLevel = -1;
    }
}
