namespace Lumora.Content;

/// <summary>Gain an amount of one resource.</summary>
[Kind("collect")]
internal record CollectMission : MissionPlan
{
    public required ResourceType Resource { get; init; }

    internal override string DefaultText => $"collect_{Resource.ToString().ToLowerInvariant()}_task_key";

    // What is spent must not be lost with a restart, so a total is saved too.
    internal override bool UsesCachedState => true;

    public override MissionCondition CreateCondition() => new CollectResourceMissionCondition { _resourceType = Resource };
}
