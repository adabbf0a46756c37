namespace Lumora.Content;

/// <summary>
/// Raise an upgrade to the level of its count. Without a focus, the camera shows its station or else the island's house.
/// </summary>
[Kind("upgrade")]
internal sealed record UpgradeMission : MissionPlan
{
    public required UpgradeType Upgrade { get; init; }

    internal override string DefaultText => $"upgrade_{Upgrade.ToString().ToLowerInvariant()}_task_key";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new GetUpgradeMissionCondition
    {
        _upgradeType = Upgrade,
        _customHouseName = Focus ?? "",
        _forceHouseCameraFocus = Focus is not null,
    };
}
