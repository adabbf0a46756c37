namespace Lumora.Content;

/// <summary>
/// The farm house, whose door opens the screen of its dedicated factories. Nest it in the building that sells it. A link
/// "UpgradeDedicatedFactory" points the missions at the door.
/// </summary>
[Kind("farm-house")]
internal sealed record FarmHouseThing : Thing
{
    // Beside the front, clear of where the building's own price was paid, so that buying it opens nothing.
    private static readonly Vector3 Door = new(-2.3f, 0f, 2.5f);

    public override void Build(Site site)
    {
        SettlementModels.FarmHouse.Spawn(site.Object).Add(NavObstacle.Box(3.8f, 3f));
        var door = site.Object.AddChild("Door", Door);
        door.Layer = ObjectLayer.PlayerTrigger;
        door.Add(new SphereCollider { Radius = 1.2f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        SiteModels.TradePad.Spawn(door, yaw: 180f);
        door.Add(new FarmHouseScreenTrigger());
        site.Object.Add(new VipDedicatedFactoriesHandler());
        site.Level.AfterAll(() =>
        {
            // A link is found by its object's name.
            var link = new LinkPlan().AddLink(site.Object.AddChild("UpgradeDedicatedFactory"), site.Find);
            link._cameraFocus = door.Transform;
            site.Level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true)?._missionLinks.Add(link);
        });
    }
}
