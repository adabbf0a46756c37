/*
 * Makes a condition for reaching a home level, and ties the mission's id to the mask that the
 * condition class defines.
 */
namespace Lumora.Content;

/// <summary>Bring the home to a level.</summary>
[Kind("home-level")]
internal sealed record HomeLevelMission : MissionPlan
{
    /// <summary>
    /// Separate from `Count`, which `Build` still writes to the condition's target value.
    /// </summary>
    public required int Level { get; init; }

    internal override string DefaultText => "home_level_task_key";
    internal override string DefaultIcon => "House";

    public override MissionCondition CreateCondition() => new UpgradeHomeMissionCondition { _upgradeToLevel = Level };

    /// <summary>
    /// Case matters in this match, so an id with the mask in other casing is reported.
    /// </summary>
    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        Id.Contains(UpgradeHomeMissionCondition.UpgradeHomeMissionMask)
            ? []
            : [$"opens no screen without \"{UpgradeHomeMissionCondition.UpgradeHomeMissionMask}\" in its id"];
}
