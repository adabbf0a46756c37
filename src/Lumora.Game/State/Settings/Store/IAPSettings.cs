/*
 * Holds the switches, times, product ids and mission ids that steer the store, and answers
 * questions about them. Most members just expose a field; the methods at the end search the lists
 * by bundle type, product or mission, or work out the sale factor. A search that finds nothing
 * gives a neutral answer (null, 0, false or a default colour) instead of failing. The products
 * themselves sit in the nested IAPStoreSettings. GameSettings forwards its store members here, so
 * changing a signature means changing it there too.
 */
namespace Lumora.State;

/// <summary>The store's rules: what it shows, when, and for how long.</summary>
internal sealed class IAPSettings
{
    /// <summary>
    /// Expected from 0 to 95. GlobalSaleFactor clamps it to that range, but the property returns it
    /// as configured.
    /// </summary>
    [Serialized] internal int _globalMoneyPriceSale; // percent off home parts and home upgrades
    [Serialized] internal bool _iapStoreAvailable = true;
    [Serialized] internal bool _iapPurchasesFail; // every product fails: the store stays, but sells nothing
    [Serialized] internal bool _iapStoreShowAllPacks;
    [Serialized] internal bool _iapStorePackOneUseEnable = true;
    /// <summary>
    /// Bundle types, handed out as a list for callers to search. The two lists below it are not
    /// handed out and can be asked about only through the IsStorePackDisabledInScreen and
    /// IsOfferDisabledInScreen methods.
    /// </summary>
    [Serialized] internal List<IAPStoreBundleType> _iapStorePackOneUseForced = [];
    [Serialized] internal List<IAPStoreBundleType> _iapStorePackDisabledInScreen = [];
    /// <summary>
    /// Offer ids rather than bundle types, which is why hiding a bundle and hiding an offer need
    /// separate lists and separate checks.
    /// </summary>
    [Serialized] internal List<string> _iapOffersDisabledInScreen = [];
    [Serialized] internal string _defaultOffer = ""; // added to the store's row of offers
    [Serialized] internal bool _bagExtensionEveryPurchaseEnable = true;
    [Serialized] internal int _bagExtendCapacityValue; // room added by each of the products below
    /// <summary>
    /// Product ids, compared exactly and with case. Bundle ids made by
    /// IAPStoreSettings.GetProductId are in lower case, so a bundle must be listed here in that
    /// form.
    /// </summary>
    [Serialized] internal List<string> _bagExtendingProducts = [];
    [Serialized] internal IAPStoreSettings _iAPStoreSettings = new();
    [Serialized] internal string _iAPStoreGoldId = ""; // the pack of the gems offer
    [Serialized] internal int _iAPStoreGoldOfferSale = 60;
    /// <summary>
    /// Two independent lists keyed by mission: this one names a bundle type, and the next names a
    /// product id with a timer and blocking purchases.
    /// </summary>
    [Serialized] internal List<BundleOfferConfig> _bundleOfferConfigs = [];
    [Serialized] internal List<IapOfferConfig> _iapOfferConfigs = [];
    /// <summary>
    /// The defaults are 8 hours for the offer and 12 hours for the period. Both are whole minutes,
    /// so convert them before comparing with values in seconds.
    /// </summary>
    [Serialized] internal int _goldOfferTime = 480; // minutes
    [Serialized] internal int _goldOfferPeriod = 720; // minutes
    [Serialized] internal bool _gemsHudOfferEnabled = true;
    [Serialized] internal bool _fountainOfferEnabled = true;
    [Serialized] internal float _fountainOfferCooldown = 600f;
    /// <summary>
    /// Holds entries only for bundles that have a cooldown; a type that is left out counts as 0
    /// seconds.
    /// </summary>
    [Serialized] internal List<IAPStoreBundleTime> _iapResourceOfferCooldown = [];
    [Serialized] internal List<ResourceType> _shopResourceOrder = [];
    /// <summary>
    /// Colours by product id. A product needs an entry only if it should be reported as having its
    /// own colour, since the lookup supplies Blue for the rest.
    /// </summary>
    [Serialized] internal List<ResourceSpecialOfferVisualConfig> _resourceSpecialOfferVisualConfigs = [];
    [Serialized] internal int _shopMoneyCountForRewardedVideo = 100;
    [Serialized] internal int _shopMoneyRewardedVideoCount = 2;
    /// <summary>
    /// A mission id, as are the similar strings below, so renaming a mission means changing it here
    /// too.
    /// </summary>
    [Serialized] internal string _allDailySlotsAfterMission = "CompleteCave_1";
    /// <summary>
    /// Each of the three numbered slots pairs an opening mission here with the closing mission of
    /// the same number below, so keep the numbers in step.
    /// </summary>
    [Serialized] internal string _gemsStoreBundleAfterMissionStart = "Unlock_Level_Progress_1"; // these open the gem pack slots
    [Serialized] internal string _gemsStoreBundleAfterMissionStart2 = "Unlock_Level_Progress_2";
    [Serialized] internal string _gemsStoreBundleAfterMissionStart3 = "Unlock_Level_Progress_3";
    [Serialized] internal string _gemsStoreBundleToMissionStart = ""; // and these close them
    [Serialized] internal string _gemsStoreBundleToMissionStart2 = "";
    [Serialized] internal string _gemsStoreBundleToMissionStart3 = "";
    [Serialized] internal string _raidStoreBundleAfterMissionStart = "Unlock_Level_Progress_3";
    [Serialized] internal bool _autoShowTicketsStore = true; // when the tickets run out
    [Serialized] internal float _autoShowTicketsStoreDelay = 1f;
    [Serialized] internal bool _showStarterPackInStoreImmediately = true;
    [Serialized] internal int _bundleOfferScreentType; // not 0: full screen
    [Serialized] internal int _smallOfferScreentType;
    [Serialized] internal int _fullscreenOfferStyle;

    internal int GlobalMoneyPriceSale => _globalMoneyPriceSale;
    internal bool IapStoreAvailable => _iapStoreAvailable;
    internal bool IapPurchasesFail => _iapPurchasesFail;
    internal bool IapStoreShowAllPacks => _iapStoreShowAllPacks;
    internal bool IapStorePackOneUseEnable => _iapStorePackOneUseEnable;
    internal List<IAPStoreBundleType> IapStorePackOneUseForced => _iapStorePackOneUseForced;
    internal string DefaultOffer => _defaultOffer;
    internal bool BagExtensionEveryPurchaseEnable => _bagExtensionEveryPurchaseEnable;
    internal int BagExtendCapacityValue => _bagExtendCapacityValue;
    internal IAPStoreSettings IAPStoreSettings => _iAPStoreSettings;
    internal string IAPStoreGemsId => _iAPStoreGoldId;
    internal int IAPStoreGoldOfferSale => _iAPStoreGoldOfferSale;
    internal List<BundleOfferConfig> BundleOfferConfigs => _bundleOfferConfigs;
    internal int GemsOfferTime => _goldOfferTime;
    internal int GemsOfferPeriod => _goldOfferPeriod;
    internal bool GemsHudOfferEnabled => _gemsHudOfferEnabled;
    internal bool FountainOfferEnabled => _fountainOfferEnabled;
    internal float FountainOfferCooldown => _fountainOfferCooldown;
    internal List<ResourceType> ShopResourceOrder => _shopResourceOrder;
    internal int ShopMoneyCountForRewardedVideo => _shopMoneyCountForRewardedVideo;
    internal int ShopMoneyRewardedVideoCount => _shopMoneyRewardedVideoCount;
    internal string AllDailySlotsAfterMission => _allDailySlotsAfterMission;
    internal string GemsStoreBundleAfterMissionStart => _gemsStoreBundleAfterMissionStart;
    internal string GemsStoreBundleAfterMissionStart2 => _gemsStoreBundleAfterMissionStart2;
    internal string GemsStoreBundleAfterMissionStart3 => _gemsStoreBundleAfterMissionStart3;
    internal string GemsStoreBundleToMissionStart => _gemsStoreBundleToMissionStart;
    internal string GemsStoreBundleToMissionStart2 => _gemsStoreBundleToMissionStart2;
    internal string GemsStoreBundleToMissionStart3 => _gemsStoreBundleToMissionStart3;
    internal string RaidStoreBundleAfterMissionStart => _raidStoreBundleAfterMissionStart;
    internal bool AutoShowTicketsStore => _autoShowTicketsStore;
    internal float AutoShowTicketsStoreDelay => _autoShowTicketsStoreDelay;
    internal bool ShowStarterPackInStoreImmediately => _showStarterPackInStoreImmediately;
    internal int BundleOfferScreentType => _bundleOfferScreentType;
    internal int SmallOfferScreentType => _smallOfferScreentType;
    internal int FullscreenOfferStyle => _fullscreenOfferStyle;

    /// <summary>
    /// Turns percent off into a price multiplier: 30 gives (100 - 30) / 100 = 0.7. The clamp keeps
    /// the result between 0.05 and 1, so 120 counts as 95 and gives 0.05, and -10 counts as 0 and
    /// gives 1. A sale therefore never makes a price zero or negative, nor raises it. Dividing by
    /// 100f matters, because whole-number division would drop the fraction.
    /// </summary>
    internal float GlobalSaleFactor() => (100 - Math.Clamp(_globalMoneyPriceSale, 0, 95)) / 100f;

    /// <summary>
    /// Searches by type and reads the time in seconds; a missing entry becomes 0 instead of null.
    /// </summary>
    internal float GetIAPResourceOfferCooldown(IAPStoreBundleType type) =>
        _iapResourceOfferCooldown.FindBy(type, cooldown => cooldown._type)?._time ?? 0f;

    /// <summary>
    /// Matches the mission id of the offer and gives null when none has it, which callers must
    /// expect, as most missions need no entry.
    /// </summary>
    internal BundleOfferConfig? GetBundleOfferConfigForMission(string? missionID) =>
        _bundleOfferConfigs.FindBy(missionID, offer => offer._missionID);

    /// <summary>
    /// Only finds the offer. Its ShowOffer flag, blocking purchases and timer are not looked at
    /// here, so the caller must apply them.
    /// </summary>
    internal IapOfferConfig? GetIapOfferConfigForMission(string? missionID) =>
        _iapOfferConfigs.FindBy(missionID, o => o._missionID);

    internal bool IsStorePackDisabledInScreen(IAPStoreBundleType type) => _iapStorePackDisabledInScreen.Contains(type);
    internal bool IsOfferDisabledInScreen(string offerId) => _iapOffersDisabledInScreen.Contains(offerId);
    /// <summary>
    /// Answers only whether the product is listed. It does not look at
    /// _bagExtensionEveryPurchaseEnable, and the room to add comes from _bagExtendCapacityValue.
    /// </summary>
    internal bool IsProductExtendsBagCapacity(string productId) => _bagExtendingProducts.Contains(productId);

    internal bool TryGetResourceSpecialOfferColor(string? productId, out ResourceSpecialOfferColor color)
    {
        var visual = _resourceSpecialOfferVisualConfigs.FindBy(productId, config => config._productId);
        // An out value must be set on every path, so a product without an entry gets Blue. An
        // entry may itself be Blue, so only the returned flag tells the two apart.
        color = visual?._color ?? ResourceSpecialOfferColor.Blue;
        return visual != null;
    }
}
