namespace Lumora.Content;

/// <summary>Take a villager's side quest. The arrow is on the nearest villager who offers one.</summary>
[Kind("take-quest")]
internal sealed record TakeQuestMission : MissionPlan
{
    internal override string DefaultText => "take_quest_task_key";
    internal override string DefaultIcon => "Scroll";

    public override MissionCondition CreateCondition() => new TakeQuestMissionCondition();
}
