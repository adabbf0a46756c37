namespace Lumora.Home;

/// <summary>The window of an upgrade station: one row of the upgrade screen, and its free money.</summary>
internal sealed class UpgradePopup : WorldPopup<UpgradePopup>, IUpgradeRewardButtonHandler
{
    [Serialized] internal required UpgradeElement _element;
    [Serialized] internal required TimerRewardedButton _timerRewardedButton;

    public static UpgradePopup Create(UpgradeType upgradeType)
    {
        var popup = UpgradePopupFactory.Instance.Create();
        popup.Initialize(upgradeType);
        return popup;
    }

    public void Initialize(UpgradeType upgradeType)
    {
        _element.Initialize(upgradeType);
        _timerRewardedButton.InitializeFor(this);
        Show();
    }

    public int GetRewardButtonValue() => UpgradeReward.Amount;
}
