namespace Lumora.Content;

/// <summary>Catch an amount of some fish, from the boat.</summary>
[Kind("fish")]
internal sealed record FishMission : CollectSetMission
{
    internal override string DefaultText => "collect_fish_task_key";

    public override MissionCondition CreateCondition() => new CollectFishMissionCondition { _resourceTypes = [.. Resources] };
}
