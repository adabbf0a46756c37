/*
 * Lets the rest of the game read the store's rules straight from GameSettings. Each member passes
 * its call on to _iapSettings and keeps no copy, so a changed setting shows at the next read.
 * Defaults, clamping and lookups are done in IAPSettings, and a new rule has to be added there
 * before it can be forwarded here.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal int GlobalMoneyPriceSale => _iapSettings.GlobalMoneyPriceSale;
    internal bool IapStoreAvailable => _iapSettings.IapStoreAvailable;
    internal bool IapPurchasesFail => _iapSettings.IapPurchasesFail;
    internal bool IapStoreShowAllPacks => _iapSettings.IapStoreShowAllPacks;
    internal bool IapStorePackOneUseEnable => _iapSettings.IapStorePackOneUseEnable;
    /// <summary>
    /// Hands out the settings' own list, not a copy, so a caller that adds or removes entries
    /// changes the settings for everyone.
    /// </summary>
    internal List<IAPStoreBundleType> IapStorePackOneUseForced => _iapSettings.IapStorePackOneUseForced;
    internal string DefaultOffer => _iapSettings.DefaultOffer;
    internal bool BagExtensionEveryPurchaseEnable => _iapSettings.BagExtensionEveryPurchaseEnable;
    internal int BagExtendCapacityValue => _iapSettings.BagExtendCapacityValue;
    internal IAPStoreSettings IAPStoreSettings => _iapSettings.IAPStoreSettings;
    /// <summary>
    /// The value comes from the field _iAPStoreGoldId; gems and gold name the same thing in these
    /// settings. GemsOfferTime and GemsOfferPeriod likewise read the _goldOffer fields.
    /// </summary>
    internal string IAPStoreGemsId => _iapSettings.IAPStoreGemsId;
    internal int IAPStoreGoldOfferSale => _iapSettings.IAPStoreGoldOfferSale;
    internal List<BundleOfferConfig> BundleOfferConfigs => _iapSettings.BundleOfferConfigs;
    /// <summary>
    /// In minutes, like GemsOfferPeriod, whereas the bundle cooldowns further down are in seconds.
    /// </summary>
    internal int GemsOfferTime => _iapSettings.GemsOfferTime;
    internal int GemsOfferPeriod => _iapSettings.GemsOfferPeriod;
    internal bool GemsHudOfferEnabled => _iapSettings.GemsHudOfferEnabled;
    internal bool FountainOfferEnabled => _iapSettings.FountainOfferEnabled;
    internal float FountainOfferCooldown => _iapSettings.FountainOfferCooldown;
    internal List<ResourceType> ShopResourceOrder => _iapSettings.ShopResourceOrder;
    internal int ShopMoneyCountForRewardedVideo => _iapSettings.ShopMoneyCountForRewardedVideo;
    internal int ShopMoneyRewardedVideoCount => _iapSettings.ShopMoneyRewardedVideoCount;
    internal string AllDailySlotsAfterMission => _iapSettings.AllDailySlotsAfterMission;
    internal string GemsStoreBundleAfterMissionStart => _iapSettings.GemsStoreBundleAfterMissionStart;
    internal string GemsStoreBundleAfterMissionStart2 => _iapSettings.GemsStoreBundleAfterMissionStart2;
    internal string GemsStoreBundleAfterMissionStart3 => _iapSettings.GemsStoreBundleAfterMissionStart3;
    internal string GemsStoreBundleToMissionStart => _iapSettings.GemsStoreBundleToMissionStart;
    internal string GemsStoreBundleToMissionStart2 => _iapSettings.GemsStoreBundleToMissionStart2;
    internal string GemsStoreBundleToMissionStart3 => _iapSettings.GemsStoreBundleToMissionStart3;
    internal string RaidStoreBundleAfterMissionStart => _iapSettings.RaidStoreBundleAfterMissionStart;
    internal bool AutoShowTicketsStore => _iapSettings.AutoShowTicketsStore;
    internal float AutoShowTicketsStoreDelay => _iapSettings.AutoShowTicketsStoreDelay;
    internal bool ShowStarterPackInStoreImmediately => _iapSettings.ShowStarterPackInStoreImmediately;
    internal int BundleOfferScreentType => _iapSettings.BundleOfferScreentType;
    internal int SmallOfferScreentType => _iapSettings.SmallOfferScreentType;
    internal int FullscreenOfferStyle => _iapSettings.FullscreenOfferStyle;
    /// <summary>
    /// A multiplier for prices, not a percentage: a sale of 25 gives 0.75. Prefer it to
    /// GlobalMoneyPriceSale for sums, because that property returns the configured number before
    /// any clamping.
    /// </summary>
    internal float GlobalSaleFactor() => _iapSettings.GlobalSaleFactor();
    /// <summary>
    /// Gives 0 for a bundle type without a configured cooldown, so a caller cannot tell that case
    /// from a cooldown set to 0.
    /// </summary>
    internal float GetIAPResourceOfferCooldown(IAPStoreBundleType type) => _iapSettings.GetIAPResourceOfferCooldown(type);
    /// <summary>
    /// Null means that no bundle offer is tied to the mission. Timed offers are a separate list
    /// with their own lookup below, so one mission may have both kinds.
    /// </summary>
    internal BundleOfferConfig? GetBundleOfferConfigForMission(string? missionID) =>
        _iapSettings.GetBundleOfferConfigForMission(missionID);
    internal IapOfferConfig? GetIapOfferConfigForMission(string? missionID) =>
        _iapSettings.GetIapOfferConfigForMission(missionID);
    internal bool IsStorePackDisabledInScreen(IAPStoreBundleType type) => _iapSettings.IsStorePackDisabledInScreen(type);
    internal bool IsOfferDisabledInScreen(string offerId) => _iapSettings.IsOfferDisabledInScreen(offerId);
    internal bool IsProductExtendsBagCapacity(string productId) => _iapSettings.IsProductExtendsBagCapacity(productId);
    /// <summary>
    /// The out colour is set even when the result is false, so test the result to learn whether the
    /// product has a colour of its own.
    /// </summary>
    internal bool TryGetResourceSpecialOfferColor(string? productId, out ResourceSpecialOfferColor color) =>
        _iapSettings.TryGetResourceSpecialOfferColor(productId, out color);
}
