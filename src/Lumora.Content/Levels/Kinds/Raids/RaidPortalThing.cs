namespace Lumora.Content;

/// <summary>
/// A portal of the raid hub: an arch full of swirling light, and a pad before it that opens the portal's screen. The hero
/// comes back from the arena 4 units in front of it.
/// </summary>
[Kind("raid-portal")]
internal sealed record RaidPortalThing : StallThing
{
    /// <summary>The ordinary arena, or the hero raid.</summary>
    public EnemyLevelMode Mode { get; init; }

    public override void Build(Site site)
    {
        var arch = DungeonModels.CaveArch.Spawn(site.Object);
        arch.Part("Bars").SceneObject.SetActive(false);
        site.Object.Add(NavObstacle.Box(3.6f, 1f));
        var swirl = Effects.Barrier.Spawn(site.Object, Vector3.Up * 0.2f, playWhenEnabled: true);
        foreach (var x in (float[])[-0.8f, 0.8f])
            Effects.Barrier.Spawn(swirl.SceneObject, Vector3.Right * x, playWhenEnabled: true);

        var pad = AddPad(site, 2.4f);
        pad.Add(new PortalEnteringScreenTrigger
        {
            _returnPoint = site.Object.AddChild("Return", Vector3.Forward * 4f).Transform,
            _enemyLevelMode = Mode,
        });
    }
}
