/*
 * Checks the curves and tables behind progress: upgrade values and prices, the upgrades an island
 * offers, and the conversion between XP and levels. Most tests pass small tables with hand-checked
 * results at the limits. Two follow upgrade descriptors over time, from creation through changed
 * settings or a new saved game to the events their listeners receive. Levels start at 1 in the
 * curves, where level 0 stands for not yet bought and is worth nothing.
 */
namespace Lumora.Game.Tests;

public sealed class ProgressionTests : SettingsTest
{
    /// <summary>
    /// Each array is indexed by level. Growth is initial × factor^(n − 1) + addition × (n − 1), so
    /// level 3 of the first curve is 12.1 + 4 = 16.1. A fixed sequence replaces the addition: its
    /// entries are summed and the last repeats (6 + 3 = 9). With a factor the whole sum is
    /// multiplied, (1 + 2 + 3) × 4 = 24. The maximum cuts the result, turning 56 into 50.
    /// </summary>
    [Theory]
    [InlineData("_initialValue: 10, _valueToMul: 1.1, _valueToAdd: 2", new[] { 0f, 10f, 13f, 16.1f })]
    [InlineData("_initialValue: 1, _fixedSequence: [2, 3], _valueToAdd: 9", new[] { 0f, 1f, 3f, 6f, 9f })]
    [InlineData("_initialValue: 1, _fixedSequence: [2, 3], _valueToMul: 2", new[] { 0f, 1f, 6f, 24f })]
    [InlineData("_initialValue: 40, _valueToAdd: 8, _maxValue: 50", new[] { 0f, 40f, 48f, 50f })]
    public void Upgrade_curves(string members, float[] fromLevelZero)
    {
        // Doubled braces print one brace, so the three on each side make a JSON object around the
        // inserted members.
        var curve = Read<UpgradeProgressionDescriptor>($"{{{members}}}");

        Assert.Equal(fromLevelZero, Enumerable.Range(0, fromLevelZero.Length).Select(curve.GetValue));
    }

    [Theory]
    [InlineData("", 7, "Money 130")]
    [InlineData("", 5, "Money 130")]
    [InlineData("", 0, "Money 0")]
    [InlineData("_priceCapProgression: {_initialValue: 2.9, _valueToAdd: 1}", 10, "Gold 3")]
    [InlineData("_priceCapProgression: {_initialValue: 2}, _priceCapEveryLevel: 0", 5, "Money 130")]
    [InlineData("_roundPriceTo: 0", 7, "Money 0")]
    public void Upgrade_prices_are_rounded_down_or_capped(string members, int level, string price)
    {
        // The price curve stays at 137.6, cut down to 130 in steps of ten. Naming a cap resource
        // has no effect without a cap curve, nor does a cap interval of 0. A capped price is not
        // rounded to tens, and a rounding step of 0 makes the price 0.
        var economy = Read<UpgradeEconomyDescriptor>(
            $"{{_priceProgression: {{_initialValue: 137.6}}, _priceCapResource: 'Gold', {members}}}");

        Assert.Equal(price, Text([economy.GetPrice(level)]));
    }

    [Fact]
    public void An_island_offers_the_default_upgrades_and_its_own_in_display_order()
    {
        Set("_upgradeSettings", """
            _upgradeContentDescriptors: [{_upgradeType: 'Sickle'}, {_upgradeType: 'Axe'}, {_upgradeType: 'Shovel'}],
            _islandDefaultUpgradeTypes: ['Axe', 'Pickaxe'], _upgradeFactoryTypes: ['SawmillCapacity'],
            _islandUpgradeTypes: [
                {_islandNames: ['DistantIslands'], _types: ['Sickle', 'Axe']},
                {_islandNames: ['DistantIsland_2'], _types: ['Shovel']}]
            """);

        // The result follows the order of the content descriptors. Pickaxe has none and drops out,
        // and Axe, listed twice, appears once.
        Assert.Equal([UpgradeType.Sickle, UpgradeType.Axe], Settings.GetUpgradeTypes("DistantIsland_1"));
        // A row for the exact island name takes the place of the DistantIslands row, so Sickle is
        // not offered.
        Assert.Equal([UpgradeType.Axe, UpgradeType.Shovel], Settings.GetUpgradeTypes("DistantIsland_2"));
        Assert.Equal([UpgradeType.Axe], Settings.GetUpgradeTypes("Level"));
        // A blank name asks for the factory upgrades, which need no content descriptor.
        Assert.Equal([UpgradeType.SawmillCapacity], Settings.GetUpgradeTypes(" "));
    }

    [Fact]
    public void Reapplying_reads_the_settings_again_and_survives_a_failing_listener()
    {
        var (axe, shovel) = (Settings.GetUpgradeDescriptor(UpgradeType.Axe), Settings.GetUpgradeDescriptor(UpgradeType.Shovel));
        var seen = new List<float>();
        // Axe fails while both descriptors are reapplied. The error is logged and Shovel must
        // still be told, once here and once for its own new level.
        axe.UpgradeApplied += () => throw new InvalidOperationException("listener");
        shovel.UpgradeApplied += () => seen.Add(shovel.GetValue(1));
        Set("_upgradeSettings", """
            _upgradeEconomyOverrideDescriptors: [{_upgradeType: 'Shovel', _valueProgression: {_initialValue: 4}}]
            """);

        Settings._ReapplyUpgradeDescriptorInstances();
        Save.AddLevel(UpgradeType.Shovel);

        ExpectError("listener");
        Assert.Equal([4f, 4f], seen);
    }

    [Fact]
    public void A_descriptor_made_before_the_saved_game_still_hears_of_upgrades()
    {
        Restart();
        // This query has to come before the new data provider: it creates the descriptor while no
        // game is loaded, which is the case under test.
        Assert.Equal(0, Settings.GetUpgradeDescriptor(UpgradeType.Axe).CurrentLevel);
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var heard = 0;
        Settings.GetUpgradeDescriptor(UpgradeType.Axe).UpgradeApplied += () => heard++;

        Save.AddLevel(UpgradeType.Axe);

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Entries are the cost of each step, not totals, and the last one repeats: level 3 starts at
    /// 100 + 200 = 300 and level 4 at 500. A last step of zero or less ends the climb, since it
    /// could be repeated without limit. With steps of 1 the level would be XP + 1, so the result is
    /// held at the largest int.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 100, 200 }, -5, 0)]
    [InlineData(new[] { 0, 100, 200 }, 0, 1)]
    [InlineData(new[] { 0, 100, 200 }, 299, 2)]
    [InlineData(new[] { 0, 100, 200 }, 300, 3)]
    [InlineData(new[] { 0, 100, 200 }, 500, 4)]
    [InlineData(new[] { 0, 1 }, int.MaxValue, int.MaxValue)]
    [InlineData(new[] { 0, 100, 0 }, 5000, 2)]
    [InlineData(new[] { 0, 100, -1 }, 5000, 2)]
    [InlineData(new int[0], 5000, 1)]
    public void The_level_for_xp_is_found_whatever_the_table(int[] table, int xp, int level) =>
        Assert.Equal(level, XPSettings.GetIslandLevelForXP(xp, table));

    [Fact]
    public void The_legacy_tables_and_the_home_converters()
    {
        Set("_xpSettings", """
            _homeXpConverters: [{_price: 100, _xp: 5}, {_price: 500, _xp: 20}], _homeProgressXPFactor: 0.5,
            _levelMigrations: [[20, 15], [10, 8]]
            """);

        Assert.Equal([1, 2, 5, 9, 11, 12], new[] { 99, 100, 549, 1350, 2000, 2150 }.Select(Settings.GetIslandLevelForXP_Legacy));
        // The argument is the level being left: level 1 is finished at 100 XP, which is where
        // level 2 begins.
        Assert.Equal([0, 100, 2150], new[] { -1, 1, 11 }.Select(Settings.GetXPForIslandLevel_Legacy));
        // A converter applies to prices above its own, so 100 misses the first row and becomes 100
        // to the power 0.5, which is 10.
        Assert.Equal([20, 5, 10], new[] { 600, 300, 100 }.Select(Settings.GetHomeXPValueByPrice));
        // A level that reaches a row's first number becomes the second; 9 reaches neither and is
        // kept.
        Assert.Equal([15, 8, 9], new[] { 25, 12, 9 }.Select(Settings.MigratePlayerLevel_1_0_21));
    }

    [Fact]
    public void A_level_set_grows_in_steps_of_ten_and_xp_and_level_are_inverse()
    {
        Set("_enemySettings", """
            _levelBoostSet: {_levelSequence: [{_healthBonus: 10, _xp: 100}, {_healthBonus: 20, _xp: 200}]},
            _enemies: [{_type: 'Orc', _health: 50, _difficultyMultiplier: 1.5}]
            """);
        var set = Settings.EnemyLevelBoostSet;

        // Each entry covers ten levels, counted here from 0: index 10 gives 10 × 10 + 20 = 120.
        // After 20 levels the health stops growing.
        Assert.Equal([10f, 100f, 120f, 300f, 300f], new[] { 0, 9, 10, 19, 25 }.Select(set.GetHealthIncrement));
        // The multiplier scales the increment alone: 50 + 120 × 1.5 = 230.
        Assert.Equal(230f, Settings.GetEnemyDescriptor(AIEnemyType.Orc)!.GetHealth(10));
        Assert.Equal([0, 900, 1100], new[] { 1, 10, 11 }.Select(set.GetXpForLevel));
        for (var level = 1; level < 40; level++)
        {
            // One XP less must give the level below, which also demands a rising total past the
            // end of the list.
            var xp = set.GetXpForLevel(level);
            Assert.Equal((level - 1, level), (set.GetLevelForXP(xp - 1), set.GetLevelForXP(xp)));
        }

        // Level 10 is reached at 900 XP and the next step is now free, so the search stops there.
        // An empty set stays at level 1.
        set.LevelSequence[1]._xp = 0;
        Assert.Equal((10, 1), (set.GetLevelForXP(5000), new LevelBoostSet().GetLevelForXP(5000)));
    }
}
