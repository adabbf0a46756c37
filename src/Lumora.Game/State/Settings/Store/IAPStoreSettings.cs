/*
 * Lists the store's bundles, currency packs and offers, and finds some of them by type or product
 * id. Bundles are stored by type only: GetProductId turns a type into an id, and
 * IAPStoreBundleTypeByID goes back by trying the types in turn. GetBundleSettingsByID joins that
 * step with the search by type. Timed gem packs and resource offers carry their own ids and are
 * searched directly.
 */
namespace Lumora.State;

/// <summary>The catalogue of everything the store sells.</summary>
internal sealed class IAPStoreSettings
{
    [Serialized] internal List<IAPStoreBundleSettings> _bundles = [];
    [Serialized] internal List<IAPStoreBundleSettings> _bundlesRaid = [];
    [Serialized] internal List<IAPStoreCoinSettings> _coins = [];
    [Serialized] internal List<IAPStoreCoinSettings> _tickets = [];
    [Serialized] internal List<IAPStoreCoinSettings> _golds = [];
    [Serialized] internal List<IAPStoreCoinSettings> _scrolls = [];
    [Serialized] internal List<IAPStoreCoinSettings> _offerGolds = []; // the packs of the timed gems offer
    [Serialized] internal List<IAPResourceOfferSettings> _offerResources = [];
    [Serialized] internal string[] _rewardStepMissions = []; // each one completed raises the packs a step
    [Serialized] internal List<IAPStoreCoinSettings> _so = [];

    internal IReadOnlyList<IAPStoreBundleSettings> Bundles => _bundles;
    internal IReadOnlyList<IAPStoreBundleSettings> BundlesRaid => _bundlesRaid;
    internal IReadOnlyList<IAPStoreCoinSettings> Coins => _coins;
    internal IReadOnlyList<IAPStoreCoinSettings> Tickets => _tickets;
    internal IReadOnlyList<IAPStoreCoinSettings> Golds => _golds;
    internal IReadOnlyList<IAPStoreCoinSettings> Scrolls => _scrolls;
    internal IReadOnlyList<IAPStoreCoinSettings> OfferGolds => _offerGolds;
    internal IReadOnlyList<IAPResourceOfferSettings> OfferResources => _offerResources;
    internal IReadOnlyList<string> RewardStepMissions => _rewardStepMissions;
    internal IReadOnlyList<IAPStoreCoinSettings> SO => _so;

    /// <summary>A bundle's product id. Saved games record it, so the form must stay. The old starter pack has none.</summary>
    internal static string? GetProductId(IAPStoreBundleType type) =>
        type is > IAPStoreBundleType.StarterPack and < IAPStoreBundleType.Count
            ? "bundle_" + type.ToString().ToLowerInvariant()
            : null;

    /// <summary>
    /// Works from the names of the enum members, so renaming a member changes its id and an id
    /// recorded earlier no longer leads back to it.
    /// </summary>
    internal IAPStoreBundleType IAPStoreBundleTypeByID(string? productId)
    {
        // Relies on the enum's order: types before FactoryPack are not tried, and Count must stay
        // after the last real bundle or the later ones are missed.
        for (var type = IAPStoreBundleType.FactoryPack; type < IAPStoreBundleType.Count; type++)
        {
            // An exact comparison with case; the ids made here are in lower case, so the same id
            // in capitals does not match.
            if (GetProductId(type) == productId)
                return type;
        }

        return IAPStoreBundleType.None;
    }

    /// <summary>
    /// None marks "no bundle", so it is turned away before it can match an entry left at its
    /// default type. Ordinary bundles are searched first, so a type listed in both places takes its
    /// settings from there and not from the raid list.
    /// </summary>
    internal IAPStoreBundleSettings? GetBundleSettings(IAPStoreBundleType type) =>
        type == IAPStoreBundleType.None
            ? null
            : _bundles.FindBy(type, bundle => bundle._bundleType) ?? _bundlesRaid.FindBy(type, bundle => bundle._bundleType);

    /// <summary>
    /// An id that matches no type becomes None and so ends as null.
    /// </summary>
    internal IAPStoreBundleSettings? GetBundleSettingsByID(string? productId) =>
        GetBundleSettings(IAPStoreBundleTypeByID(productId));

    /// <summary>
    /// A null or blank id means no pack and is answered before the search, so it cannot match a
    /// pack whose own id was left blank.
    /// </summary>
    internal IAPStoreCoinSettings? GetOfferGemsSettings(string? goldId) =>
        string.IsNullOrWhiteSpace(goldId) ? null : _offerGolds.FindBy(goldId, pack => pack._productId);

    internal IAPResourceOfferSettings? GetOfferResourcesSettings(string? id) =>
        string.IsNullOrWhiteSpace(id) ? null : _offerResources.FindBy(id, offer => offer._productId);
}
