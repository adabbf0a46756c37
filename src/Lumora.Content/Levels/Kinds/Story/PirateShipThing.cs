namespace Lumora.Content;

/// <summary>The pirate ship, moored until its director sends it off across its "waters" (x, z, width, depth).</summary>
[Kind("pirate-ship")]
internal sealed record PirateShipThing : Thing
{
    public required Rect Waters { get; init; }

    internal override Vector3 Position => At.Point with { Y = Sea.Level };

    public override void Build(Site site)
    {
        var ship = StoryModels.PirateShip.Spawn(site.Object);
        ship.Add(new Animator { Graph = StoryGraphs.Ship });
        // A little slower than the hero's boat, which gains on her for some seconds of steering before it comes up with her.
        var agent = site.Object.Add(new NavAgent
        {
            Radius = 1.6f,
            Speed = 5f,
            Acceleration = 3f,
            AngularSpeed = 40f,
            BaseOffset = BoatTemplate.Draught,
            AvoidsOthers = false,
            AreaMask = NavMeshLayerMask.Mask(BoatTemplate.SailingArea),
        });
        site.Object.Add(new Intro5PirateShip { _navMeshAgent = agent });
        site.Level.World.AddChild($"{site.Object.Name} Waters")
            .Add(NavFloor.Slab(Waters.Size, Waters.Center.ToXZ(Sea.Level - BoatTemplate.Draught), BoatTemplate.SailingArea));
    }
}
