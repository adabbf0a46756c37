namespace Lumora.Offers;

/// <summary>The time after a golden tool was declined or missed, in which no other drops.</summary>
internal sealed class PlayerActiveBoostController
    : BaseActiveOfferController<PlayerActiveBoostController, PlayerBoostController, UpgradeType>
{
    public override float OfferTime => GameSettings.Instance.OfferTime;
}
