namespace Lumora.Content;

/// <summary>
/// A portal of the raid hub: an arch full of swirling light under a sign with its name, and a pad before it that opens
/// the portal's screen. The hero comes back from the arena 4 units in front of it. The hero raid's portal shows the next
/// hero raid instead of the glyphs, and stays away until enough arenas are cleared.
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
        var title = Ui.Label(Mode == EnemyLevelMode.SpecialRaid ? "hero_raid_title_key" : "portal_title_key", TextStyle.Bold);
        CavesContent.Sign(site.Object, 4.3f, Ui.Pill(title.Sized(400f, 80f)).Sized(460f, 110f), whole: true);
        var swirl = Effects.Barrier.Spawn(site.Object, Vector3.Up * 0.2f, playWhenEnabled: true);
        foreach (var x in (float[])[-0.8f, 0.8f])
            Effects.Barrier.Spawn(swirl.SceneObject, Vector3.Right * x, playWhenEnabled: true);

        var pad = AddPad(site, 2.4f);
        var back = site.Object.AddChild("Return", Vector3.Forward * 4f).Transform;
        if (Mode != EnemyLevelMode.SpecialRaid)
        {
            pad.Add(new PortalEnteringScreenTrigger { _returnPoint = back, _enemyLevelMode = Mode });
            return;
        }

        var portal = pad.Add(new HeroRaidPortalEnteringScreenTrigger { _returnPoint = back });

        // The first walk up to the hero raid's portal explains it, and once it has, the walk-in goes: the hero who comes
        // back from a hero raid stands in it. The explanation is the portal's first step: as it closes, the hero still
        // there gets the start screen. Until enough arenas are cleared the portal is not there.
        var info = site.Object.AddChild("Info", Vector3.Forward * 5.5f);
        info.Layer = ObjectLayer.PlayerTrigger;
        info.Add(new SphereCollider { Radius = 2.2f, IsTrigger = true });
        info.Add(new HeroRaidInfoScreenTrigger { _root = site.Object, _hideIfPerformed = [info], _portal = portal });
    }
}
