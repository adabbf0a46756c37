namespace Lumora.Content;

/// <summary>A mission that the game makes from its id alone, such as <c>Dynamic-CollectResource-Wood-10</c>.</summary>
[Kind("dynamic")]
internal sealed record DynamicMission : MissionPlan
{
    public override MissionCondition CreateCondition() =>
        throw Error($"'{Id}' does not start with \"{MissionsManager.Dynamic}\".");
}
