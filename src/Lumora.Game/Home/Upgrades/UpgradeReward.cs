namespace Lumora.Home;

/// <summary>The free money of the upgrade views, which is the same in all of them.</summary>
internal static class UpgradeReward
{
    /// <summary>It grows by a step after each period of rewards taken.</summary>
    public static int Amount
    {
        get
        {
            var settings = GameSettings.Instance;
            var period = settings.UpgradeScreenMoneyProgressionPeriod;
            var steps = period < 1 ? 0 : GameSaveData.Instance.UpgradeScreenMoneyRewardUseCount / period;
            return settings.UpgradeScreenMoneyAmount + settings.UpgradeScreenMoneyProgressionStep * steps;
        }
    }

    public static void InitializeFor(this TimerRewardedButton button, IUpgradeRewardButtonHandler view) =>
        button.Initialize(
            view, ZavidoAdsPlacement.TimerUpgradeScreenRewardedVideo, "UpgradeScreen", "upgrade_screen_reward_button");
}
