/*
 * Owns one container for each stat and storage capacity and starts them all in Initialize. That
 * call first lets the save recalculate its bonuses, then initializes the containers, which attach
 * themselves to their upgrades, boosts and levels, and finally has the save validate its quests.
 * From then on a change in a source updates the value, and callers read Value or subscribe to the
 * container. Repeated calls reuse the same containers, so subscriptions survive them.
 */
namespace Lumora.State;

/// <summary>The player's effective stats, worked out from upgrades, boosts and the player level. They are never saved.</summary>
internal sealed partial class GameplayData : Singleton<GameplayData>
{
    /// <summary>
    /// Null until first read, because filling it needs GameSettings, while creating GameplayData
    /// does not.
    /// </summary>
    private Dictionary<string, BaseValueContainer>? _dedicatedFactoryCapacityValues;

    internal HealthValueContainer Health { get; } = new();
    internal AttackCriticalChanceContainer AttackCriticalChance { get; } = new();
    internal HealthRestoreValueContainer HealthRestore { get; } = new();
    internal AxeValueContainer Axe { get; } = new();
    internal PickaxeValueContainer Pickaxe { get; } = new();
    internal NewAxeValueContainer NewAxe { get; } = new();
    internal NewPickaxeValueContainer NewPickaxe { get; } = new();
    internal SickleValueContainer Sickle { get; } = new();
    internal ShovelValueContainer Shovel { get; } = new();
    internal FishingRodValueContainer FishingRod { get; } = new();
    internal HuntToolValueContainer HuntTool { get; } = new();
    internal SeedToolValueContainer SeedTool { get; } = new();
    internal SwimmingToolValueContainer SwimmingTool { get; } = new();
    internal TridentValueContainer Trident { get; } = new();
    internal PlayerStorageValueContainer PlayerStorage { get; } = new();
    internal UndergroundStorageValueContainer UndergroundStorage { get; } = new();
    internal FisherValueContainer Fisher { get; } = new();
    internal DropValueContainer Drop { get; } = new();
    internal FruitValueContainer Fruit { get; } = new();
    internal PlayerBagValueContainer PlayerBag { get; } = new();
    internal PlayerContainerValueContainer PlayerContainer { get; } = new();
    internal DiamondDropChanceValueContainer DiamondDropChance { get; } = new();
    internal AttackPowerValueContainer AttackPower { get; } = new();
    internal VegetableValueContainer Vegetable { get; } = new();
    internal WorkerBagCapacityValueContainer WorkerBagCapacity { get; } = new();
    internal DodgeChanceValueContainer DodgeChance { get; } = new();
    internal AbilityChargeBonusValueContainer AbilityChargeBonus { get; } = new();
    internal VampirismChanceValueContainer VampirismChance { get; } = new();
    internal AbilityAttackPowerValueContainer AbilityAttackPower { get; } = new();
    internal AbilityAttackTimeValueContainer AbilityAttackTime { get; } = new();
    internal AbilityAttackLightningCountValueContainer AbilityAttackLightningCount { get; } = new();
    internal AbilityAttackDeathTurnCountValueContainer AbilityAttackDeathTurnCount { get; } = new();
    internal AbilityDebufTimeValueContainer AbilityDebufTime { get; } = new();

    /// <summary>The capacities of the dedicated factories by receiver id, made on first use.</summary>
    internal IReadOnlyDictionary<string, BaseValueContainer> DedicatedFactoryCapacityValues =>
        _dedicatedFactoryCapacityValues ??= CreateDedicatedFactoryValues();

    /// <summary>
    /// Initialize reaches the stats through this list, so a new stat property must be added here
    /// too; left out, it would stay at 0 and follow no source. Each read builds a new array around
    /// the same containers.
    /// </summary>
    private BaseValueContainer[] Stats =>
    [
        Health, AttackCriticalChance, HealthRestore, Axe, Pickaxe, NewAxe, NewPickaxe, Sickle, Shovel, FishingRod, HuntTool,
        SeedTool, SwimmingTool, Trident, PlayerStorage, UndergroundStorage, Fisher, Drop, Fruit, PlayerBag, PlayerContainer,
        DiamondDropChance, AttackPower, Vegetable, WorkerBagCapacity, DodgeChance, AbilityChargeBonus, VampirismChance,
        AbilityAttackPower, AbilityAttackTime, AbilityAttackLightningCount, AbilityAttackDeathTurnCount, AbilityDebufTime,
    ];

    /// <summary>
    /// Null for a resource that has no entry in _storageCapacityValues, so callers must check.
    /// </summary>
    internal BaseValueContainer? GetCapacityValue(ResourceType type) => _storageCapacityValues.GetValueOrDefault(type);

    /// <summary>
    /// Null for an id that no dedicated factory had when the dictionary was made.
    /// </summary>
    internal BaseValueContainer? GetDedicatedFactoryCapacityValue(string id) =>
        DedicatedFactoryCapacityValues.GetValueOrDefault(id);

    /// <summary>Recomputes every value. Call it again whenever the saved game or the settings were replaced.</summary>
    internal void Initialize()
    {
        var save = GameSaveData.Instance;
        // The recalculations come before the loop because the containers take their boosts from
        // this same save.
        save.RecalculateProductBonus();
        save.RecalculateInventoryBonus();
        save.RecalculateStoreScreenRewardStep();

        // A container announces its value while those after it still hold their earlier one, so a
        // listener must not count on other stats being up to date during the callback. An
        // exception here ends the loop and skips the quest validation.
        foreach (var container in Stats.Concat(_storageCapacityValues.Values).Concat(DedicatedFactoryCapacityValues.Values))
            container.Initialize();

        // Kept after the loop, so that whatever it triggers finds the containers already
        // initialized.
        save.ValidateQuests();
    }

    private static Dictionary<string, BaseValueContainer> CreateDedicatedFactoryValues()
    {
        var values = new Dictionary<string, BaseValueContainer>();
        // Assigning by index lets a repeated receiver id overwrite the earlier entry, so the last
        // factory wins; Add would throw.
        foreach (var factory in GameSettings.Instance.DedicatedFactories)
            values[factory.RecieverId] = new DedicatedFactoryValueContainer(factory.RecieverId, factory.UpgradeType);
        return values;
    }
}
