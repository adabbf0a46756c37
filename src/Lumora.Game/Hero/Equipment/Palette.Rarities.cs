/*
 * Picks the light, base and dark colours of a rarity and paints graphics with them. The
 * single-shade getters go through ColorsOrCommon, which treats an undefined rarity as Common,
 * whereas GetRarityColors and SetItemRarityColors give white for it.
 */
namespace Lumora.Hero;

internal sealed partial class Palette
{
    /// <summary>
    /// The plus rarities share their base rarity's colours, so colour alone does not tell Epic from
    /// EpicPlus.
    /// </summary>
    public (Color Light, Color Base, Color Dark) GetRarityColors(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => (CommonLight, Common, CommonDark),
        ItemRarity.Uncommon => (UncommonLight, Uncommon, UncommonDark),
        ItemRarity.Rare => (RareLight, Rare, RareDark),
        ItemRarity.Epic or ItemRarity.EpicPlus => (EpicLight, Epic, EpicDark),
        ItemRarity.Legendary or ItemRarity.LegendaryPlus => (LegendaryLight, Legendary, LegendaryDark),
        ItemRarity.Mythic => (MythicLight, Mythic, MythicDark),
        _ => (Color.White, Color.White, Color.White),
    };

    public Color GetRarityLightColor(ItemRarity rarity) => ColorsOrCommon(rarity).Light;

    public Color GetRarityColor(ItemRarity rarity) => ColorsOrCommon(rarity).Base;

    public Color GetRarityDarkColor(ItemRarity rarity) => ColorsOrCommon(rarity).Dark;

    public void SetItemRarityColors(Graphic? baseSprite, Graphic? lightSprite, Graphic? darkSprite, ItemRarity rarity)
    {
        // Graphics passed as null are skipped, so a caller may paint just some of the three.
        var colors = GetRarityColors(rarity);
        baseSprite?.Color = colors.Base;
        lightSprite?.Color = colors.Light;
        darkSprite?.Color = colors.Dark;
    }

    public void SetEmptySlotColors(Graphic back, Graphic outline, Graphic shade) =>
        (back.Color, outline.Color, shade.Color) = (SlotBack, SlotOutline, SlotBack);

    /// <summary>
    /// A value such as 9 falls outside 0 to 7 and becomes Common. The range check relies on Common
    /// and Mythic staying the enum's ends.
    /// </summary>
    private (Color Light, Color Base, Color Dark) ColorsOrCommon(ItemRarity rarity) =>
        GetRarityColors(rarity is >= ItemRarity.Common and <= ItemRarity.Mythic ? rarity : ItemRarity.Common);
}
