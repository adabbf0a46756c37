/*
 * Runs a series of checks over the one settings object, each of which covers an area such as
 * upgrades, equipment, drops or missions. The checks return nothing: they pass each condition to
 * Require, which adds a message to the shared list when it fails, and FindProblems hands out that
 * list at the end. Require also returns the condition, so a check can skip steps that need what
 * was found missing. The checks don't depend on each other, and their order only sets the order of
 * the report.
 */
namespace Lumora.Playtest;

/// <summary>What the game takes for granted about its settings, and would get silently wrong otherwise.</summary>
internal sealed class SettingsValuesRule : IContentRule
{
    /// <summary>
    /// How many levels are asked for a price, counted from level 2, so the last one asked is level
    /// 31.
    /// </summary>
    private const int LevelsChecked = 30;
    /// <summary>
    /// Each track of a special mine must have more entries than this, which makes four the smallest
    /// number that passes.
    /// </summary>
    private const int HighestMigratedMineLevel = 3;

    /// <summary>
    /// Only grows, and is never cleared between runs, so one instance is meant for one call of
    /// FindProblems.
    /// </summary>
    private readonly List<string> _problems = [];

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        CheckUpgrades(settings);
        CheckLevelTables(settings);
        CheckEquipment(settings);
        CheckProducts(settings.ProductsSettings);
        CheckResources(settings);
        CheckEnemies(settings);
        CheckDrops(settings);
        CheckRaidHub(settings);
        CheckMissions(settings);
        CheckIslands(settings);
        return _problems;
    }

    private void CheckUpgrades(GameSettings settings)
    {
        RequireDistinct("upgrades", settings.GetUpgradeEconomyDescriptors().Select(economy => economy.UpgradeType));
        // Mission ids come from the mission files here, not from the settings, so a lock is
        // compared with what those files define.
        var missions = MissionsContent.Files.SelectMany(file => file.Missions).Select(plan => plan.Id).ToHashSet();
        // Count is the end mark and no upgrade itself, so the loop stops before it. Types ahead of
        // PlayerPower in the enum are not looked at.
        for (var type = UpgradeType.PlayerPower; type < UpgradeType.Count; type++)
        {
            var economy = settings.GetUpgradeEconomyDescriptor(type);
            var view = settings.GetUpgradeContentDescriptor(type);
            // Without both descriptors the checks below would dereference null, so the type is
            // left after this one problem.
            if (!Require(economy != null && view != null, $"upgrade {type} lacks a descriptor"))
                continue;

            // An empty lock means that the upgrade waits for no mission.
            Require(view!.MissionLock.Length == 0 || missions.Contains(view.MissionLock),
                $"upgrade {type} waits for the mission \"{view.MissionLock}\", which no list has");

            // Only the first two levels are compared, so a curve that flattens later on still
            // passes.
            Require(economy!.GetValue(1) > 0f && economy.GetValue(2) > economy.GetValue(1), $"upgrade {type} gains nothing");
            // Level 1 is left out, so a table may have no price for it. The second argument of
            // Range is a count and not an end, which gives levels 2 to 31.
            Require(
                Enumerable.Range(2, LevelsChecked).All(level => economy.GetPrice(level).IsValid),
                $"upgrade {type} has a free level");
        }

        Require(settings.GetUpgradeDescriptor(UpgradeType.PlayerBagCapacity).InitialLevel > 0, "a new hero's bag holds nothing");
    }

    private void CheckLevelTables(GameSettings settings)
    {
        var xp = settings.XPSettings;
        // The pattern asks for a leading 0 and at least one more entry. [0, 100, 50] passes, since
        // steps need only be positive and not rising, while [0] and [0, 100, 0] fail.
        foreach (var (name, table) in new[] { ("island", xp._levelProgressDescriptor), ("home", xp._homeProgressDescriptor) })
            Require(table is [0, _, ..] && table.Skip(1).All(step => step > 0), $"the {name} XP table must be 0, then positive");

        Require(xp._xpForUpgrade.Count > 0, "upgrades give no XP");
        Require(xp.HomeProgressXPFactor > 0f, "the home XP factor must be positive");
        // All is true of an empty list, so the pattern first makes sure that there is a level at
        // all.
        Require(
            settings.PlayerLevelBoostSet.LevelSequence is [_, ..] steps && steps.All(step => step.XP > 0),
            "a hero level is free");
        Require(settings.EnemyLevelBoostSet.LevelSequence.Count > 0, "enemies have no level sequence");
    }

    private void CheckEquipment(GameSettings settings)
    {
        var inventory = settings.InventorySettings;
        Require(
            inventory._itemsRarityMultipliers is [1f, ..],
            "the first rarity multiplier must be 1, or boosts are scaled twice");
        Require(inventory._itemsRarityLevelMultipliers.Length > 0, "item levels add nothing");
        Require(inventory._weaponLevelUpPrices.Count > 0 && inventory._equipmentLevelUpPrices.Count > 0, "item levels are free");
        Require(inventory._legacyItemsShatterResources.Count > 0, "shattering an item gives nothing");
        // The comparison is strict: with 6 slots, 6 products fail and 7 pass.
        Require(
            settings.ArenaHubStoreData.Count > settings.ArenaHubStoreProductSlots,
            "the hub store needs more products than slots");
        RequireDistinct("items", settings.EquipmentDescriptors.Select(item => item.Id));

        // The two excepted ids may have a weapon descriptor without being in the catalogue. The
        // three single settings are added after Except, so they are looked up whatever they name.
        var named = settings.WeaponDescriptors.Select(weapon => weapon.Id)
            .Except([PlayerCharacterAnimalThreat.HuntingBow, PlayerCharacterAnimalThreat.TridentTool])
            .Concat([settings.InitialWeaponId, settings.DefaultArenaWeapon, settings.FirstInventoryItemToSpawn]);
        foreach (var id in named)
            Require(settings.GetEquipmentDescriptor(id) != null, $"item \"{id}\" is not in the catalogue");

        foreach (var item in settings.EquipmentDescriptors)
        {
            var weapon = settings.GetWeaponDescriptor(item.Id);
            // Reads as "if it is a weapon, it has a descriptor". Other items pass with a null
            // descriptor and go on to the ascension check, and only a weapon without one is
            // skipped.
            if (!Require(item.Type != EquipmentItemType.Weapon || weapon != null, $"weapon {item.Id} has no weapon descriptor"))
                continue;

            // A null weapon doesn't match the pattern, so items that are no weapons pass by here
            // without a lookup.
            if (weapon is { AbilityAttackType: not AbilityAttackType.None and var ability })
                Require(settings.GetAbilityDescriptor(ability) != null, $"ability {ability} of {item.Id} has no descriptor");
            // An item can't ascend to the rarity it starts at, so the first price asked for is the
            // one for the next rarity up.
            for (var rarity = item.MinRarity + 1; rarity <= ItemRarity.Mythic; rarity++)
            {
                // A null list and an empty one both count as having no price.
                var hasPrice = settings.GetAscensionPrice(item.Id, rarity) is [_, ..];
                // The relational operator binds tighter than ==, so this compares hasPrice with
                // (rarity <= Legendary). A missing price fails up to Legendary, and a price that
                // is there fails beyond it.
                Require(
                    hasPrice == rarity <= ItemRarity.Legendary,
                    $"{item.Id} needs ascension prices up to Legendary, and no more");
            }
        }

        CheckMerging(settings);
    }

    /// <summary>Three items merge up to Legendary and no further, and orbs merge up to the legendary orb.</summary>
    private void CheckMerging(GameSettings settings)
    {
        for (var rarity = ItemRarity.Common; rarity <= ItemRarity.Mythic; rarity++)
        {
            // Null says that items of this rarity can't be merged.
            var price = settings.GetMergePrice(rarity);
            // Fails both ways: when a rarity below the top tier has no price, and when one from
            // the top tier on has one.
            Require(
                (price is not null) == rarity < EquipmentItem.TopTierRarity,
                $"items of rarity {rarity} need a merge price below Legendary, and none from there on");
            // A null price passes here, because the check above has already judged whether it may
            // be missing.
            Require(price?.All(entry => entry is { Type: not ResourceType.None, Amount: > 0 }) ?? true,
                $"the merge price of {rarity} asks for none of something");
        }

        // The legendary orb is left out, as it is the last of the row and has nothing to merge
        // into. A count of 1 would turn one orb into a better one for nothing.
        for (var orb = ResourceType.OrbUncommon; orb < ResourceType.OrbLegend; orb++)
            Require(settings.GetSpheresMergeCountFor(orb) > 1, $"merging {orb} needs a count of two or more");
        Require(settings.FakeSpheresFromShardsOdds.Length >= 4, "the orb odds screen needs a chance for each of the four orbs");
    }

    private void CheckProducts(ProductsSettings products)
    {
        var prices = products._productPriceDescriptorsPages.SelectMany(page => page.PriceDescriptors).ToList();
        // The three lists hold different descriptor types, so the first Concat names their common
        // base. Ids must be distinct across all three lists together, and a product may refer to
        // one from any of them.
        var ids = prices.Concat<ProductDescriptor>(products._endlessPriceDescriptors).Concat(products._multyStagePriceDescriptors)
            .Select(product => product.Id).ToList();
        RequireDistinct("products", ids);
        Require(products._blueprintPrices.Count > 0, "blueprints have no prices");

        foreach (var product in prices.Concat(products._endlessPriceDescriptors))
        {
            // An empty price list passes, since All has nothing to refuse; only entries that are
            // there must be valid.
            Require(product._price.All(entry => entry.IsValid), $"product {product.Id} asks for none of something");
            RequireDistinct($"the price of {product.Id}", product._price.Select(entry => entry.Type));
            // Locked and parent products are given by id alone, so a misspelt one shows up only by
            // looking it up.
            foreach (var other in product.LockedProducts.Concat(product.ParentProducts))
                Require(ids.Contains(other), $"product {product.Id} names the unknown product \"{other}\"");
        }

        foreach (var product in products._endlessPriceDescriptors)
            Require(product._priceProgress.Count > 0, $"endless product {product.Id} has no price step");
    }

    private void CheckResources(GameSettings settings)
    {
        RequireDistinct("exchange rates", settings.GetResourceExchangeRates().Select(rate => rate.Type));
        // The store's own exchanges must be positive like the others, but only the general rates
        // are checked for duplicates above.
        foreach (var rate in settings.GetResourceExchangeRates().Concat(settings._shopSettings._storeResourceExchanges))
            Require(rate is { Count: > 0, Price: > 0 }, $"the exchange rate of {rate.Type} must be positive");

        RequireDistinct("production rates", settings.GetResourceMineSettings().Select(mine => mine.ResourceType));
        foreach (var mine in settings.GetResourceMineSettings())
            Require(mine.ResourcesPerMinute > 0f, $"{mine.ResourceType} is produced at no rate");

        foreach (var mine in settings._resourceFactoryAndMineSettings._specialMineSettings)
        {
            // The shortest of the three tracks decides: with 6, 5 and 3 entries the result is 3,
            // and the mine fails.
            var levels = new[] { mine.ProductionLevels, mine.SpeedLevels, mine.CapacityLevels }.Min(track => track.Count);
            Require(levels > HighestMigratedMineLevel, $"the {mine.ResourceType} mine lacks levels that older saved games have");
        }

        RequireDistinct("resource sources", settings.GetResourceEmitterSettings().Select(source => source.ResourceType));
        // Goes through the enum rather than the table, so a fish with no settings is found too:
        // null makes the comparison false.
        foreach (var fish in Enum.GetValues<FishResourceType>())
            Require(settings.GetFishCountSettings(fish)?.Count > 0, $"catching a {fish} gives nothing");
    }

    private void CheckEnemies(GameSettings settings)
    {
        RequireDistinct("enemies", settings.Enemies.Select(enemy => enemy.Type));
        foreach (var enemy in settings.Enemies)
        {
            Require(enemy._health > 0f, $"enemy {enemy.Type} has no health");
            Require(settings.GetEnemyKillXP(enemy.Class) > 0, $"enemies of class {enemy.Class} give no XP");
            RequireDistinct($"the attacks of {enemy.Type}", enemy.Attacks.Select(attack => attack.Type));
            // An attack may start at the very end of its period: with a period of 2, a start at 2
            // passes, and 0 or 2.5 fails.
            foreach (var attack in enemy.Attacks)
                Require(
                    attack.StartTime > 0f && attack.StartTime <= attack.Period,
                    $"{enemy.Type} must wind up within its period");
        }
    }

    private void CheckDrops(GameSettings settings)
    {
        float[] respawnTimes =
        [
            settings.HoleRespawnTime, settings.ResourceSpawnPointRespawnTime, settings.BigTreeRespawnTime,
            settings.SurfaceEnemyRespawnTime, settings.AnimalRespawnTime,
        ];
        // The smallest of the five times stands for them all, so the message doesn't say which one
        // is at fault.
        Require(respawnTimes.Min() > 0f, "a zone's respawn time is 0");

        CheckDropTable("holes", settings.HoleSpawnChances, settings.HoleSpawnAmounts);
        CheckDropTable("enemies", settings.EnemyResourceSpawnChances, settings.EnemyDropSpawnAmounts);
        // Breakables have chances of their own but share the enemies' amounts, so a change to
        // those amounts affects both tables.
        CheckDropTable("breakables", settings.EnemyResourceEmitterSpawnChances, settings.EnemyDropSpawnAmounts);
        // Null leaves out the check of amounts, and only the rows and their weights are looked at.
        CheckDropTable("shells", settings.ShellSpawnChances, amounts: null);
    }

    private void CheckDropTable(string name, List<ResourceSpawnChance> table, List<ResourceSpawnAmount>? amounts)
    {
        Require(table.Count > 0, $"the drop table of {name} is empty");

        // The weighted pick counts a weight once, however many rows have it.
        RequireDistinct($"the drop weights of {name}", table.Select(row => row._chance));
        foreach (var row in amounts == null ? [] : table)
        {
            // The two tables are joined by resource type. A type with no amount row gives null,
            // which fails the comparison below and is reported like an amount of 0.
            var amount = amounts.FindBy(row.Type, entry => entry.ResourceType);
            Require(amount?.MinValue > 0 && amount.MaxValue >= amount.MinValue, $"{name} drop {row.Type} in no amount");
        }
    }

    /// <summary>The orb plate draws only orbs, and the hub's prices each ask for something.</summary>
    private void CheckRaidHub(GameSettings settings)
    {
        var draw = settings.GetSphereRebornData();
        // A single weight may be 0 as long as the sum is positive.
        Require(draw.Length > 0 && draw.Sum(entry => entry.weight) > 0f, "the orb plate's draw has no weights");
        Require(
            draw.All(entry => entry.resourceType is >= ResourceType.OrbUncommon and <= ResourceType.OrbLegend),
            "the orb plate draws something other than the four orbs");
        // The pattern refuses both a null price and an empty one, which All alone would let
        // through as free.
        foreach (var (name, price) in new[] { ("single", settings.RebornPrice), ("multi", settings.RebornPriceX10) })
            Require(price is [_, ..] && price.All(entry => entry.IsValid), $"the orb plate's {name} draw asks for none of something");

        foreach (var product in settings.ArenaHubStoreData)
        {
            Require(
                product is { ResourceType: not ResourceType.None, ResourceAmount: > 0, Price: { Type: not ResourceType.None, Amount: > 0 } },
                $"the hub trader's {product.ResourceType} pack gives or costs nothing");
        }

        ResourcePrice[] packs =
            [settings.OrbsShardsSmallPackPrice, settings.OrbsShardsBigPackPrice, settings.PotionsSmallPackPrice, settings.PotionsBigPackPrice];
        Require(packs.All(price => price is { Type: not ResourceType.None, Amount: > 0 }), "a raid shop's pack is free");
    }

    private void CheckMissions(GameSettings settings)
    {
        Require(settings.GetMissionsListFor("Level") != null, "the main island has no mission chain");
        Require(settings.FirstCaves.Count > 0 && settings.AllCaves.Count > 0, "cave gates lead nowhere");
        // The missions of all chains are counted together, so one that stands in two chains is
        // reported as well.
        RequireDistinct("missions", settings._missionSettings._missions.SelectMany(chain => chain.Missions));
        RequireDistinct("quests", settings.Quests.Select(quest => quest.Id));
        foreach (var id in settings.QuestSequences.SelectMany(sequence => sequence.QuestsIds))
            Require(settings.Quests.Exists(quest => quest.Id == id), $"a sequence names the unknown quest \"{id}\"");
    }

    // Only a listed island can become the last island again, which is where caves let out and the game resumes.
    private void CheckIslands(GameSettings settings) => Require(
        settings.IslandMapContainers.Count == 0 || settings.IsLocationIsland(GameSaveData.LevelName),
        "the islands' list must include the main island");

    // Lookups answer the first row, so a second one would be ignored without a word.
    private void RequireDistinct<T>(string table, IEnumerable<T> keys) where T : notnull
    {
        // Each repeated key gives one problem, however often it occurs: keys 1, 1 and 2 give a
        // single message that 1 is there 2 times.
        foreach (var (key, count) in keys.CountBy(key => key))
            Require(count == 1, $"{table}: {key} is there {count} times");
    }

    /// <summary>
    /// Records a failed condition and returns it unchanged, so that callers can use it in an if.
    /// The arguments are evaluated before the call, so the message must not dereference what the
    /// condition finds to be null.
    /// </summary>
    private bool Require(bool holds, string problem)
    {
        if (!holds)
            _problems.Add("settings: " + problem);
        return holds;
    }
}
