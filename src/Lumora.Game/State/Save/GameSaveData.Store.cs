/*
 * Records what the store has offered, unlocked and sold, and holds the daily products now on show
 * with the set before them. Bundle and gold purchases are noted in their own sets and then both
 * reach StorePurchaseAdded, whose list decides how far the bag is extended. The purchases journal
 * is separate and answers whether a product was ever bought successfully. For daily products the
 * caller asks a CanUpdate method first, since the Update methods do not check the time themselves.
 * DoStoreScreenHasNoNewDailyProducts later clears the marks they set.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// The store: its bundles, the record of purchases, and the daily products.
internal sealed partial class GameSaveData
{
    private const double SecondsPerDay = 24 * 60 * 60;

    [JsonProperty] private bool _isStoreAvailable;
    /// <summary>
    /// The last offer time of each bundle type, also moved forward by a purchase; the cooldown is
    /// counted from it.
    /// </summary>
    [JsonProperty] private Dictionary<IAPStoreBundleType, DateTime> _lastIAPResourceOfferTimes = [];
    [JsonProperty] private HashSet<IAPStoreBundleType> _iapResourceOfferShown = [];
    [JsonProperty] private HashSet<string> _iapResourceOfferProductShown = [];
    [JsonProperty] private HashSet<IAPStoreBundleType> _storeAvailableBundles = [];
    [JsonProperty] private HashSet<IAPStoreBundleType> _storePurchasesdBundles = [];
    [JsonProperty] private HashSet<string> _storePurchasesdGolds = [];
    /// <summary>
    /// A list and not a set, because an id may appear several times when every purchase extends the
    /// bag.
    /// </summary>
    [JsonProperty] private List<string> _storePurchasesFullList = [];
    [JsonProperty] private PurchasesJournal? _purchasesJournal;
    [JsonProperty, InRange] private Dictionary<string, int> _successfulIAPs = [];
    [JsonProperty] private List<StoreScreenDailyProductDescriptor> _storeScreenDailyProducts = [];
    [JsonProperty] private List<StoreScreenDailyProductDescriptor> _previousStoreScreenDailyProducts = [];
    [JsonProperty] private StoreScreenDailyProductDescriptor? _storeScreenRewardedDailyProduct;
    [JsonProperty] private StoreScreenDailyProductDescriptor? _previousStoreScreenRewardedDailyProduct;
    [JsonProperty] private bool _storeScreenHasNewDailyProducts;
    [JsonProperty] private bool _storeScreenHasNewRewardedDailyProducts;
    [JsonProperty] private DateTime _storeScreenDailyUpdateTime = SavedTime.Never;
    [JsonProperty] private DateTime _storeScreenDailyRewardedUpdateTime = SavedTime.Never;
    [JsonProperty] private string _storeScreenDailyProductsTutorialId = "";
    /// <summary>
    /// Not saved. A negative value means not counted yet, which no real count can be.
    /// </summary>
    private int _storeScreenRewardStep = -1;

    public event Action? StoreBecomeAvailable;
    public event Action<IAPStoreBundleType>? StoreBundleWasPurchase;
    public event Action<string>? StoreGemsWasPurchased;
    public event Action? ExtendedBagCapacityChanged;

    /// <summary>Raised with the resource to advertise, if any, and whether the store now has something new.</summary>
    public event Action<ResourceType, bool>? StoreScreenDailyProductsUpdated;

    [JsonProperty("_storeTutorialWasShown")] public bool StoreTutorialWasShown { get; set; }
    [JsonProperty("_goldOfferStartTime")] public DateTime GemsOfferStartTime { get; set; } = SavedTime.Never;
    [JsonProperty("_iapOfferType")] public string? IapOfferType { get; set; }
    [JsonProperty("_iapMissionId")] public string? IapMissionId { get; set; }
    [JsonProperty("_lastStoreScreenItemsTime")] public DateTime LastStoreScreenItemsTime { get; set; } = SavedTime.Never;
    [JsonProperty("_lastStoreScreenPetsTime")] public DateTime LastStoreScreenPetsTime { get; set; } = SavedTime.Never;
    [JsonProperty("_lastStoreScreenBagsTime")] public DateTime LastStoreScreenBagsTime { get; set; } = SavedTime.Never;

    /// <summary>
    /// The setter turns assigned times into UTC; the initial value goes straight to the backing
    /// field and skips that conversion.
    /// </summary>
    [JsonProperty("_iapOfferTime")]
    public DateTime IapOfferTime { get; set => field = SavedTime.ToUtc(value); } = SavedTime.Never;

    /// <summary>The UTC time of the last daily gift, in ticks; 0 before the first.</summary>
    [JsonProperty, InRange(0, 3.15e18)] public long LastDailyTicketsGiftTime { get; set; }

    public bool IsStoreAvailable
    {
        get => _isStoreAvailable;
        set
        {
            // The event is for opening the store: switching it off raises nothing.
            if (Change(ref _isStoreAvailable, value) && value)
                StoreBecomeAvailable?.Invoke();
        }
    }

    /// <summary>Started on first use from the plain purchase counts of older documents.</summary>
    public PurchasesJournal PurchasesJournal
    {
        get
        {
            if (_purchasesJournal is null)
            {
                // The old counts are carried over just once, when the journal is created. After
                // that the journal is the source, and later changes to the counts would not reach
                // it.
                _purchasesJournal = new PurchasesJournal();
                foreach (var (id, count) in _successfulIAPs)
                    _purchasesJournal.GetProductData(id).ForceSetCount(count);
            }

            return _purchasesJournal;
        }
    }

    /// <summary>
    /// UpdateDailyProducts puts a new list in place of this one, so a caller still holding the
    /// earlier list keeps its products.
    /// </summary>
    public IReadOnlyList<StoreScreenDailyProductDescriptor> StoreScreenDailyProducts => _storeScreenDailyProducts;

    public IReadOnlyList<StoreScreenDailyProductDescriptor> PreviousStoreScreenDailyProducts => _previousStoreScreenDailyProducts;

    public StoreScreenDailyProductDescriptor? StoreScreenRewardedDailyProduct => _storeScreenRewardedDailyProduct;

    public StoreScreenDailyProductDescriptor? PreviousStoreScreenRewardedDailyProduct => _previousStoreScreenRewardedDailyProduct;

    public bool StoreScreenHasNewDailyProducts => _storeScreenHasNewDailyProducts;

    public bool StoreScreenHasNewRewardedDailyProduct => _storeScreenHasNewRewardedDailyProducts;

    /// <summary>How many of the missions that enlarge the store's rewards are completed.</summary>
    public int StoreScreenRewardStep
    {
        get
        {
            // Counted on the first read and then kept until RecalculateStoreScreenRewardStep is
            // called.
            if (_storeScreenRewardStep < 0)
                RecalculateStoreScreenRewardStep();

            return _storeScreenRewardStep;
        }
    }

    /// <summary>
    /// Has to be called again after a mission is completed, or the old step stays. It counts
    /// completed missions in any order: the first and third of five give 2.
    /// </summary>
    public void RecalculateStoreScreenRewardStep() =>
        _storeScreenRewardStep = Settings.IAPStoreSettings.RewardStepMissions.Count(IsMissionCompleted);

    /// <summary>
    /// A type with no recorded offer is measured from SavedTime.Never. A cooldown that has just
    /// elapsed already counts as over.
    /// </summary>
    public bool IsIAPResourceOfferAvailable(IAPStoreBundleType type) =>
        SavedTime.SecondsSince(_lastIAPResourceOfferTimes.GetOrEnter(type, SavedTime.Never))
        >= Settings.GetIAPResourceOfferCooldown(type);

    public void UpdateIAPResourceOfferTime(IAPStoreBundleType type) => _lastIAPResourceOfferTimes[type] = Clock.UtcNow;

    /// <summary>
    /// Types and product ids are remembered in separate sets, so marking one does not affect the
    /// other. Both are saved, so the answer survives a restart.
    /// </summary>
    public bool CanShowOnEnable(IAPStoreBundleType type) => !_iapResourceOfferShown.Contains(type);

    public bool CanShowOnEnable(string productId) => !_iapResourceOfferProductShown.Contains(productId);

    public void WasShownOnEnable(IAPStoreBundleType type) => _iapResourceOfferShown.Add(type);

    public void WasShownOnEnable(string productId) => _iapResourceOfferProductShown.Add(productId);

    /// <summary>
    /// The setting shows all types without unlocking them: once it is off, the unlocked set decides
    /// again.
    /// </summary>
    public bool IsStoreBundleTypeAvailable(IAPStoreBundleType type) =>
        _storeAvailableBundles.Contains(type) || Settings.IapStoreShowAllPacks;

    public void StoreBundleBecomeAvailable(IAPStoreBundleType type)
    {
        // None stands for no bundle and must not enter the set.
        if (type != IAPStoreBundleType.None)
            _storeAvailableBundles.Add(type);
    }

    public bool IsStoreBundleTypeWasPurchased(IAPStoreBundleType type) => _storePurchasesdBundles.Contains(type);

    public void StoreBundleWasPurchased(IAPStoreBundleType type)
    {
        // A bundle is remembered as bought only when all packs are for one use or this one is
        // forced to be. For others, IsStoreBundleTypeWasPurchased stays false after a purchase.
        if (Settings.IapStorePackOneUseEnable || Settings.IapStorePackOneUseForced.Contains(type))
            _storePurchasesdBundles.Add(type);

        // A purchase restarts the cooldown of the type's offer, before any handler runs.
        UpdateIAPResourceOfferTime(type);
        StoreBundleWasPurchase?.Invoke(type);
        // Comes after the event, so handlers of StoreBundleWasPurchase run before the bag list has
        // this purchase; ExtendedBagCapacityChanged tells when it does. A type with no product id
        // is listed under its own name.
        StorePurchaseAdded(IAPStoreSettings.GetProductId(type) ?? type.ToString());
    }

    /// <summary>
    /// A null or blank id counts as not bought, matching StoreGoldWasPurchased, which refuses to
    /// record one.
    /// </summary>
    public bool IsStoreGoldWasPurchased(string? id) => !string.IsNullOrWhiteSpace(id) && _storePurchasesdGolds.Contains(id);

    public void StoreGoldWasPurchased(string? id)
    {
        if (string.IsNullOrWhiteSpace(id))
            return;

        _storePurchasesdGolds.Add(id);
        // Here the bag list is updated before the purchase event, so its handlers already see the
        // extended capacity.
        StorePurchaseAdded(id);
        StoreGemsWasPurchased?.Invoke(id);
    }

    public bool HasSuccessfulIAP(string productId) => PurchasesJournal.GetProductData(productId).Count > 0;

    public void StorePurchaseAdded(string id)
    {
        // A repeated id is dropped unless every purchase is set to extend the bag.
        if (_storePurchasesFullList.Contains(id) && !Settings.BagExtensionEveryPurchaseEnable)
            return;

        _storePurchasesFullList.Add(id);
        // Raised for any product added, even one that does not extend the bag, so handlers should
        // recalculate and not assume growth.
        ExtendedBagCapacityChanged?.Invoke();
    }

    /// <summary>
    /// With a value of 10 and three listed purchases that extend the bag, the result is 30.
    /// Repeated ids count each time, and a value below 1 turns the extension off.
    /// </summary>
    public int CalculateIapExtendedBagCapacity() =>
        Settings.BagExtendCapacityValue < 1
            ? 0
            : Settings.BagExtendCapacityValue.SafeMultiply(_storePurchasesFullList.Count(Settings.IsProductExtendsBagCapacity));

    /// <summary>
    /// Either condition is enough for Gold. UpdateRewardedDailyProduct relies on there being two
    /// outcomes when it picks the amount.
    /// </summary>
    public ResourceType GetDailyStoreResource() =>
        IsDungeonStoreResourceAvailable || Settings.PriceInGemsOnly ? ResourceType.Gold : ResourceType.Money;

    public bool CanUpdateRewardedDailyProduct() => SavedTime.SecondsSince(_storeScreenDailyRewardedUpdateTime) >= SecondsPerDay;

    public void UpdateRewardedDailyProduct()
    {
        var resource = GetDailyStoreResource();
        var amount = resource == ResourceType.Gold ? Settings.GemsPerVideo : Settings.ShopMoneyCountForRewardedVideo;
        // The current product must be moved to previous before the next line overwrites it.
        _previousStoreScreenRewardedDailyProduct = _storeScreenRewardedDailyProduct;
        _storeScreenRewardedDailyProduct = StoreScreenDailyProductDescriptor.Create(
            resource, amount, ResourceType.Money, 0, Settings.ShopMoneyRewardedVideoCount);
        _storeScreenDailyRewardedUpdateTime = Clock.UtcNow;
        _storeScreenHasNewRewardedDailyProducts = true;
        // None means there is no resource to advertise. The event comes last, so handlers see the
        // new product, time and mark.
        StoreScreenDailyProductsUpdated?.Invoke(ResourceType.None, true);
    }

    /// <summary>
    /// A different mission id allows an update at once, even minutes after the last. With the same
    /// id, 23 hours is too soon and 24 is enough.
    /// </summary>
    public bool CanUpdateDailyProducts(string missionId) =>
        _storeScreenDailyProductsTutorialId != missionId || SavedTime.SecondsSince(_storeScreenDailyUpdateTime) >= SecondsPerDay;

    public void UpdateDailyProducts(string missionId, IReadOnlyList<StoreScreenDailyProductDescriptor>? products)
    {
        // Null or empty products change nothing, not even the update time, so
        // CanUpdateDailyProducts gives the same answer and the caller can try again.
        if (products is not [var first, ..])
            return;

        _previousStoreScreenDailyProducts = _storeScreenDailyProducts;
        // Copied, so later changes to the caller's list do not reach the store, and the list just
        // moved to previous is left untouched.
        _storeScreenDailyProducts = [.. products];
        _storeScreenDailyProductsTutorialId = missionId;
        _storeScreenDailyUpdateTime = Clock.UtcNow;
        _storeScreenHasNewDailyProducts = true;
        // The first product is the one advertised, so the order of the given list matters.
        StoreScreenDailyProductsUpdated?.Invoke(first.ResourceType, true);
    }

    public void DoStoreScreenHasNoNewDailyProducts()
    {
        // With nothing marked as new there is no event, so it can be called on each visit.
        if (!_storeScreenHasNewDailyProducts && !_storeScreenHasNewRewardedDailyProducts)
            return;

        // Clears both marks together, whichever of them was set.
        _storeScreenHasNewDailyProducts = _storeScreenHasNewRewardedDailyProducts = false;
        StoreScreenDailyProductsUpdated?.Invoke(ResourceType.None, false);
    }
}
