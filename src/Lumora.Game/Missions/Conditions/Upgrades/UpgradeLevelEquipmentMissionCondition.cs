/*
 * Tracks the highest equipment level, capped at the target.
 */
namespace Lumora.Missions;

/// <summary>Bring any piece of equipment to a level.</summary>
internal sealed class UpgradeLevelEquipmentMissionCondition : MissionCondition
{
    public override UiRect? GetCameraFocusUI() => GameSession.NullableInstance?.HeroButtonCanvas.UiRect;

    protected override void OnInitialize()
    {
        Save.EquipmentWasUpgraded += OnUpgraded;
        CurrentValue = Math.Min(TargetValue, Save.GetInventoryMaxUpgradeLevel());
    }

    protected override void OnDeInitialize() => Save.EquipmentWasUpgraded -= OnUpgraded;

    private void OnUpgraded(EquipmentItem? item)
    {
        // Upgrading a weaker piece must not lower the progress: with a target of 5 and a value of
        // 3, level 2 leaves 3 and level 7 gives 5.
        if (item is not null)
            CurrentValue = Math.Max(CurrentValue, Math.Min(item.Level, TargetValue));
    }
}
