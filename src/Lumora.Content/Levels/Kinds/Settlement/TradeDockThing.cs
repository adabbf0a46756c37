namespace Lumora.Content;

/// <summary>
/// One dock of a trade port, where a pier meets the land: the order's pad out on the pier, the ship moored beside it and its
/// two paths out to sea and back. Its id is the ship's in the settings. Nest it in a <c>trade-port</c>, with its pier.
/// </summary>
[Kind("trade-dock")]
internal sealed record TradeDockThing : Thing
{
    private static readonly Vector3 Mooring = new(-1.9f, Sea.Level, 4f);

    /// <summary>What the ship pays for each unit delivered.</summary>
    public ResourceType Reward { get; init; } = ResourceType.Money;

    public override void Build(Site site)
    {
        var id = Id ?? throw Error("a dock needs the \"id\" of its ship.");
        var dock = site.Object.AddChild("Dock");
        var point = PurchasePoint.Create(dock, id, dock.Transform.TransformPoint(new Vector3(0f, 0f, 3.4f)),
            dock.Transform.TransformPoint(new Vector3(0f, 2.4f, 3.4f)));
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        point.Storage._placementId = TradePortOrderContainer.Placement;
        var receiver = new MultipurposeResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price };
        point.Sell(receiver, "", ResourceIndicatorType.Simple);
        SettlementModels.Bollard.Spawn(dock, new Vector3(-1.1f, 0f, 5.2f));
        SettlementModels.Bollard.Spawn(dock, new Vector3(-1.1f, 0f, 2.4f));

        var ship = dock.AddChild("Ship", Mooring);
        SettlementModels.TradeShip.Spawn(ship, yaw: 180f);
        var paths = dock.AddChild("Paths");
        dock.Add(new TradePortOrderContainer
        {
            _entityId = dock.Add(new EntityId { _id = id }),
            _resourceType = Reward,
            _receiver = receiver,
            _timerButtonAnchor = dock.AddChild("Timer", new Vector3(0f, 3.2f, 5f)).Transform,
            _cameraTarget = dock.AddChild("Camera", Mooring + Vector3.Back * 1.5f).Transform,
            _ship = ship.Add(new TradePortShip
            {
                // Bow first out to sea, round, and back in with the bow to the shore.
                _leaveWaypoints = Path(paths, "Leave", (Mooring, 0f), (new(-2.6f, 0f, 9f), 20f), (new(-5f, 0f, 15f), 0f),
                    (new(-5f, 0f, 30f), 0f)),
                _ariveWaypoints = Path(paths, "Arive", (new(1.5f, 0f, 30f), 180f), (new(1.5f, 0f, 15f), 180f),
                    (new(-1.9f, 0f, 8f), 200f), (Mooring, 360f)),
                _speed = 3f,
            }),
        });
    }

    // Yaw 0 of a waypoint is the ship's look along the dock's own +z, out to sea.
    private static Transform[] Path(SceneObject parent, string name, params (Vector3 At, float Yaw)[] points)
    {
        var path = parent.AddChild(name);
        return [.. points.Select((point, index) =>
        {
            var waypoint = path.AddChild($"{name}{index}", point.At with { Y = Sea.Level }).Transform;
            waypoint.LocalRotation = Quaternion.Euler(0f, point.Yaw, 0f);
            return waypoint;
        })];
    }
}
