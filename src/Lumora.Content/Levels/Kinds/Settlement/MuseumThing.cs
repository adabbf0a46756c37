namespace Lumora.Content;

/// <summary>
/// The museum, whose button before the door opens the monuments' carousel, which also opens once it is bought. Nest it in the
/// building that sells it, and the monuments' buildings after it; a pad before the exhibits opens the carousel too.
/// </summary>
[Kind("museum")]
internal sealed record MuseumThing : Thing
{
    /// <summary>The pad before the exhibits.</summary>
    public required Spot Exhibits { get; init; }

    public override void Build(Site site)
    {
        SettlementModels.Museum.Spawn(site.Object).Add(NavObstacle.Box(5.4f, 4f));
        var door = ResearchLabThing.Door(site, new Vector3(0f, 0f, 3.6f));
        var trigger = door.Add(new SettlementMuseumTrigger
        {
            _type = SettlementControlButton.ControlType.Museum,
            _anchor = site.Object.AddChild("Button", new Vector3(0f, 4.4f, 2.6f)).Transform,
        });
        var pad = site.Level.World.AddChild("MuseumExhibits", Exhibits.Point);
        pad.Layer = ObjectLayer.PlayerTrigger;
        PadTrigger.Add(pad, 1.3f);
        SiteModels.TradePad.Spawn(pad, yaw: 180f);
        var walkIn = pad.Add(new MonumentBlueprintScreenTrigger());
        // On the building, which is awake before the museum is bought, so that it hears the purchase.
        (site.Parent?.Object ?? site.Object).Add(new SettlementMuseumPurchasingHandler
        {
            _resourceReceiver = site.Parent?.Object.GetInChildren<LimitedResourceReceiverBase>(includeInactive: true),
            _settlementMuseumTrigger = trigger,
        });
        site.AfterAll(() =>
        {
            var links = site.Level.All<MonumentLink>();
            (trigger._monumentLinks, walkIn._monumentLinks) = ([.. links], [.. links]);
        });
    }
}
