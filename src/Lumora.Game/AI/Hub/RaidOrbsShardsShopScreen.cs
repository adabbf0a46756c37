/*
 * Supplies the shard shop's goods, prices and analytics reports to the base screen, which runs the
 * offers. Every offer passes through WithCooldown, which adds the shared cooldown length and a
 * saved time of its own, so using one offer does not make the others wait.
 */
namespace Lumora.AI;

/// <summary>The orb-shard shop of the raid hub. Each of its offers waits out the same cooldown after a sale.</summary>
internal sealed class RaidOrbsShardsShopScreen : RaidShopScreen<RaidOrbsShardsShopScreen>
{
    private const string ChargePlacement = "orbs_shards_purchase";

    protected override ResourceType Goods => ResourceType.OrbsShards;

    /// <summary>
    /// The indexes 0, 1 and 2 are keys into the saved times; exchanging them would give an offer
    /// another one's last sale.
    /// </summary>
    protected override Offer Rewarded => WithCooldown(0, new(Settings.OrbsShardsForReward, "shards_video_pack")
    {
        AdPlacement = "ad_rewarded_orbs_shards_shop",
        TicketPlacement = "ticket_orbs_shards_purchase",
    });

    protected override Offer SmallPack => WithCooldown(1, new(Settings.OrbsShardsSmallPack, "shards_small_pack")
    {
        Price = Settings.OrbsShardsSmallPackPrice,
        ChargePlacement = ChargePlacement,
    });

    protected override Offer BigPack => WithCooldown(2, new(Settings.OrbsShardsBigPack, "shards_big_pack")
    {
        Price = Settings.OrbsShardsBigPackPrice,
        ChargePlacement = ChargePlacement,
    });

    protected override (StoreScreen.SnappingResource Section, string Source) Store =>
        (StoreScreen.SnappingResource.Gems, "orbs_shards_shop");

    private static GameSettings Settings => GameSettings.Instance;

    protected override void OnOpenedShop() => AnalyticsHelper.ShardsTradeOpen();

    protected override void OnPurchased(int quantity, string slotName) => AnalyticsHelper.ShardsTradeBuy(slotName, quantity);

    /// <summary>
    /// Returns a copy with the cooldown members filled in and leaves price and placements as given.
    /// The lambdas capture the index but fetch the save at each call.
    /// </summary>
    private static Offer WithCooldown(int index, Offer offer) => offer with
    {
        Cooldown = Settings.OrbsShardsRewardCooldown,
        GetTime = () => GameSaveData.Instance.GetLastOrbsShardsRewardedTime(index),
        SetTime = time => GameSaveData.Instance.SetLastOrbsShardsRewardedTime(index, time),
    };
}
