namespace Lumora.Content;

/// <summary>Someone who strolls about. One that gives quests has its id from the quest settings.</summary>
[Kind("villager")]
internal sealed record VillagerThing : Thing
{
    public required AINPCType Type { get; init; }

    /// <summary>How far it strolls.</summary>
    public float Radius { get; init; } = VillagerTemplates.DefaultRadius;

    public bool Quests { get; init; }

    public override void Build(Site site)
    {
        var owner = Quests ? Id ?? throw Error("a quest giver needs an \"id\".") : null;
        VillagerTemplates.Villager(site.Object.AddChild("Villager"), Type, owner)._areaRadius = Radius;
    }
}
