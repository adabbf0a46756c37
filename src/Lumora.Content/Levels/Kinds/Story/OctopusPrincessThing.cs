namespace Lumora.Content;

/// <summary>The octopus holding the princess by the wrist. Unless they "stand", she struggles; they walk off to "to".</summary>
[Kind("octopus-princess")]
internal sealed record OctopusPrincessThing : Thing
{
    public required Spot To { get; init; }

    public bool Stand { get; init; }

    /// <summary>The id of a thing that appears when they have gone.</summary>
    public string? Shows { get; init; }

    public override void Build(Site site)
    {
        var pair = site.Object.AddChild("Pair");
        var octopus = StoryCast.Actor(pair, EnemyModels.Octopulus, new Vector3(-0.6f, 0f, 0f));
        octopus.SceneObject.Add(new IntroNPCOctopulus());
        var princess = StoryCast.Actor(pair, VillagerModels.Princess, new Vector3(0.7f, 0f, -0.5f), yaw: -20f);
        princess.SceneObject.Add(new IntroNPCPrincess());
        var prop = site.Object.Add(new IntroNPCOctopulusWithPrincess
        {
            _octopulusAnimator = octopus,
            _princessAnimator = princess,
            _root = pair.Transform,
            _target = StoryCast.Mark(site, "Goal", To),
            _stand = Stand,
        });
        if (Shows is not null)
            site.AfterAll(() => prop._objectToEnable = site.Find(Shows).Object);
    }
}
