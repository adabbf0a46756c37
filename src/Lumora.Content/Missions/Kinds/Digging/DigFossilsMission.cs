namespace Lumora.Content;

/// <summary>Dig up the fossils for the exhibit that it uses.</summary>
[Kind("dig-fossils")]
internal sealed record DigFossilsMission : CollectSetMission
{
    internal override string DefaultText => "dig_fossils_task_key";

    public override MissionCondition CreateCondition() => new DigFossilSetMissionCondition { _resourceTypes = [.. Resources] };
}
