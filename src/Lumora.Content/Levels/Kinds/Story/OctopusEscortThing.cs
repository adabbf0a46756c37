namespace Lumora.Content;

/// <summary>
/// The octopus with a crab man and a shark man at his side, who march off to "to" when their director says. He holds the
/// princess, struggling, and takes her with him: the first thing a new player sees is whom he is to follow, and why.
/// </summary>
[Kind("octopus-escort")]
internal sealed record OctopusEscortThing : Thing
{
    public required Spot To { get; init; }

    /// <summary>The id of a thing that appears when they have gone.</summary>
    public string? Shows { get; init; }

    /// <summary>The id of a thing that is there until they have gone.</summary>
    public string? Hides { get; init; }

    public override void Build(Site site)
    {
        var octopus = StoryCast.Actor(site.Object, EnemyModels.Octopulus, Vector3.Zero);
        octopus.SceneObject.Add(new IntroNPCOctopulus());
        var princess = VillagerModels.Princess.Spawn(octopus.SceneObject, new Vector3(1.05f, 0f, 0.75f), yaw: -20f);
        princess.Require<Animator>().Graph = StoryGraphs.Captive;
        princess.Add(new IntroNPCPrincess());
        var escort = site.Object.Add(new IntroNPCOctopulusWithEscort
        {
            _octopulusAnimator = octopus,
            _crabmanAnimator = StoryCast.Actor(site.Object, EnemyModels.Crabman, new Vector3(-1.6f, 0f, -0.9f), yaw: 10f),
            _sharkmanAnimator = StoryCast.Actor(site.Object, EnemyModels.Sharkman, new Vector3(1.6f, 0f, -0.9f), yaw: -10f),
            _target = StoryCast.Mark(site, "Goal", To),
        });
        site.AfterAll(() =>
        {
            escort._objectToEnable = Shows is null ? null : site.Find(Shows).Object;
            escort._objectToDisable = Hides is null ? null : site.Find(Hides).Object;
        });
    }
}
