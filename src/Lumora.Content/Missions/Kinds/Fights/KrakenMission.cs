/*
 * Fixes the card's text and icon whatever `Count` is, though `Build` still sets that as the
 * condition's target.
 */
namespace Lumora.Content;

/// <summary>Defeat the kraken.</summary>
[Kind("kraken")]
internal sealed record KrakenMission : MissionPlan
{
    internal override string DefaultText => "kraken_task_key";
    internal override string DefaultIcon => "Octopus";

    public override MissionCondition CreateCondition() => new DefeatKrackenMissionCondition();
}
