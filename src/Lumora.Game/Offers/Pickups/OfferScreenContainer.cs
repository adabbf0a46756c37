namespace Lumora.Offers;

/// <summary>Marks the view of one tool on the golden-tool screen.</summary>
internal sealed class OfferScreenContainer : Component
{
    [Serialized] internal UpgradeType _upgradeType = UpgradeType.None;

    public UpgradeType UpgradeType => _upgradeType;
}
