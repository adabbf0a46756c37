/*
 * Records purchases as sets of ids and as counters, and holds the level of each upgrade. A plain
 * purchase only writes to the sets, while ForcePurchaseProduct hands the work to the live purchase
 * point when the island has one, and otherwise makes the same kind of change in the saved data
 * itself. Upgrade levels are entered on first use: GetLevel calls CheckUpgrade, so even a read can
 * add an entry. Level changes are stored before UpgradeApplied is raised, so handlers see the new
 * level.
 */
using Newtonsoft.Json;

namespace Lumora.State;

// What the player has bought: products, their blueprints, and the levels of upgrades.
internal sealed partial class GameSaveData
{
    [JsonProperty] private HashSet<string> _purchasedProducts = [];
    /// <summary>
    /// An id here is in _purchasedProducts as well; PurchaseProduct adds to both, and
    /// UnpurchaseProduct refuses to take such an id out.
    /// </summary>
    [JsonProperty] private HashSet<string> _permanentlyPurchasedProducts = [];
    [JsonProperty] private HashSet<string> _productSpecialTransactions = [];
    [JsonProperty, InRange] private Dictionary<string, int> _purchasedEndlessProducts = [];
    [JsonProperty, InRange] private Dictionary<string, int> _purchasedMultyStageProducts = [];
    [JsonProperty] private HashSet<string> _purchasedProductBlueprints = [];
    [JsonProperty] private HashSet<string> _usedProductBlueprints = [];
    [JsonProperty] private bool _prepurchasedTrees;
    [JsonProperty, InRange] private Dictionary<UpgradeType, int> _upgradeLevels = [];
    [JsonProperty] private Dictionary<string, UpgradeLevelContainer> _dedicatedFactoryLevelContainers = [];

    public event Action<string>? BlueprintPurchased;
    public event Action<UpgradeType>? UpgradeApplied;
    public event Action<UpgradeType>? UpgradeUnlocked;

    /// <summary>The upgrades that analytics count as construction; all others are skills.</summary>
    public static IReadOnlyList<UpgradeType> ConstructionUpgradesTypes { get; } =
    [
        UpgradeType.WorkerPower, UpgradeType.WorkerBagCapacity, UpgradeType.SawmillCapacity, UpgradeType.StoneMineCapacity,
        UpgradeType.FishingHutCapacity, UpgradeType.IronMineCapacity,
    ];

    [JsonProperty("_upgradeScreenMoneyRewardUseCount"), InRange] public int UpgradeScreenMoneyRewardUseCount { get; set; }
    [JsonProperty("_lastUpgradeScreenMoneyTime")] public DateTime LastUpgradeScreenMoneyTime { get; set; } = SavedTime.Never;

    /// <summary>
    /// True when either the save or the settings say so; the saved flag is set while migrating
    /// documents older than version 3.
    /// </summary>
    public bool PrepurchasedTrees => _prepurchasedTrees || Settings.ProductsSettings.PrepurchasedTrees;

    public bool IsProductPurchased(string id) => _purchasedProducts.Contains(id);

    public void PurchaseProduct(string id, bool permanently = false)
    {
        _purchasedProducts.Add(id);
        // Buying the same product again without the flag does not undo an earlier permanent
        // purchase.
        if (permanently)
            _permanentlyPurchasedProducts.Add(id);
    }

    /// <returns>False for a permanent purchase, which stays.</returns>
    public bool UnpurchaseProduct(string id)
    {
        if (_permanentlyPurchasedProducts.Contains(id))
            return false;

        _purchasedProducts.Remove(id);
        return true;
    }

    public bool HasProductSpecialPurchaseTransaction(string id) => _productSpecialTransactions.Contains(id);

    public void AddProductSpecialPurchaseTransaction(string id) => _productSpecialTransactions.Add(id);

    /// <summary>
    /// The missing entry reads as -1, so the first purchase stores 0 and the second stores 1.
    /// </summary>
    public void PurchaseEndlessProduct(string id) => _purchasedEndlessProducts[id] = GetEndlessProductPurchasesCount(id) + 1;

    /// <summary>One less than the number of purchases: -1 for a product never bought.</summary>
    public int GetEndlessProductPurchasesCount(string id) => _purchasedEndlessProducts.GetValueOrDefault(id, -1);

    public void PurchaseMultyStageProduct(string id) => _purchasedMultyStageProducts.Increase(id);

    /// <summary>
    /// Unlike the endless products, these count from 0, so the result is the plain number of
    /// purchases.
    /// </summary>
    public int GetMultyStageProductPurchasesCount(string id) => _purchasedMultyStageProducts.GetValueOrDefault(id);

    /// <summary>Grants a product as if its price had been paid into its purchase point.</summary>
    public void ForcePurchaseProduct(string productId, string recieverId, bool permanently)
    {
        // The purchase is recorded under the receiver's id; productId serves only to find the
        // price and the blueprint.
        if (IsProductPurchased(recieverId))
            return;

        // A live point does the whole purchase on its own. The steps below run only when no island
        // is loaded or it has no such point.
        if (IslandMissionsSet.NullableInstance?.GetResourceReceiverById(recieverId) is { } point)
        {
            point.ForcePurchase(permanently);
            return;
        }

        // Throws before anything is changed, so a product without a price leaves the save as it
        // was.
        var product = Settings.ProductsSettings.GetProductPriceDescriptor(productId, allowOverride: true)
            ?? throw new ArgumentException($"Product '{productId}' has no price.", nameof(productId));
        if (product.BlueprintRequired)
            PurchaseBlueprintProduct(productId);

        // Adds only what is still missing from the receiver: with a price of 50 and 20 already
        // paid in, 30 are added.
        foreach (var price in product.Price)
            AddResource(recieverId, price.Type, price.Count - GetResource(recieverId, price.Type), "force_purchase");

        PurchaseProduct(recieverId, permanently);
    }

    public void ForceUnpurchaseProduct(string productId, string recieverId, bool withBlueprint)
    {
        // The second test does the removal itself. When it refuses, because the purchase is
        // permanent, the blueprint and the storage stay untouched.
        if (!IsProductPurchased(recieverId) || !UnpurchaseProduct(recieverId))
            return;

        if (withBlueprint)
            UnpurchaseBlueprintProduct(productId);

        // What was paid in goes too, or the receiver would still hold its price after losing the
        // product.
        ClearStorage(recieverId);
        IslandMissionsSet.NullableInstance?.GetResourceReceiverById(recieverId)?.UnPurchase();
    }

    public bool IsProductBlueprintPurchased(string id) => _purchasedProductBlueprints.Contains(id);

    public void PurchaseBlueprintProduct(string id)
    {
        // Keeps the tracking and the event to the moment when the blueprint is really gained;
        // quests call this without checking first.
        if (IsProductBlueprintPurchased(id))
            return;

        AnalyticsHelper.TrackItem(id + "Blueprint");
        _purchasedProductBlueprints.Add(id);
        BlueprintPurchased?.Invoke(id);
    }

    public bool UnpurchaseBlueprintProduct(string id) => _purchasedProductBlueprints.Remove(id);

    public int GetPurchasedBlueprintsCount() => _purchasedProductBlueprints.Count;

    public bool IsProductBlueprintUsed(string id) => _usedProductBlueprints.Contains(id);

    public void UseBlueprintProduct(string id) => _usedProductBlueprints.Add(id);

    /// <summary>Gives an upgrade that has not been looked at yet its initial level.</summary>
    public void CheckUpgrade(UpgradeType type)
    {
        if (!_upgradeLevels.ContainsKey(type))
            _upgradeLevels[type] = Settings.GetUpgradeDescriptor(type).InitialLevel;
    }

    public int GetLevel(UpgradeType type)
    {
        CheckUpgrade(type);
        return _upgradeLevels[type];
    }

    /// <returns>The new level.</returns>
    public int AddLevel(UpgradeType type)
    {
        GameEventLog.Log(GameEventType.Upgrade, type.ToString());
        // GetLevel enters the initial level first, so an upgrade never looked at before goes from
        // its initial level to one above it.
        var level = _upgradeLevels[type] = GetLevel(type) + 1;
        UpgradeApplied?.Invoke(type);
        if (ConstructionUpgradesTypes.Contains(type))
            AnalyticsHelper.ConstructionUpgrade(type, level);
        else
            AnalyticsHelper.SkillUpgrade(type, level);

        return level;
    }

    public void UnlockUpgrade(UpgradeType type)
    {
        var level = GetLevel(type);
        // Raises level 0 to 1 and leaves a higher one alone: a level of 3 stays 3 and raises no
        // events, so an unlock can be repeated without harm.
        _upgradeLevels[type] = Math.Max(1, level);
        if (level != 0)
            return;

        UpgradeApplied?.Invoke(type);
        UpgradeUnlocked?.Invoke(type);
    }

    /// <summary>Hands over the tools that were earned but never picked up.</summary>
    public void ValidateTools()
    {
        // Either record is enough, the purchase or the mission. Tools that the player already has
        // pass through UnlockUpgrade unchanged.
        if (IsProductPurchased("FishingRodPurchase") || IsMissionCompleted("PurchaseFishingRod"))
            UnlockUpgrade(UpgradeType.FishingRod);

        if (IsMissionCompleted("DI_46_CollectTridentTool"))
            UnlockUpgrade(UpgradeType.TridentTool);

        if (IsProductPurchased("SwimmingToolPurchase") || IsMissionCompleted("PurchaseSwimmingTool"))
            UnlockUpgrade(UpgradeType.SwimmingTool);
    }

    /// <summary>
    /// Creates the container on first request, so asking for an unknown factory adds it to the
    /// save.
    /// </summary>
    public UpgradeLevelContainer GetDedicatedFactoryLevelContainer(string id) => _dedicatedFactoryLevelContainers.GetOrCreate(id);
}
