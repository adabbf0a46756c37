/*
 * Checks what equipment costs, gives and displays by writing small JSON tables into the shared
 * settings and then asking those settings for an answer. Later writes merge into the same settings
 * object, so the steps inside a test build on each other and their order matters. Prices and
 * rewards are mostly compared as text such as "Money 5", Money being what an entry without a type
 * comes out as.
 */
namespace Lumora.Game.Tests;

public sealed class EquipmentSettingsTests : SettingsTest
{
    [Fact]
    public void Items_that_remote_configuration_brings_get_their_own_slot()
    {
        Set("_inventorySettings", "_inventoryItemEconomyDescriptors: [{_id: 'vest', _type: 'Armor'}]");
        // Both queries run before bow exists, so a remembered miss would show when they are
        // repeated after the merge below. Until then an unknown id yields Helmet and a logged
        // error, not an exception.
        Assert.Equal(EquipmentItemType.Helmet, Settings.GetEquipmentType("bow"));
        ExpectError("Inventory item with id bow was not found.");
        Assert.Empty(Settings.GetInventoryItemsOfType(EquipmentItemType.Weapon));
        ExpectError("Inventory items with type Weapon was not found.");

        DocumentJson.Populate("{_inventorySettings: {_inventoryItemEconomyDescriptors: [{_id: 'bow', _type: 3}]}}", Settings);

        Assert.Equal(EquipmentItemType.Weapon, Settings.GetEquipmentType("bow"));
        Assert.Equal(["bow"], Settings.GetInventoryItemsOfType(EquipmentItemType.Weapon));
    }

    [Fact]
    public void Amounts_grow_with_rarity_and_level_and_multipliers_do_not()
    {
        Set("_inventorySettings", "_itemsRarityMultipliers: [1, 2], _itemsRarityLevelMultipliers: [0.1]");
        var (amount, multiplier) = (Boost.Create(StatType.HealthBonus, 10f, 1f), Boost.Create(StatType.HealthBonus, 10f, 1.25f));

        // The new form works out as 10 × 2 × (1 + 4 × 0.1) = 28, the legacy one as 10 × 2 × 1.1 =
        // 22.
        Assert.Equal("28", amount.ToString(ItemRarity.Epic, 5, isLegacy: false));
        Assert.Equal("22", amount.ToString(ItemRarity.Epic, 5, isLegacy: true));
        Assert.Equal("+25%", multiplier.ToString(ItemRarity.Epic, 5, isLegacy: false));
        // An addition as small as 0.005 and a factor below 1 leave nothing to show, so the text is
        // empty.
        Assert.Equal("", Boost.Create(StatType.HealthBonus, 0.005f, 0.8f).ToString());

        var power = new RarityBoost { _boost = Boost.Create(StatType.AbilityAttackPowerBonus, 2f, 1.5f) };
        Assert.Equal("9", new AbilityAttackDescriptor().GetDamageString([power, new RarityBoost { _boost = amount }]));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(15, 3)]
    [InlineData(31, 3)]
    public void A_level_costs_the_first_row_that_reaches_it_or_else_the_highest(int level, int runes)
    {
        // List order decides, not the closest limit: level 15 takes the row for 30 because it
        // stands before the row for 20. Limits are inclusive, so 10 still costs one rune. Level 31
        // passes them all and falls back to the highest limit, where the earlier of the two rows
        // for 30 wins.
        Set("_inventorySettings", """
            _weaponLevelUpPrices: [
                {_maxLevel: 10, _runes: 1, _prices: [{_amount: 5}]}, {_maxLevel: 30, _runes: 3, _prices: [{_amount: 5}]},
                {_maxLevel: 20, _runes: 2}, {_maxLevel: 30, _runes: 4}]
            """);

        Assert.Equal($"RuneWeaponSword {runes}, Money 5", Text(Settings.GetWeaponLevelUpPrice(WeaponType.Katana, level)));
    }

    [Fact]
    public void A_weapon_ascends_at_the_price_of_its_debuff()
    {
        Set("_playerCharacterSettings", """
            _weaponDescriptors: [{_id: 'plain'}, {_id: 'torch', _abilityAttackType: 'FireRing'}],
            _abilityAttackDescriptors: [{_type: 'FireRing', _debuf: {_damageType: 'Fire'}}]
            """);
        Set("_inventorySettings", """
            _inventoryItemEconomyDescriptors: [{_id: 'plain', _type: 'Weapon'}, {_id: 'torch', _type: 'Weapon'}, {_id: 'hat'}],
            _weaponAscensionPrices: [
                {_damageType: 'Default', _prices: [{_rarity: 'Uncommon', _prices: [{_amount: 1}]}]},
                {_damageType: 'Fire', _prices: [{_rarity: 'Uncommon', _prices: [{_amount: 2}]}]}]
            """);

        // The price is found through a chain: weapon id, its ability attack, that attack's debuff,
        // the debuff's damage type, then the price row. A weapon without an ability ends at
        // Default, and hat, which is not a weapon, has no price at all.
        Assert.Equal(
            ["Money 1", "Money 2", "none"],
            new[] { "plain", "torch", "hat" }.Select(id => Text(Settings.GetAscensionPrice(new EquipmentItem(id)))));
    }

    [Fact]
    public void Destroying_gives_runes_and_when_switched_on_the_add_ons()
    {
        Set("_inventorySettings", "_coolWeaponDestructionAddons: [{_type: 'Ruby', _amount: 1}]");
        Assert.Equal("RuneWeaponAxe 10", Text(Settings.GetWeaponDestructionResult(WeaponType.Hammer, haveAbility: true)));
        Assert.Null(Settings.GetEquipmentDestructionResult(EquipmentItemType.Bag));

        // This write names just the switch; the Ruby add-on from the first write is still in place
        // and now counts.
        Set("_inventorySettings", "_useAdditionalResources: true");
        Assert.Equal("RuneWeaponAxe 10, Ruby 1", Text(Settings.GetWeaponDestructionResult(WeaponType.Hammer, haveAbility: true)));
    }

    [Fact]
    public void The_first_loot_is_always_lucky_and_later_loot_at_most_once()
    {
        var loot = Read<LootSetup>("""
            {_resources: [{_resource: 'Wood'}],
             _resourcesQueue: [{_resource: 'Ruby', _chance: -1}, {_resource: 'Gold', _chance: 1}, {_resource: 'Map', _chance: 1}]}
            """);

        // A chance of -1 could not win a roll, so Ruby proves that the first call skips the roll.
        // In the second call Gold and Map are both certain, yet one queue entry is given. Wood
        // comes each time.
        Assert.Equal([ResourceType.Ruby, ResourceType.Wood], loot.GetLootData().Select(entry => entry.Resource));
        Assert.Equal([ResourceType.Gold, ResourceType.Wood], loot.GetLootData().Select(entry => entry.Resource));
    }

    [Fact]
    public void A_level_up_pays_its_row_and_spreads_its_runes()
    {
        Set("_playerCharacterSettings", "_levelUpRewards: [{_level: 5, _rewards: [{_amount: 50}]}, {_level: 10, _runes: 20}]");

        Assert.Equal("Money 50", Text(Settings.GetLevelUpRewards(3)));
        // Level 11 lies past the last row and uses it. The split over rune types is left open, so
        // the total is compared.
        Assert.Equal(20, Settings.GetLevelUpRewards(11).Where(reward => reward.Type.IsRune()).Sum(reward => reward.Amount));
    }
}
