/*
 * Pays out an arena chest and empties the stake that decided its worth. DropChestContents starts a
 * routine that reads both glyph counts from the arena storage, asks the settings for the matching
 * reward and drops it bit by bit, while its local helpers add up what falls. Once all has dropped,
 * the glyphs are removed and OnChestContentDropped hands over the totals. The two static Set
 * methods only sample the drop tables for tuning and give the player nothing.
 */
namespace Lumora.AI;

/// <summary>Spills an arena chest: the more glyphs were staked at the portal, the more there is in it.</summary>
internal sealed class ArenaDropController : Singleton<ArenaDropController>
{
    public const string Placement = "arena";
    public const float DropInterval = 0.1f;

    private const ResourceBehaviourType Lasting = ResourceBehaviourType.DontDestroy;
    private const int MaxPiles = 5;
    /// <summary>
    /// Stands in for the attack bonus when weapons are ranked, so it has to stay above any real
    /// bonus for ability weapons to come first.
    /// </summary>
    private const int AbilityWeaponRank = 9999;
    private const int DiagnosticDraws = 10_000;

    /// <summary>Raised once all has dropped, with the items' ids and the resources.</summary>
    public event Action<List<string>, Dictionary<ResourceType, int>>? OnChestContentDropped;

    private static GameSettings Settings => GameSettings.Instance;
    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>The best common weapon of the inventory; one with an ability beats any without.</summary>
    public static EquipmentItem? TryToGetWeaponForAscensionTutorial() => Save.GetInventory()
        .Where(item => item is { IsLegacy: false, Rarity: ItemRarity.Common }
            && Settings.GetEquipmentType(item.ID) == EquipmentItemType.Weapon)
        .OrderByDescending(RankOf).FirstOrDefault();

    /// <summary>For tuning: writes what many draws of equipment give.</summary>
    public static void DropEquipmentSet()
    {
        // Items without a drop chance are left out; the rest are drawn by weight, so an item with
        // chance 2 comes up about twice as often as one with chance 1.
        var candidates = Settings.EquipmentDescriptors.Where(item => item.DropChance > 0f).ToList();
        var draws = Enumerable.Range(0, DiagnosticDraws).Select(_ => candidates.RandomElementByWeight(item => item.DropChance))
            .ToList();
        File.WriteAllLines("drop.csv",
            draws.Select(item => FormattableString.Invariant($"{item.Id}, {item.Tier}, {item.DropChance}")));
        // Grouped by chance and not by item: items that share a chance are counted together.
        foreach (var (chance, count) in draws.CountBy(item => item.DropChance))
            Log.Info($"{chance} {count}");
    }

    /// <summary>For tuning: logs the orbs that many chests of one special glyph give.</summary>
    public static void DropArenaSet()
    {
        var spheres = Enumerable.Range(0, DiagnosticDraws).SelectMany(_ => Settings.GetArenaReward(0, 1).Spheres);
        foreach (var (type, count) in spheres.CountBy(type => type))
            Log.Info($"{type} {count}");
    }

    public void DropChestContents(Vector3 position) => StartRoutine(DropChestRoutine(position));

    /// <summary>
    /// A weapon with neither an ability nor an attack bonus ranks as null, which sorts below every
    /// number, so it is picked only when nothing better is there. Ability weapons all tie, and the
    /// stable sort then keeps the inventory's order.
    /// </summary>
    private static float? RankOf(EquipmentItem weapon) =>
        Settings.GetWeaponDescriptor(weapon.ID) is { AbilityAttackType: not AbilityAttackType.None }
            ? AbilityWeaponRank
            : Settings.GetEquipmentDescriptor(weapon.ID)?.GetBoosts(ItemRarity.Common)
                .FirstOrDefault(entry => entry.Boost.Stat == StatType.AttackPowerBonus)
                ?.Boost.GetValue(ItemRarity.Common, 1, isLegacy: false);

    private IEnumerable<Wait> DropChestRoutine(Vector3 position)
    {
        List<string> equipment = [];
        Dictionary<ResourceType, int> resources = [];
        // Both counts are read once, before the first wait. The reward is worked out from them and
        // the same amounts are taken away at the end, so glyphs added while the chest spills are
        // not removed with them.
        var common = Save.GetResource(GameSaveData.ArenaStorage, ResourceType.GlyphCommon);
        var special = Save.GetResource(GameSaveData.ArenaStorage, ResourceType.GlyphSpecial);
        var reward = Settings.GetArenaReward(common, special);

        // Only ascension spheres drop as their own type; any other sphere in the reward becomes an
        // OrbUncommon. Each falls singly, so five spheres take about half a second.
        foreach (var sphere in reward.Spheres)
            yield return DropOne(sphere.IsAscensionSphere() ? sphere : ResourceType.OrbUncommon, 1);
        foreach (var (rune, count) in ResourceExtensions.GetRandomRunesSet(reward.RuneCount).Where(pile => pile.Value > 0))
            yield return DropOne(rune, count);
        if (reward.DustCount > 0)
            yield return DropPiles(ResourceType.OrbsShards, reward.DustCount);

        // The first chest holds all that the lesson in ascension needs.
        if (!Save.IsAscensionTutorialPrepared)
        {
            EquipmentResource.Create(Settings.DefaultArenaWeapon, position, Placement);
            yield return Wait.Frame;
            equipment.Add(Settings.DefaultArenaWeapon);

            // The price is that of the weapon the player would ascend. With no common weapon in
            // the inventory, a new default one is made just to look the price up; it is not given
            // to the player.
            var weapon = TryToGetWeaponForAscensionTutorial() ?? new EquipmentItem(Settings.DefaultArenaWeapon);
            foreach (var price in Settings.GetAscensionPrice(weapon) ?? [])
                yield return DropPiles(price.Type, price.Amount);
            // Set only after the whole price has dropped, and it keeps later chests from adding
            // the weapon and the price again.
            Save.IsAscensionTutorialPrepared = true;
        }

        Save.RemoveResource(GameSaveData.ArenaStorage, ResourceType.GlyphCommon, common, Placement);
        Save.RemoveResource(GameSaveData.ArenaStorage, ResourceType.GlyphSpecial, special, Placement);
        OnChestContentDropped?.Invoke(equipment, resources);

        Wait DropOne(ResourceType type, int amount)
        {
            // Adds to the entry instead of setting it, since one type can drop several times:
            // three OrbUncommon in a row are reported as 3.
            resources[type] = resources.GetValueOrDefault(type) + amount;
            Resource.CreateDrop(type, position, amount, Lasting, Placement);
            return Wait.Seconds(DropInterval);
        }

        Wait DropPiles(ResourceType type, int amount)
        {
            // The full amount is noted before the piles fall; the wait returned here lasts until
            // the set has been laid out.
            resources[type] = resources.GetValueOrDefault(type) + amount;
            return Wait.For(Resource.CreateDistributedSet(type, position, amount, Lasting, Placement, DropInterval, MaxPiles));
        }
    }
}
