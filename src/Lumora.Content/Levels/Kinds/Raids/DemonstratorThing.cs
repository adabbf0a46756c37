namespace Lumora.Content;

/// <summary>A simulated player who shows off an ability beside the training dummy named by `dummy`, until the hero hits it.</summary>
[Kind("demonstrator")]
internal sealed record DemonstratorThing : Thing
{
    public required string Dummy { get; init; }

    public override void Build(Site site)
    {
        var player = VillagerTemplates.SimulatedPlayer(site.Object, demonstrates: true);
        site.AfterAll(() => player._dummyHealth = site.Find(Dummy).Object.Require<DummyEnemy>()._characterHealth);
    }
}
