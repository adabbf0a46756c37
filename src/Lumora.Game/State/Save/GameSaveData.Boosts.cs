/*
 * Gathers stat bonuses into two tables, one for purchased products and one for worn equipment, and
 * applies them to base values. Each Recalculate method clears its table and fills it again through
 * AddBoost, so it must run whenever its source has changed. ApplyBoostStats reads both tables.
 * Listeners register per stat and are told separately: AddProductBoost does so itself, while after
 * RecalculateInventoryBonus the caller has to raise the events. The ability follows the worn
 * weapon.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// Stat bonuses from products and worn equipment, and the hero's ability. The bonuses are rebuilt, never saved.
internal sealed partial class GameSaveData
{
    private readonly Dictionary<StatType, Boost> _productBonus = [];
    private readonly Dictionary<StatType, Boost> _inventoryBonus = [];
    /// <summary>
    /// A stat may map to null after its last handler is removed, which the invoking method
    /// tolerates.
    /// </summary>
    private readonly Dictionary<StatType, Action?> _boostRecalculated = [];
    private AbilityAttackType _currentAbilityAttackType = AbilityAttackType.None;

    [JsonProperty] private HashSet<string> _purchasedBoostProducts = [];
    [JsonProperty, InRange] private float _abilityCharge;
    [JsonProperty, InRange] private int _abilityDemoIndex;

    public event Action<AbilityAttackType>? CurrentAbilityAttackTypeChanged;
    public event Action<float>? AbilityChargeChanged;

    /// <summary>
    /// Starts at the count that ActionCountOf gives for rarities it does not list.
    /// </summary>
    public int CurrentWeaponItemRarityActionCount { get; private set; } = 2;

    public AbilityAttackType CurrentAbilityAttackType
    {
        get => _currentAbilityAttackType;
        set
        {
            if (Change(ref _currentAbilityAttackType, value))
                CurrentAbilityAttackTypeChanged?.Invoke(value);
        }
    }

    /// <summary>A rise is enlarged by the hero's charge bonus; a fall is taken as given, so spending ends at zero.</summary>
    public float AbilityCharge
    {
        get => _abilityCharge;
        set
        {
            if (value == _abilityCharge)
                return;

            // With a bonus of 0.5, going from 10 to 20 stores 20 + 0.5 * 10 = 25, while going from
            // 20 to 0 stores 0. Reading the property after a rise can therefore give more than was
            // assigned, and listeners get the stored value. Without gameplay data the bonus is 0.
            var bonus = GameplayData.NullableInstance?.AbilityChargeBonus.Value ?? 0f;
            _abilityCharge = value + bonus * Math.Max(0f, value - _abilityCharge);
            AbilityChargeChanged?.Invoke(_abilityCharge);
        }
    }

    /// <summary>
    /// Null means that the table holds no bonus for the stat.
    /// </summary>
    public static Boost? GetBoost(StatType type, Dictionary<StatType, Boost> bonus) => bonus.GetValueOrDefault(type);

    public static void AddBoost(Boost boost, ItemRarity rarity, int level, Dictionary<StatType, Boost> bonus, bool isLegacy)
    {
        // Sums go into a Boost of the table's own, so the passed one, which belongs to the
        // settings, is not changed.
        var sum = GetBoost(boost.Stat, bonus) ?? (bonus[boost.Stat] = new Boost(boost.Stat));
        sum.AddBonusValue(boost.GetBonusValue(rarity, level, isLegacy));
        sum.AddMultiplier(boost.GetMultiplier());
    }

    /// <summary>
    /// Flat bonuses are added first, then the multipliers, which are summed and not compounded. A
    /// value of 100 with bonuses 10 and 5 and multipliers 0.1 and 0.2 gives 1.3 * 115 = 149.5; a
    /// decrement of 9.5 then leaves 140. The decrement is not multiplied.
    /// </summary>
    public float ApplyBoostStats(StatType type, float value, float decrement)
    {
        var multiplier = 1f;
        foreach (var boost in (ReadOnlySpan<Boost?>)[GetBoost(type, _inventoryBonus), GetBoost(type, _productBonus)])
        {
            value += boost?.GetBonusValue() ?? 0f;
            multiplier += boost?.GetMultiplier() ?? 0f;
        }

        return multiplier * value - decrement;
    }

    public void RecalculateProductBonus()
    {
        // AddBoost adds to what is there, so without clearing, each recalculation would count the
        // same products again.
        _productBonus.Clear();
        foreach (var id in _purchasedBoostProducts)
        {
            // Products have no rarity or level, so they count as common at level 1. An id that the
            // settings no longer know stays in the save but gives no bonus.
            if (Settings.GetProductBoost(id) is { } boost)
                AddBoost(boost.Boost, ItemRarity.Common, level: 1, _productBonus, isLegacy: false);
        }
    }

    public void RecalculateInventoryBonus()
    {
        _inventoryBonus.Clear();
        // Stays None unless a weapon with a descriptor is worn, so taking the weapon off also
        // removes the ability.
        var ability = AbilityAttackType.None;
        foreach (var (slot, key) in _equipment)
        {
            // A slot may name an item that the inventory does not hold; it then gives no bonus.
            if (GetItemFromInventory(key) is not { } item)
                continue;

            if (Settings.GetEquipmentDescriptor(item.ID) is not { } descriptor)
            {
                Log.Error("Can't find Inventory Item with id " + item.ID);
                continue;
            }

            foreach (var boost in descriptor.GetBoosts(item.Rarity))
                AddBoost(boost.Boost, item.Rarity, item.Level, _inventoryBonus, item.IsLegacy);

            if (slot == EquipmentItemType.Weapon)
            {
                ability = Settings.GetWeaponDescriptor(item.ID)?.AbilityAttackType ?? AbilityAttackType.None;
                CurrentWeaponItemRarityActionCount = ActionCountOf(item.Rarity);
            }
        }

        // Set once after the loop, so listeners hear of at most one change and find the bonus
        // table complete.
        CurrentAbilityAttackType = ability;
    }

    public void AddProductBoost(string id)
    {
        // Add returns false for a product already owned, so a repeated purchase neither stacks nor
        // notifies. Unknown products are turned away before they reach the save.
        if (Settings.GetProductBoost(id) is not { } boost || !_purchasedBoostProducts.Add(id))
            return;

        // The table is rebuilt before the event, because handlers read the new values from it.
        RecalculateProductBonus();
        InvokeBonusRecalculationEvent(boost.Boost.Stat);
    }

    /// <summary>
    /// Subscribing to None does nothing, so callers can pass a stat that is not set.
    /// </summary>
    public void SubscribeBoostRecalculationEvent(StatType stat, Action handler)
    {
        if (stat != StatType.None)
            _boostRecalculated[stat] = _boostRecalculated.GetValueOrDefault(stat) + handler;
    }

    /// <summary>
    /// Removing a handler that was never added is harmless.
    /// </summary>
    public void UnsubscribeBoostRecalculationEvent(StatType stat, Action handler) =>
        _boostRecalculated[stat] = _boostRecalculated.GetValueOrDefault(stat) - handler;

    public void InvokeBonusRecalculationEvent(StatType stat) => _boostRecalculated.GetValueOrDefault(stat)?.Invoke();

    public void InvokeBonusRecalculatedEvents(IEnumerable<StatType> stats)
    {
        // Several items can change the same stat; its listeners are called once.
        foreach (var stat in stats.Distinct())
            InvokeBonusRecalculationEvent(stat);
    }

    /// <summary>
    /// Each call moves the saved index on by one, so the sequence continues after a restart.
    /// </summary>
    public AbilityAttackType GetNextAbilityDemo() => Settings.GetAbilityDemo(_abilityDemoIndex++);

    /// <summary>The room that the hero has beyond the bag's own capacity.</summary>
    public int CalculateFullBackpackBonus() =>
        PlayerBackpackEarnSpace.SafePlus(CalculateIapExtendedBagCapacity()).SafePlus((int)Settings.AdditionalBackpackSize);

    /// <summary>
    /// The number of actions grows with the weapon's rarity; plus variants count as their base
    /// rarity, and anything unlisted gets 2.
    /// </summary>
    private static int ActionCountOf(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Uncommon => 3,
        ItemRarity.Rare => 4,
        ItemRarity.Epic or ItemRarity.EpicPlus => 5,
        ItemRarity.Legendary or ItemRarity.LegendaryPlus or ItemRarity.Mythic => 6,
        _ => 2,
    };
}
