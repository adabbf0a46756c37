/*
 * Completes on the first equipment upgrade reported while it listens. The item is not looked at,
 * so even a null one counts, and the value goes straight to the target.
 */
namespace Lumora.Missions;

/// <summary>Upgrade any piece of equipment once.</summary>
internal sealed class UpgradeEquipmentMissionCondition : MissionCondition
{
    public override Transform? GetCameraFocus(Transform? defaultTarget) => GetCameraFocusByName("Armory") ?? defaultTarget;

    protected override void OnInitialize() => Save.EquipmentWasUpgraded += OnUpgraded;

    protected override void OnDeInitialize() => Save.EquipmentWasUpgraded -= OnUpgraded;

    private void OnUpgraded(EquipmentItem? item) => CurrentValue = TargetValue;
}
