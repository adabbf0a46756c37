/*
 * Shows a ticket pack's amount and sells it through the purchase button; when a purchase succeeds,
 * OnPurchased gives the Reward built by Initialize, hides the store and records the sale.
 */
namespace Lumora.Offers;

/// <summary>A pack of tickets on its own card, sold as a product.</summary>
internal sealed class StoreScreenTicketPack : Component
{
    [Serialized] internal required Image _ticketIcon;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal required IapButtonModule _purchaseButton;
    [Serialized] internal UIFlareFx? _flare;
    [Serialized] internal float _flareDelay;

    public IReward? Reward { get; private set; }

    /// <summary>
    /// Initialize does not set this, so the owner has to do it before a purchase for the reward to
    /// carry a placement.
    /// </summary>
    public string RewardPlacement { get; set; } = "";

    public void Initialize(IAPStoreCoinSettings ticketsSettings)
    {
        var reward = ticketsSettings.Reward;
        _amountText.Text = $"+{reward.Amount}";
        _purchaseButton.ProductId = ticketsSettings.ProductId;
        // Built only for Tiket; any other type leaves Reward null.
        Reward = reward.RewardType == RewardType.Tiket ? new ResourceReward(null, ResourceType.Ticket, reward.Amount) : null;
        // Keeps a single subscription when Initialize runs again, so one purchase is answered
        // once.
        _purchaseButton.PurchaseSucceeded -= OnPurchased;
        _purchaseButton.PurchaseSucceeded += OnPurchased;
        _flare?.StopFx();
        _flare?.PlayFx(_flareDelay);
    }

    private void OnPurchased(string productId)
    {
        Reward?.Give(StoreRewards.HeroTransform, RewardPlacement);
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.PurchaseIap);
        OffersServiceHelper.AddPurchase(productId, Reward);
    }
}
