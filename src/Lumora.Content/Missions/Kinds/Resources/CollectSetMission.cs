namespace Lumora.Content;

/// <summary>Gain an amount of some resources, in any mix.</summary>
[Kind("collect-set")]
internal record CollectSetMission : MissionPlan
{
    public required ResourceType[] Resources { get; init; }

    internal override string DefaultText => "gather_set_task_key";

    public override MissionCondition CreateCondition() =>
        new CollectResourceSetMissionCondition { _resourceTypes = [.. Resources] };
}
