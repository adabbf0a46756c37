namespace Lumora.Content;

/// <summary>Do something that the game records by name, such as a talk. It needs a text of its own.</summary>
[Kind("action")]
internal sealed record ActionMission : MissionPlan
{
    public required string Action { get; init; }

    internal override string DefaultIcon => "Scroll";

    public override MissionCondition CreateCondition() => new ActionMissionCondition { _actionId = Action };
}
