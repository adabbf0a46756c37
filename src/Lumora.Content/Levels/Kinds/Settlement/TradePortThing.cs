namespace Lumora.Content;

/// <summary>
/// The trade port: the harbour office with the pad of its upgrade screen in front, and the docks nested in it, in the
/// order in which the settings sell their ships. A link "UpgradeTradePort" points the missions at the pad.
/// </summary>
[Kind("trade-port")]
internal sealed record TradePortThing : Thing
{
    // Beside the front, clear of where the building's own price was paid, so that buying it opens nothing.
    private static readonly Vector3 Pad = new(2.4f, 0f, 2.4f);

    public override void Build(Site site)
    {
        SettlementModels.TradePortOffice.Spawn(site.Object).Add(NavObstacle.Box(4.4f, 3.2f));
        var pad = site.Object.AddChild("Upgrades", Pad);
        pad.Layer = ObjectLayer.PlayerTrigger;
        pad.Add(new SphereCollider { Radius = 1.2f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        SiteModels.TradePad.Spawn(pad, yaw: 180f);
        pad.Add(new TradePortUpgradeScreenTrigger());

        var port = site.Object.Add(new TradePort { _containers = [] });
        site.AfterNested(() => port._containers = site.Object.GetAllInChildren<TradePortOrderContainer>(includeInactive: true).ToArray());
        site.Level.AfterAll(() =>
        {
            // A link is found by its object's name.
            var link = new LinkPlan().AddLink(site.Object.AddChild("UpgradeTradePort"), site.Find);
            link._cameraFocus = pad.Transform;
            site.Level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true)?._missionLinks.Add(link);
        });
    }
}
