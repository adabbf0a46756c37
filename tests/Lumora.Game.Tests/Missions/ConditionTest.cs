namespace Lumora.Game.Tests;

/// <summary>Conditions made from their entries and started alone, as their missions start them.</summary>
public abstract class ConditionTest : MissionTest
{
    /// <param name="entry">The keys of an entry of a mission file, but for its id.</param>
    private protected static MissionPlan Plan(string entry, string id = "A") =>
        MissionFile.Read("Isle", $$"""{ "missions": [{ "id": "{{id}}", {{entry}} }] }""").Missions[0];

    private protected static MissionCondition Start(string entry, string id = "A", IslandMissionLink? link = null)
    {
        var plan = Plan(entry, id);
        var condition = new SceneObject(id).Add(plan.CreateCondition());
        condition.TargetValue = plan.Count;
        condition.Initialize(id, link, plan.UsesCachedState, plan.IgnoresEarlierProgress);
        return condition;
    }

    private protected static IslandMissionLink LinkTo(params IEnumerable<Component> uses) =>
        new SceneObject("Link").Add(new IslandMissionLink { _interactableObjects = [.. uses.Select(used => used.SceneObject)] });

    protected static void Repeat(int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }
}
