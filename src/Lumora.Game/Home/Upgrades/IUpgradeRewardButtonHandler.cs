namespace Lumora.Home;

/// <summary>An upgrade view that says how much its free-money button gives.</summary>
internal interface IUpgradeRewardButtonHandler
{
    int GetRewardButtonValue();
}
