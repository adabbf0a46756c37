namespace Lumora.Content;

/// <summary>Dig up an amount of some resources, in any mix.</summary>
[Kind("dig-set")]
internal sealed record DigSetMission : CollectSetMission
{
    internal override string DefaultText => "dig_set_task_key";

    public override MissionCondition CreateCondition() => new DigResourceSetMissionCondition { _resourceTypes = [.. Resources] };
}
