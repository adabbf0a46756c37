/*
 * Mirrors the trident upgrade's current level into the condition, at the start and on each applied
 * upgrade, with a target of one level.
 */
namespace Lumora.Missions;

/// <summary>Pick up the trident.</summary>
internal sealed class CollectTridentMissionCondition : MissionCondition
{
    private IUpgradeDescriptor? _upgradeDescriptor;

    public override Sprite? Icon => Settings.GetUpgradeDescriptor(UpgradeType.TridentTool).Icon;

    protected override void OnInitialize()
    {
        TargetValue = 1;
        _upgradeDescriptor = Settings.GetUpgradeDescriptor(UpgradeType.TridentTool);
        CurrentValue = _upgradeDescriptor.CurrentLevel;
        _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
    }

    protected override void OnDeInitialize() => _upgradeDescriptor?.UpgradeApplied -= OnUpgradeApplied;

    private void OnUpgradeApplied()
    {
        // The value must be set first, since WasPerformed is then asked whether the upgrade
        // screen's pointer can be cleared.
        CurrentValue = _upgradeDescriptor!.CurrentLevel;
        if (WasPerformed)
            Save.TutorialUpgradeType = UpgradeType.None;
    }
}
