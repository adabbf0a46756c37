namespace Lumora.Home;

/// <summary>The station at a dedicated farm factory, which sells its levels on the spot once the farm house stands.</summary>
internal sealed class DedicatedFactoryUpgradeControlHandler : UpgradeStation<DedicatedFactoryUpgradePopup>
{
    public const string FarmHouseReceiver = "SettlementFarmerHouseNewPurchase";

    [Serialized] internal string _productId = "";
    [Serialized] internal UpgradeType _upgradeType = UpgradeType.None;

    /// <summary>It works even where the settings keep its upgrade for the upgrade screen.</summary>
    [Serialized] internal bool _forceUse;

    public string ProductId => _productId;

    /// <summary>Its level plays no part: the farm house decides.</summary>
    public override bool IsAvailable() =>
        IsSoldHere(_upgradeType, _forceUse) && GameSaveData.Instance.IsProductPurchased(FarmHouseReceiver);

    protected override DedicatedFactoryUpgradePopup CreatePopup() => DedicatedFactoryUpgradePopup.Create(_productId);
}
