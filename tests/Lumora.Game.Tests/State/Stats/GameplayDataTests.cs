/*
 * Checks that the player's stats follow the saved game: upgrades, player level, equipment,
 * monuments and factories. The constructor prepares one set of tables for all tests but leaves the
 * stats uninitialized, so a test can start watching before or after Initialize. Watch records the
 * values a stat reports, and comparing whole lists reveals missing and repeated notifications as
 * well as wrong numbers.
 */
using System.Reflection;

namespace Lumora.Game.Tests;

public sealed class GameplayDataTests : SettingsTest
{
    private readonly GameplayData _stats;

    /// <summary>
    /// The base constructor has already set up a new saved game by now, and xUnit creates the class
    /// anew for each test, so no levels or boosts carry over.
    /// </summary>
    public GameplayDataTests()
    {
        _stats = Spawn(new GameplayData());
        Set("_upgradeSettings", """
            _upgradeEconomyDescriptors: [
                {_upgradeType: 'PlayerHealth', _valueProgression: {_initialValue: 100, _valueToAdd: 20}},
                {_upgradeType: 'Axe', _valueProgression: {_initialValue: 1, _valueToAdd: 1}},
                {_upgradeType: 'MilkFactoryCapacity', _valueProgression: {_initialValue: 10, _valueToAdd: 5}}]
            """);
        Set("_playerCharacterSettings", "_levelBoostSet: {_levelSequence: [{_healthBonus: 8, _xp: 50}]}");
        Set("_resourceFactoryAndMineSettings", """
            _dedicatedFactories: [{_recieverId: 'Cow', _upgradeType: 'MilkFactoryCapacity'}]
            """);
        Set("_monumentSettings", "_productBoosts: [{_id: 'Totem', _boost: {_boostType: 'DropChance', _valueToMul: 1.2}}]");
        Set("_inventorySettings", """
            _inventoryItemEconomyDescriptors: [{_id: 'hat', _rarityBoosts: [
                {_boost: {_boostType: 'AttackCriticalChance', _valueToAdd: 0.05}},
                {_boost: {_boostType: 'DropChance', _valueToMul: 1.1}}]}]
            """);
    }

    [Fact]
    public void Boosts_of_equipment_and_monuments_add_up_and_reach_the_drop_tables()
    {
        _stats.Initialize();
        // These are the neutral values: 0 for a stat that is added and 1 for one that multiplies.
        Assert.Equal((0f, 1f), (_stats.AttackCriticalChance.Value, _stats.Drop.Value));

        Save.EnsureItemEquipped("hat", ItemRarity.Common);
        Save.AddProductBoost("Totem");

        Assert.Equal(0.05f, _stats.AttackCriticalChance.Value, 4);
        // The shares are added, not multiplied: 1 + 0.1 + 0.2 = 1.3, where 1.1 × 1.2 would give
        // 13.2. Money is left out of the boost.
        Assert.Equal(13f, new ResourceSpawnChance { _type = ResourceType.Wood, _chance = 10f }.Chance, 3);
        Assert.Equal(10f, new ResourceSpawnChance { _type = ResourceType.Money, _chance = 10f }.Chance);
    }

    [Fact]
    public void Health_follows_the_player_level_and_never_starts_below_the_first_upgrade()
    {
        var seen = Watch(_stats.Health);
        _stats.Initialize();

        Save.AddPlayerXP(49);
        Save.AddPlayerXP(1);
        Save.AddLevel(UpgradeType.PlayerHealth);
        Save.AddLevel(UpgradeType.PlayerHealth);

        // Subscribing gives 0 and initializing 100 + 8, since a missing upgrade counts as the
        // first. The 49 XP change nothing; the fiftieth brings level 2 and another 8. The first
        // upgrade is worth the 100 already counted, so 116 is reported again, and the second adds
        // 20.
        Assert.Equal([0f, 108f, 116f, 116f, 136f], seen);
    }

    [Fact]
    public void Initializing_again_leaves_one_subscription_to_each_source()
    {
        _stats.Initialize();
        _stats.Initialize();
        var (axe, drop, health) = (Watch(_stats.Axe), Watch(_stats.Drop), Watch(_stats.Health));
        var milk = Watch(_stats.GetCapacityValue(ResourceType.Milk)!);
        var cow = Watch(_stats.GetDedicatedFactoryCapacityValue("Cow")!);

        Save.AddLevel(UpgradeType.Axe);
        Save.AddLevel(UpgradeType.MilkFactoryCapacity);
        Save.AddProductBoost("Totem");
        Save.AddPlayerXP(50);
        // The cow factory shares the milk upgrade's curve but keeps its own level. Its index
        // starts at 0, already worth 10, so index 1 gives 15.
        Save.GetDedicatedFactoryLevelContainer("Cow").LevelIndex = 1;

        // Each list holds the value at subscribing and one change. A leftover subscription from
        // the first Initialize would report the change twice.
        Assert.Equal([[0f, 1f], [1f, 1.2f], [108f, 116f], [0f, 10f], [10f, 15f]], new[] { axe, drop, health, milk, cow });
    }

    [Fact]
    public void Stats_follow_a_saved_game_that_replaces_the_first()
    {
        _stats.Initialize();
        Save.AddLevel(UpgradeType.Axe);

        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        // Initializing again moves the stats to the new save. Axe starts from 0, so the level
        // gained in the old game is gone.
        _stats.Initialize();
        var axe = Watch(_stats.Axe);
        Save.AddLevel(UpgradeType.Axe);

        Assert.Equal([0f, 1f], axe);
    }

    [Fact]
    public void No_stat_is_left_out_of_initialization()
    {
        // Stats are found by reflection over non-public properties, so a new one declared that way
        // is covered without editing this test. ToList makes the subscriptions happen now; left
        // lazy, they would come after Initialize and miss its report.
        var stats = typeof(GameplayData).GetProperties(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(property => property.GetValue(_stats)).OfType<GameplayData.BaseValueContainer>().Select(Watch).ToList();

        _stats.Initialize();

        // Assert.All passes on an empty list, so this guards against a search that finds nothing.
        Assert.NotEmpty(stats);
        Assert.All(stats, seen => Assert.Equal(2, seen.Count));
    }

    private static List<float> Watch(GameplayData.BaseValueContainer stat)
    {
        var seen = new List<float>();
        // Subscribing reports the current value at once, so the first entry is the value at this
        // moment. The returned list keeps growing afterwards.
        stat.Subscribe(seen.Add);
        return seen;
    }
}
