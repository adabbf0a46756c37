/*
 * Answers two questions about equipment: whether an ID is on the fixed legacy list, which
 * EquipmentItem checks before offering a level-up or ascension, and what a rarity is called on
 * screen.
 */
namespace Lumora.Hero;

/// <summary>The legacy items, and the names of rarities.</summary>
internal static class EquipmentHelper
{
    /// <summary>Items from before levels and ascension; they take part in neither.</summary>
    public static IReadOnlyList<string> LegacyIDs { get; } =
    [
        "foresters_hat", "robin_hoods_hat", "wooden_helmet", "miners_helmet", "iron_helmet_01", "iron_helmet_02",
        "knights_helmet", "golden_helmet", "weak_leather_armor", "hunter_protection", "fishermans_clothes", "farmers_clothes",
        "miner_protection", "medium_leather_armor", "heavy_armor", "golden_armor", "leather_light_shield", "wooden_weak_shield",
        "light_durable_shield_round", "steel_shield_01", "steel_shield_02", "steel_shield_03", "wooden_sword", "steel_sword",
        "silver_sword", "battle_ax", "battle_mace", "wooden_bow", "crossbow", "shuriken", "cotton_cape", "leather_cape",
        "farmers_cape", "fishermans_cloak", "mantle_green", "mantle_purple", "mantle_blue", "health_bottle", "mandrake_root",
        "fish_bait", "scarecrow", "stone_runes_red_01", "stone_runes_blue_02", "stone_runes_green_03", "stone_runes_yellow_04",
        "stone_runes_purple_05", "totem",
    ];

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    public static bool IsEquipmentLegacy(string id) => LegacyIDs.Contains(id);

    /// <summary>
    /// The key comes from the enum member's name, so EpicPlus gives "epicplus_key", and renaming a
    /// member changes its key.
    /// </summary>
    public static string ToLocalizationKey(this ItemRarity rarity) => rarity.ToString().ToLowerInvariant() + "_key";

    /// <summary>
    /// A plus rarity borrows the name one step below it: EpicPlus (4) becomes Epic (3) with " +1"
    /// added. Each plus must therefore directly follow its base in the enum.
    /// </summary>
    public static string ToLocalizedString(this ItemRarity rarity) => rarity is ItemRarity.EpicPlus or ItemRarity.LegendaryPlus
        ? (rarity - 1).ToLocalizedString() + " +1"
        : rarity.ToLocalizationKey().Localized();
}
