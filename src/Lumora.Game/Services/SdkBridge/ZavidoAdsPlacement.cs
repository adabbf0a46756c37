/*
 * Holds the placement names as string constants in two groups, told apart by the prefixes
 * ad_rewarded_ and ad_interstitial_. A name given to ZavidoAdsServiceModule is passed on to
 * Zavido, which writes a rewarded one into its analytics report and makes no use of an
 * interstitial one. Changing a rewarded string therefore breaks the link with reports already in
 * the file. The constants are plain strings, so the compiler does not notice a name of one group
 * passed to a call meant for the other.
 */
namespace Lumora.Services;

/// <summary>The places in the game that show an ad, by the names the publisher knows them under.</summary>
internal static class ZavidoAdsPlacement
{
    /// <summary>
    /// A rewarded name becomes the first value of the report made when the placard closes. Skipping
    /// this one early gives rewarded_video with ad_rewarded_healing_fountain_button and false.
    /// </summary>
    public const string HealingFountainRewardedVideo = "ad_rewarded_healing_fountain_button";
    public const string UpgradeSkillRewardedVideo = "ad_rewarded_upgrade_skill";
    public const string SkipTimerCaveRewardedVideo = "ad_rewarded_skip_timer_cave";
    public const string SkipTimerShipRewardedVideo = "ad_rewarded_skip_timer_ship";
    public const string FlagPremiumRewardedVideo = "ad_rewarded_flag_premium";
    /// <summary>
    /// This string is also the beginning of the two raid names below, so a search of the reports by
    /// prefix finds all three. Compare the whole string to single one out.
    /// </summary>
    public const string ReviveRewardedVideo = "ad_rewarded_revive";
    public const string ReviveRaidRewardedVideo = "ad_rewarded_revive_raid";
    public const string ReviveRaidHeroRewardedVideo = "ad_rewarded_revive_raid_hero";
    public const string HomeShopSkipTimerRewardedVideo = "ad_rewarded_home_shop_skip_timer";
    public const string ResourcePackOfferRewardedVideo = "ad_rewarded_resource_pack_offer";
    public const string ResourceOfferRewardedVideo = "ad_rewarded_resource_offer";
    public const string GetPetRewardedVideo = "ad_rewarded_get_pet";
    public const string GetBackpackRewardedVideo = "ad_rewarded_get_backpack";
    public const string ChestOfferRewardedVideo = "ad_rewarded_chest_offer";
    public const string GetOfferRewardedVideo = "ad_rewarded_get_offer";
    public const string TimerUpgradeScreenRewardedVideo = "ad_rewarded_timer_upgrade_screen";
    /// <summary>
    /// The string puts daily_shop before skip_timer, the reverse of the constant's name, so the
    /// strings cannot be worked out from the names of the constants.
    /// </summary>
    public const string SkipTimerDailyShopRewardedVideo = "ad_rewarded_daily_shop_skip_timer";
    public const string StoreDailyResourcesRewardedVideo = "ad_rewarded_store_daily_resources";
    public const string HealthPotionShopRewardedVideo = "ad_rewarded_health_potion_shop";
    public const string OrbsShardsShopRewardedVideo = "ad_rewarded_orbs_shards_shop";
    public const string ReduceTimerTradePortShipRewardedVideo = "ad_rewarded_reduce_timer_trade_port_ship";
    public const string ArenaBonusLootRewardedVideo = "ad_rewarded_arena_bonus_loot";
    public const string ResultXMoneyRewardedVideo = "ad_rewarded_result_xmoney";
    public const string ResultGiftRewardedVideo = "ad_rewarded_result_gift";
    public const string SkipLevelRewardedVideo = "ad_rewarded_skip_level";

    /// <summary>
    /// Zavido answers that no interstitial is available, whatever the name, and ShowInterstitial
    /// calls back at once, so game code that waits for the ad to close carries on.
    /// </summary>
    public const string TutorialGetRewardInterstitial = "ad_interstitial_tutorial_get_reward";
    public const string DigOutHoleInterstitial = "ad_interstitial_dig_out_hole";
    public const string HeroScreenInInterstitial = "ad_interstitial_hero_screen_in";
    public const string HeroScreenOutInterstitial = "ad_interstitial_hero_screen_out";
    /// <summary>
    /// The shop screen has a name for leaving only, whereas the hero screen, cave, boat, arena, hub
    /// and special arena have an in and an out.
    /// </summary>
    public const string ShopScreenOutInterstitial = "ad_interstitial_shop_screen_out";
    public const string UpgradeItemInterstitial = "ad_interstitial_upgrade_item";
    public const string PurchaseHomePlaceInterstitial = "ad_interstitial_purchase_home_place";
    public const string PurchaseHomeProductInterstitial = "ad_interstitial_purchase_home_product";
    public const string CaveInInterstitial = "ad_interstitial_cave_in";
    public const string CaveOutInterstitial = "ad_interstitial_cave_out";
    public const string BoatInInterstitial = "ad_interstitial_boat_in";
    public const string BoatOutInterstitial = "ad_interstitial_boat_out";
    public const string BuildBuildingInterstitial = "ad_interstitial_build_building";
    public const string BuyLandInterstitial = "ad_interstitial_buy_land";
    public const string GetResourcesInterstitial = "ad_interstitial_get_resources";
    public const string ArenaInInterstitial = "ad_interstitial_arena_in";
    public const string ArenaOutInterstitial = "ad_interstitial_arena_out";
    public const string HubInInterstitial = "ad_interstitial_hub_in";
    public const string HubOutInterstitial = "ad_interstitial_hub_out";
    /// <summary>
    /// Does not begin with ad_interstitial_arena, so a search for the arena names by that prefix
    /// leaves the special arena out.
    /// </summary>
    public const string SpecialArenaInInterstitial = "ad_interstitial_special_arena_in";
    public const string SpecialArenaOutInterstitial = "ad_interstitial_special_arena_out";
    public const string ResultInterstitial = "ad_interstitial_result";
}
