/*
 * Plans one upgrade of equipment, marked as an upgrade, with a condition that is not told which
 * piece it must be.
 */
namespace Lumora.Content;

/// <summary>Upgrade any piece of equipment once.</summary>
[Kind("equipment")]
internal sealed record EquipmentMission : MissionPlan
{
    internal override string DefaultText => "equipment_task_key";
    internal override string DefaultIcon => "Sword";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new UpgradeEquipmentMissionCondition();
}
