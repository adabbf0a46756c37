namespace Lumora.Content;

/// <summary>Bring any piece of equipment to the level of its count. Its tour should be <c>onScreen</c>.</summary>
[Kind("equipment-level")]
internal sealed record EquipmentLevelMission : MissionPlan
{
    internal override string DefaultText => "equipment_level_task_key";
    internal override string DefaultIcon => "Sword";
    internal override bool IsUpgrade => true;

    public override MissionCondition CreateCondition() => new UpgradeLevelEquipmentMissionCondition();
}
