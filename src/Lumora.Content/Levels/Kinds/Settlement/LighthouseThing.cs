namespace Lumora.Content;

/// <summary>
/// The lighthouse, whose keeper sells a sea chart again and again, with a rest between. Nest it in the building that sells it.
/// Its own pad is the endless product <c>chart</c>, which drops a <c>resource</c> at his door.
/// </summary>
[Kind("lighthouse")]
internal sealed record LighthouseThing : Thing
{
    private static readonly AnimationClip Sweep = new AnimationClip("Sweep", 6f, loop: true).Spin("Beam", y: 360f);

    public string Chart { get; init; } = "LighthouseChart";

    public ResourceType Resource { get; init; } = ResourceType.Map;

    /// <summary>Where the keeper's pad lies, if not in front and to the right.</summary>
    public Spot? Pad { get; init; }

    public override void Build(Site site)
    {
        var tower = SettlementModels.SettlementLighthouse.Spawn(site.Object);
        tower.Add(NavObstacle.Cylinder(1.3f));
        tower.Add(new ClipPlayer { Clip = Sweep, PlayOnEnable = true });

        var pad = Pad?.Point ?? site.Object.Transform.TransformPoint(new Vector3(-1.6f, 0f, 2.4f));
        var point = PurchasePoint.Create(site.Object, $"{site.SaveKey}/Chart", pad, pad + Vector3.Up * 2f);
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        var receiver = point.Sell(
            new EndlessResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price }, Chart,
            ResourceIndicatorType.Simple);
        receiver._cameraTarget = site.Object.Transform;

        site.Object.Add(new SettlementLighthouseHandler
        {
            _resourceType = Resource,
            _resourceReceiver = receiver,
            _spawnResourceTransform = site.Object.AddChild("Drop", new Vector3(0f, 0.4f, 1.6f)).Transform,
            _timer = CountdownSign.Create(site.Object, pad + Vector3.Up * 1.6f),
        });
    }
}
