namespace Lumora.State;

/// <summary>The mails that the game writes by itself.</summary>
internal sealed class LocalMailSettings
{
    [Serialized] internal bool _welcomeBackBonusEnabled = true;
    [Serialized] internal int _rewardedLevel = 30; // players above this level index get the bonus
    [Serialized] internal ResourceIntPair[] _welcomeBackBonus = [];
    [Serialized] internal bool _showUpdateInfoMessage;

    internal bool WelcomeBackBonusEnabled => _welcomeBackBonusEnabled;
    internal int RewardedLevel => _rewardedLevel;
    internal ResourceIntPair[] WelcomeBackBonus => _welcomeBackBonus;
    internal bool ShowUpdateInfoMessage => _showUpdateInfoMessage;
}
