/*
 * Supplies the potion shop's goods, amounts, prices and placements to the base screen, which sets
 * up the three offers and grants what is bought. Each read of an offer property builds a new Offer
 * from the current settings.
 */
namespace Lumora.AI;

/// <summary>The healing-potion shop of the raid hub. Only its ad offer has a cooldown.</summary>
internal sealed class RaidHealShopScreen : RaidShopScreen<RaidHealShopScreen>
{
    private const string ChargePlacement = "health_potion_purchase";

    protected override ResourceType Goods => ResourceType.HealthPotion;

    /// <summary>
    /// The time delegates look up the save when they are called, so they follow a save that is
    /// replaced while the shop is open.
    /// </summary>
    protected override Offer Rewarded => new(Settings.PotionsForReward, "health_potion_video_pack")
    {
        AdPlacement = "ad_rewarded_health_potion_shop",
        TicketPlacement = "ticket_health_potion_purchase",
        Cooldown = Settings.PotionRewardCooldown,
        GetTime = () => GameSaveData.Instance.LastHealthPotionsRewardedTime,
        SetTime = time => GameSaveData.Instance.LastHealthPotionsRewardedTime = time,
    };

    /// <summary>
    /// Cooldown stays 0 and the time delegates stay null, so this pack has no sale time to read or
    /// store.
    /// </summary>
    protected override Offer SmallPack => new(Settings.PotionsSmallPack, "health_potion_small_pack")
    {
        Price = Settings.PotionsSmallPackPrice,
        ChargePlacement = ChargePlacement,
    };

    protected override Offer BigPack => new(Settings.PotionsBigPack, "health_potion_big_pack")
    {
        Price = Settings.PotionsBigPackPrice,
        ChargePlacement = ChargePlacement,
    };

    protected override (StoreScreen.SnappingResource Section, string Source) Store =>
        (StoreScreen.SnappingResource.Coins, "health_potion_shop");

    private static GameSettings Settings => GameSettings.Instance;
}
