namespace Lumora.Home;

/// <summary>Sells the levels of one upgrade on the spot.</summary>
internal sealed class UpgradeControlHandler : UpgradeStation<UpgradePopup>
{
    [Serialized] internal UpgradeType _upgradeType = UpgradeType.None;

    /// <summary>It works even where the settings keep its upgrade for the upgrade screen.</summary>
    [Serialized] internal bool _forceUse;

    public UpgradeType UpgradeType => _upgradeType;

    public override bool IsAvailable() =>
        IsSoldHere(_upgradeType, _forceUse) && GameSaveData.Instance.GetLevel(_upgradeType) > 0;

    protected override UpgradePopup CreatePopup() => UpgradePopup.Create(_upgradeType);
}
