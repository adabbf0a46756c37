namespace Lumora.Content;

/// <summary>Raise an upgrade to the level of its count.</summary>
[Kind("upgrade")]
internal sealed record UpgradeMission : MissionPlan
{
    public required UpgradeType Upgrade { get; init; }

    /// <summary>The product that the camera shows. Without one, the upgrade's station, or else the island's house.</summary>
    public string? House { get; init; }

    internal override string DefaultText => $"upgrade_{Upgrade.ToString().ToLowerInvariant()}_task_key";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() =>
        new GetUpgradeMissionCondition { _upgradeType = Upgrade, _customHouseName = House ?? "", _forceHouseCameraFocus = House is not null };
}
