/*
 * Reports changes of currencies and resources, ad and store offers, purchases and season steps to
 * Zavido. Callers pass the balance after a change together with the signed difference, and the
 * methods derive from these a positive amount and the earlier balance. Empty placements are
 * dropped for currencies and refused with a warning for rewarded offers. TrackResource also raises
 * LostItemsRestored, which makes it more than a reporting call.
 */
namespace Lumora.Services;

// Currencies, resources, offers, purchases and seasons. A report's total is the balance before the change.
internal static partial class AnalyticsHelper
{
    public const string RestoreItemsPlacement = "restore_after_kill";

    /// <summary>
    /// Raised by TrackResource when a movement carries RestoreItemsPlacement. A static reset sets
    /// it to null, so listeners have to subscribe again afterwards.
    /// </summary>
    public static event Action? LostItemsRestored;

    /// <summary>Placements that only move resources about, and so do not count as collecting them.</summary>
    public static IReadOnlyList<string> IgnorePlacements { get; } = ["inventory_screen_dropped_resource", "container_move"];

    /// <summary>
    /// Gold goes to the hard currency calls and Money to the soft ones. Other currencies get an
    /// event named after the type, with the tutorial track id added.
    /// </summary>
    public static void OnCurrencyChanged(Currency type, int total, int diff, string? placement)
    {
        // Leaving on a zero diff matters below: past this point, a diff that is not positive is a
        // real loss.
        if (diff == 0 || string.IsNullOrEmpty(placement))
            return;

        // With a total of 70 and a diff of -30, the amount is 30 and the previous balance is 70 -
        // (-30) = 100.
        var (amount, previous) = (Amount(diff), total.SafeMinus(diff));
        if (type == Currency.Gold && diff > 0)
            Zavido.TrackHardIncome(amount, previous, placement);
        else if (type == Currency.Gold)
            Zavido.TrackHardOutcome(amount, previous, placement);
        else if (type == Currency.Money && diff > 0)
            Zavido.TrackSoftIncome(amount, previous, placement);
        else if (type == Currency.Money)
            Zavido.TrackSoftOutcome(amount, previous, placement);
        else
            Zavido.TrackEvent(diff > 0 ? $"{type}_income" : $"{type}_outcome", amount, previous, placement, TrackId);
    }

    /// <summary>
    /// Has no early exit like the one in OnCurrencyChanged, so a movement without a placement is
    /// sent too. IgnorePlacements is not consulted here.
    /// </summary>
    public static void TrackResource(ResourceType resourceType, int total, int diff, string? placement)
    {
        var movement = Json(new
        {
            movement = diff > 0 ? "income" : "outcome",
            resource = resourceType.ToString(),
            amount = Amount(diff),
            amount_total = total.SafeMinus(diff),
            source = placement,
        });
        Zavido.TrackEvent("resource_movement", 0, 0, movement, TrackId);
        // Listeners run after the event has been sent, once for each resource tracked with this
        // placement, so restoring three resources raises it three times.
        if (placement == RestoreItemsPlacement)
            LostItemsRestored?.Invoke();
        EditorDebug.Log($"{LogPrefix}Resource track {Describe(resourceType, total, diff, placement)}");
    }

    /// <summary>
    /// Writes to the log only; the report to Zavido is made by OnCurrencyChanged.
    /// </summary>
    public static void LogCurrencyOperation(Currency type, int total, int diff, string? placement) =>
        LogMessage($"Currency track {Describe(type, total, diff, placement)}");

    public static void TrackRewardedVideoOffer(string? placement)
    {
        if (string.IsNullOrEmpty(placement))
            Log.Warning("AdsPlacement is null or empty.");
        else
            Zavido.TrackRewardedOffer(placement, "");
    }

    public static void TrackRewardedVideoOffer(RewardedVideoButtonModule buttonModule)
    {
        // Checked here as well as in the string overload, so that the warning can name the scene
        // object whose placement is missing.
        if (string.IsNullOrEmpty(buttonModule.AdsPlacement))
            Log.Warning(
                $"AdsPlacement is not specified in RewardedVideoButtonModule on object '{buttonModule.SceneObject.Name}'");
        else
            TrackRewardedVideoOffer(buttonModule.AdsPlacement);
    }

    public static void ResourceOfferWasTaken(int amount, ResourceType type, string? offerSourceID, bool isPack) =>
        Zavido.TrackEvent("ads_resource_offer_was_taken", amount, isPack ? 1 : 0, type.ToString(), TrackId);

    /// <summary>
    /// The JSON is built from the save at the moment of the call; with no save loaded, location is
    /// null and the event still goes out.
    /// </summary>
    public static void TrackIAPOfferEvent(string eventType, string? offerId, string? offerSource) =>
        Zavido.TrackEvent("iap_offer", eventType, Json(new { offerId, location = Save?.CurrentLocation, source = offerSource }));

    public static void TrackPurchaseProductIntention(string? productId) => Zavido.TrackEvent("iap_intention", productId, TrackId);

    public static void TrackRemoteOfferImpression(RemoteOffer offer) => Zavido.TrackEvent("gs_offer_imp", offer.TrackingPayload);

    public static void TrackRemoteOfferClicked(RemoteOffer offer) => Zavido.TrackEvent("gs_offer_click", offer.TrackingPayload);

    public static void TrackRemoteOfferPurchaseFailed(RemoteOffer offer, string? details) =>
        Zavido.TrackEvent("gs_offer_fail", offer.TrackingPayload, details);

    /// <summary>The store keeps no prices, so the product's record is its id.</summary>
    public static void TrackRemoteOfferPurchased(RemoteOffer offer)
    {
        // Without a product id there is nothing to record as bought, so the purchase is logged as
        // a warning and not sent.
        if (string.IsNullOrEmpty(offer.ProductId))
        {
            Log.Warning($"Failed to track purchase offer with id '{offer.Id}'. Unable to find product '{offer.ProductId}'");
            return;
        }

        Log.Info($"Track offer purchase. Offer Id = '{offer.Id}', Product Id = '{offer.ProductId}', Payload = '{offer.TrackingPayload}'");
        Zavido.TrackOfferPurchase(new { productId = offer.ProductId }, offer.TrackingPayload);
    }

    // Products are given away here, so no revenue is reported.
    public static void TrackPurchaseProductComplete(string? productId, PurchaseOutcome outcome) =>
        Zavido.TrackEvent("iap_result", productId, outcome.ToString());

    public static void SeasonOpen(string? seasonID) => Zavido.TrackEvent("season_open", seasonID);

    public static void SeasonStarted(string? seasonID) => Zavido.TrackEvent("season_started", seasonID);

    public static void SeasonPremiumPaid(string? seasonID, string? premiumIapID, int passIdx) =>
        Zavido.TrackEvent("season_premium_paid", passIdx, seasonID, premiumIapID);

    /// <summary>
    /// The day comes first and the pass index second, while SeasonPremiumPaid has the pass index in
    /// the first slot.
    /// </summary>
    public static void SeasonGetRewards(string? seasonID, int day, int passIdx) =>
        Zavido.TrackEvent("season_get_rewards", day, passIdx, seasonID);

    public static void SeasonUnlockDay(string? seasonID, int unlockedDay) =>
        Zavido.TrackEvent("season_unlock_day", unlockedDay, 0, seasonID);

    /// <summary>
    /// Drops the sign, so -30 becomes 30. int.MinValue has no positive counterpart in an int, which
    /// is why the negation goes through SafeMinus and not a bare minus sign.
    /// </summary>
    private static int Amount(int diff) => diff < 0 ? 0.SafeMinus(diff) : diff;

    /// <summary>
    /// Unlike the reports, this shows the balance after the change: type Gold, total 70, diff -30
    /// and placement "shop" give "[Gold: 70(-30) :: shop]".
    /// </summary>
    private static string Describe(Enum type, int total, int diff, string? placement) =>
        $"[{type}: {total}({(diff > 0 ? "+" : "-")}{Amount(diff)}) :: {placement}]";
}
