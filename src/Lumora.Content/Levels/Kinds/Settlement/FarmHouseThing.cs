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
        var door = SettlementSites.ScreenPad(site, "Door", Door, new FarmHouseScreenTrigger());
        site.Object.Add(new VipDedicatedFactoriesHandler());
        SettlementSites.MissionLink(site, "UpgradeDedicatedFactory", door.Transform);
    }
}
