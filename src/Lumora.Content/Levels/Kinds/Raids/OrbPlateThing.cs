namespace Lumora.Content;

/// <summary>The raid hub's orb plate in its ring of rune stones, where orbs are drawn. It is about 3.8 across.</summary>
[Kind("orb-plate")]
internal sealed record OrbPlateThing : StallThing
{
    private const float Radius = 1.9f;

    public override void Build(Site site)
    {
        HubModels.OrbPlate.SpawnMerged(site.Object).Add(NavObstacle.Cylinder(Radius));
        var pad = AddPad(site, Radius + 1f, new Vector2(2f * Radius, 2f * Radius));
        pad.Add(new SphereRebornScreenTrigger
        {
            _type = SettlementControlButton.ControlType.SpheresReborn,
            _anchor = site.Object.AddChild("Button", Vector3.Up * 3f).Transform,
        });
    }
}
