namespace Lumora.Content;

/// <summary>
/// The sealed crystal portal, paid with the three portal stones at the pad in front of it; its id is the price's product.
/// `bridge` names the purchase of the way there, whose completion draws the camera to the portal.
/// </summary>
[Kind("crystal-portal")]
internal sealed record CrystalPortalThing : Thing
{
    public string? Bridge { get; init; }

    public override void Build(Site site)
    {
        var id = Sale.IdOf(this);
        var model = DungeonModels.CrystalPortal.Spawn(site.Object);
        site.Object.Add(NavObstacle.Box(5f, 1.4f));
        var animator = model.Add(new Animator { Graph = StoryGraphs.CrystalPortal });

        // The price hangs on the sealed leaves, below the sockets that it fills.
        var point = PurchasePoint.Create(site.Object, id, site.Object.Transform.TransformPoint(Vector3.Forward * 2.8f),
            site.Object.Transform.TransformPoint(new Vector3(0f, 1.3f, 1f)));
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        var receiver = Sale.Offer(site, point, id, ResourceIndicatorType.Simple).Receiver!;

        (ResourceType Stone, float X, float Y)[] sockets =
            [(ResourceType.PortalStoneRed, 1.5f, 5.5f), (ResourceType.PortalStoneGreen, 0f, 6f), (ResourceType.PortalStoneBlue, -1.5f, 5.5f)];
        var portal = site.Object.Add(new CrystalPortal
        {
            _receiver = receiver,
            _animator = animator,
            _portalStones = [.. sockets.Select(socket => new CrystalPortal.PortalStone
            {
                _resourceType = socket.Stone,
                _object = ModelLibrary.Find(socket.Stone.ToString())!.Spawn(model, new Vector3(socket.X, socket.Y, 0.45f)),
            })],
            _activationVfx = Effects.Barrier.Spawn(model, Vector3.Up * 0.6f),
            _earthShakeSfx = Sfx.EarthShake,
            _stoneMoveSfx = Sfx.StoneMove,
            _stoneInsert = Sfx.StoneInsert,
        });
        foreach (var stone in portal._portalStones)
            stone._object.Transform.LocalScale = new Vector3(2.2f);

        if (Bridge is { } bridge)
            site.AfterAll(() => portal._bridgeReceiver =
                site.Find(bridge).Object.GetInChildren<LimitedResourceReceiverBase>(includeInactive: true));
    }
}
