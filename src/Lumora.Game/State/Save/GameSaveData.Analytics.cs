/*
 * Builds the Json strings that accompany analytics events and keeps the step records that the
 * recorders count into. Each context method reads the current state of the save and returns
 * compact Json without changing anything. The three dungeon contexts share CreateDungeonContext
 * and then add their own keys. The Track methods and the completed dungeons feed the totals in the
 * item upgrade context.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.State;

// Snapshots of the player's progress for analytics events, and the counts between two steps.
internal sealed partial class GameSaveData
{
    /// <summary>
    /// Running totals over the whole save; clearing a step does not touch them.
    /// </summary>
    [JsonProperty, InRange] private int _equipmentUpgrades;
    [JsonProperty, InRange] private int _equipmentFromDrop;
    [JsonProperty, InRange] private int _equipmentFromShop;

    /// <summary>
    /// The three records are cleared independently of one another. The Json names keep them tied to
    /// the keys in existing saves.
    /// </summary>
    [JsonProperty("_islandStepData")] public IslandStepData IslandStepData { get; private set; } = new();
    [JsonProperty("_islandInfoData")] public IslandQuestStepData IslandInfoData { get; private set; } = new();
    [JsonProperty("_islandQuestStepData")] public IslandQuestStepData IslandQuestStepData { get; private set; } = new();

    /// <summary>
    /// Puts a new object in place instead of zeroing the old one, so code holding the old record
    /// keeps its final counts.
    /// </summary>
    public void ClearIslandStepData() => IslandStepData = new IslandStepData();

    /// <summary>Despite its name, this clears <see cref="IslandInfoData"/>.</summary>
    public void ClearIslandQuestStepData() => IslandInfoData = new IslandQuestStepData();

    /// <summary>
    /// This is the one that resets the record of the same name as the property,
    /// IslandQuestStepData.
    /// </summary>
    public void ClearIslandQuestStepData2() => IslandQuestStepData = new IslandQuestStepData();

    public void TrackEquipmentUpgrade() => _equipmentUpgrades++;

    public void TrackEquipmentDrop() => _equipmentFromDrop++;

    public void TrackEquipmentBought() => _equipmentFromShop++;

    /// <summary>The number of the hero's current passage through a dungeon, from 1.</summary>
    public int GetDungeonCompletedStat(string dungeonName) => _completedDungeons.GetValueOrDefault(dungeonName) + 1;

    /// <summary>
    /// Combines levels, both currencies, the resources carried and the upgrades. Resources and
    /// upgrade levels of zero are left out, so a missing key means none.
    /// </summary>
    public string GetGameContext()
    {
        var context = new JObject
        {
            ["level"] = LevelNumber,
            ["island_level"] = XPLevel,
            ["player_level"] = PlayerXPLevel,
            ["home_level"] = HomeXPLevel,
            ["soft_currency"] = GetMoney(),
            ["hard_currency"] = GetTickets(),
        };

        // Starts after Money, which is already reported as soft_currency; Count is the end marker
        // and is excluded.
        for (var type = ResourceType.Money + 1; type < ResourceType.Count; type++)
        {
            if (GetResource(PlayerStorage, type) is > 0 and var count)
                context["ra_" + type] = count;
        }

        // These sums count steps above the starting level, while the ul_ keys carry the full
        // level: level 5 with an initial level of 1 writes 5 and adds 4.
        int skills = 0, constructions = 0;
        for (UpgradeType type = 0; type < UpgradeType.Count; type++)
        {
            // An upgrade type without a descriptor has no initial level to compare with, so it is
            // left out of both the keys and the sums.
            if (Settings.GetUpgradeEconomyDescriptor(type, useOverride: true) is not { } descriptor)
                continue;

            var level = GetLevel(type);
            if (level > 0)
                context["ul_" + type] = level;

            // Each type goes into exactly one of the two sums.
            if (ConstructionUpgradesTypes.Contains(type))
                constructions += level - descriptor.InitialLevel;
            else
                skills += level - descriptor.InitialLevel;
        }

        context["skill_upgrades_count"] = skills;
        context["construction_upgrades_count"] = constructions;
        return context.ToString(Formatting.None);
    }

    public string GetDungeonContext(string dungeonName, int totalMonsters, int monstersKilled, int completionTime)
    {
        var context = CreateDungeonContext(dungeonName, monstersKilled, completionTime);
        context["monsters_available"] = totalMonsters;
        return context.ToString(Formatting.None);
    }

    /// <summary>
    /// Matches the ordinary dungeon context, with the wave that was reached added.
    /// </summary>
    public string GetDungeonFailedContext(string dungeonName, int totalMonsters, int monstersKilled, int completionTime, int wave)
    {
        var context = CreateDungeonContext(dungeonName, monstersKilled, completionTime);
        context["Wave"] = wave;
        context["monsters_available"] = totalMonsters;
        return context.ToString(Formatting.None);
    }

    public string GetRaidDungeonContext(
        string dungeonName, EnemyLevelMode enemyLevelMode, int healthPotionsUsed, int reviveCount, int monstersKilled,
        int completionTime, string? boss)
    {
        // The mode decides both the label and which of the two arena level counters is reported.
        var isSpecial = enemyLevelMode == EnemyLevelMode.SpecialRaid;
        var context = CreateDungeonContext(dungeonName, monstersKilled, completionTime);
        context["raid_iteration"] = isSpecial ? SpecialArenaLevelIndex : ArenaLevelIndex;
        context["raid_type"] = isSpecial ? "special_raid" : "common_raid";
        // This is the stock left in the player's storage; the number drunk during the raid comes
        // in as healthPotionsUsed. Glyphs are read from the arena's storage instead.
        context["health_poitons"] = GetResource(PlayerStorage, ResourceType.HealthPotion);
        context["common_glyphs"] = GetResource(ArenaStorage, ResourceType.GlyphCommon);
        context["legendary_glyphs"] = GetResource(ArenaStorage, ResourceType.GlyphSpecial);
        context["health_potions_used"] = healthPotionsUsed;
        context["revive_count"] = reviveCount;
        // The key is absent, rather than empty, when no boss is given.
        if (!string.IsNullOrEmpty(boss))
            context["boss_name"] = boss;

        return context.ToString(Formatting.None);
    }

    public string GetItemUpgradeContext(EquipmentItem upgradedItem)
    {
        // A mine's level is the sum of its three upgrade tracks: indexes 2, 1 and 3 give 6.
        int MineLevel(ResourceType gem) =>
            SpecialMineProduction.GetLevelIndex(gem) + SpecialMineSpeed.GetLevelIndex(gem)
            + SpecialMineCapacity.GetLevelIndex(gem);

        // The dungeon figure adds up the completions of all dungeons, so 3 runs of one and 2 of
        // another give 5.
        return new JObject
        {
            ["item_category"] = Settings.GetEquipmentType(upgradedItem.ID).ToString(),
            ["item_rarity"] = upgradedItem.Rarity.ToString(),
            ["upgrades_count"] = _equipmentUpgrades,
            ["level"] = LevelNumber,
            ["crystals_mine_level"] = MineLevel(ResourceType.Crystal),
            ["ruby_mine_level"] = MineLevel(ResourceType.Ruby),
            ["emerald_mine_level"] = MineLevel(ResourceType.Emerald),
            ["sapphire_mine_level"] = MineLevel(ResourceType.Sapphire),
            ["dungeons_completed"] = _completedDungeons.Values.Sum(),
            ["items_from_drop"] = _equipmentFromDrop,
            ["items_from_shop"] = _equipmentFromShop,
        }.ToString(Formatting.None);
    }

    /// <summary>
    /// Makes the part common to all dungeon events. It returns the open object so that callers can
    /// add keys before turning it into text.
    /// </summary>
    private JObject CreateDungeonContext(string dungeonName, int monstersKilled, int completionTime)
    {
        var context = new JObject();
        // The hero's stats exist only while there is gameplay data; without it the whole block is
        // missing, the passage number and monster level included.
        if (GameplayData.NullableInstance is { } stats)
        {
            context["power_level"] = PlayerXPLevel;
            // The casts cut off the fraction, so 99.9 is reported as 99.
            context["health"] = (int)stats.Health.Value;
            context["attack"] = (int)stats.AttackPower.Value;
            context["recovery"] = Boost.FormatAdditionalValue(stats.HealthRestore.Value, StatType.None);
            context["crit_chance"] = Boost.FormatAdditionalValue(stats.AttackCriticalChance.Value, StatType.None);
            context["passage"] = GetDungeonCompletedStat(dungeonName);
            // The foes' level is the session's: a hero raid sets its own.
            context["monsters_level"] = GameSession.NullableInstance?.EnemyLevelIndex ?? EnemyLevelIndex;
        }

        // A time of zero or less leaves out the kills as well, even when monsters were killed.
        if (completionTime > 0)
        {
            context["kills"] = monstersKilled;
            context["time"] = completionTime;
        }

        return context;
    }
}
