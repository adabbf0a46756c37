namespace Lumora.Offers;

/// <summary>What an offer pickup does.</summary>
internal abstract class BaseOfferResourceAction : Component
{
    /// <summary>Once for each drop.</summary>
    public virtual void Initialize(UpgradeType upgradeType) { }

    public abstract void OnCollected();
}
