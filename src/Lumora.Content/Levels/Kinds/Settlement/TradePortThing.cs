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
        var pad = SettlementSites.ScreenPad(site, "Upgrades", Pad, new TradePortUpgradeScreenTrigger());

        var port = site.Object.Add(new TradePort { _containers = [] });
        site.AfterNested(() => port._containers = site.Object.GetAllInChildren<TradePortOrderContainer>(includeInactive: true).ToArray());
        SettlementSites.MissionLink(site, "UpgradeTradePort", pad.Transform);
    }
}
