/*
 * Plans the taking of the pet, with a fixed text and icon and a condition that needs no values.
 */
namespace Lumora.Content;

/// <summary>Take the free pet.</summary>
[Kind("pet")]
internal sealed record PetMission : MissionPlan
{
    internal override string DefaultText => "take_pet_task_key";
    internal override string DefaultIcon => "Present";

    public override MissionCondition CreateCondition() => new DrivePetMissionCondition();
}
