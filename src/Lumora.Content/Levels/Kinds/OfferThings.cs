namespace Lumora.Content;

/// <summary>A merchant figure who stands facing the camera and keeps walkers off his spot.</summary>
internal abstract record TraderThing : Thing
{
    protected const float Reach = 2.2f;

    public AINPCType Look { get; init; } = AINPCType.Settler_03;

    /// <summary>The figure's root, which the trader scales in and out, and the trigger's object.</summary>
    protected (Transform View, SceneObject Obstacle, SceneObject Reach) AddTrader(Site site)
    {
        var view = site.Object.AddChild("View");
        VillagerModels.Of(Look).Spawn(view, yaw: 180f);
        StoreModels.CoinCrate.Spawn(view, new Vector3(0.9f, 0f, -0.3f), yaw: 200f).Transform.LocalScale = new Vector3(0.6f);
        var obstacle = site.Object.AddChild("Obstacle");
        obstacle.Add(NavObstacle.Cylinder(0.7f));
        var reach = site.Object.AddChild("Reach");
        reach.Layer = ObjectLayer.PlayerTrigger;
        return (view.Transform, obstacle, reach);
    }

    protected static SphereCollider Sphere(SceneObject reach) =>
        reach.Add(new SphereCollider { Radius = Reach, Center = Vector3.Up * 0.5f, IsTrigger = true });
}

/// <summary>Sells a store bundle (<c>bundle</c>), or the timed gems offer (<c>"gems": true</c>), to the hero who walks up.</summary>
[Kind("offer-trader")]
internal sealed record OfferTraderThing : TraderThing
{
    public IAPStoreBundleType Bundle { get; init; } = IAPStoreBundleType.None;
    public bool Gems { get; init; }
    public bool Fountain { get; init; }

    public override void Build(Site site)
    {
        var (view, obstacle, reach) = AddTrader(site);
        var collider = Sphere(reach);
        if (Gems)
        {
            reach.Add(new GemsOfferTraderTrigger
            {
                _allowCollectorMask = ResourceStorage.PlayerMask,
                _anchor = view,
                _viewBase = view,
                _collider = collider,
                _navMeshObstacle = obstacle,
            });
            return;
        }

        if (Bundle == IAPStoreBundleType.None)
            throw Error("an offer trader sells a \"bundle\", or the \"gems\" offer.");
        reach.Add(new SpecialOfferTraderTrigger
        {
            _allowCollectorMask = ResourceStorage.PlayerMask,
            _bundleType = Bundle,
            _trader = view.SceneObject,
            _anchor = view,
            _isFountainOffer = Fountain,
            _entityId = reach.Add(new EntityId { _id = site.SaveKey }),
        });
    }
}

/// <summary>Sells one resource offer of the store (<c>product</c>), and goes away for its cooldown once it is taken.</summary>
[Kind("resource-trader")]
internal sealed record ResourceTraderThing : TraderThing
{
    public required string Product { get; init; }

    public override void Build(Site site)
    {
        var (view, obstacle, reach) = AddTrader(site);
        reach.Add(new ResourceOfferTraderTrigger
        {
            _allowCollectorMask = ResourceStorage.PlayerMask,
            _iapProductId = Product,
            _anchor = view,
            _collider = Sphere(reach),
            _viewBase = view,
            _navMeshObstacle = obstacle,
        });
    }
}

/// <summary>
/// A sign beside the storages that it counts (<c>storages</c>, the ids of things that hold one), which offers a batch of
/// its <c>resource</c> once enough of it has come in.
/// </summary>
[Kind("resource-offer")]
internal sealed record ResourceOfferThing : Thing
{
    public required ResourceType Resource { get; init; }
    public string[] Storages { get; init; } = [];

    public override void Build(Site site)
    {
        SceneryModels.Signpost.Spawn(site.Object, yaw: 180f).Add(NavObstacle.Cylinder(0.25f));
        var reach = site.Object.AddChild("Reach");
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = 2f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        var spawn = site.Object.AddChild("Spawn", new Vector3(0f, 0.5f, 0f));
        var handler = reach.Add(new ResourceOfferHandler
        {
            _allowCollectorMask = ResourceStorage.PlayerMask,
            _resourceType = Resource,
            _spawnPoint = spawn.Transform,
            _anchor = site.Object.Transform,
        });
        site.AfterAll(() =>
        {
            var storages = Storages.Select(id => site.Find(id).Object.GetInChildren<ResourceStorage>(includeInactive: true)
                ?? throw Error($"'{id}' holds no storage.")).ToList();
            (handler._linkededRourceStorage, handler._linkedResourceStorages) = (storages.FirstOrDefault(), [.. storages.Skip(1)]);
        });
    }
}

/// <summary>A carriage heaped with a <c>resource</c>, poured out for a ticket or an ad, and back after the packs' cooldown.</summary>
[Kind("resource-pack")]
internal sealed record ResourcePackThing : Thing
{
    public required ResourceType Resource { get; init; }
    public int Amount { get; init; } = 10;

    public override void Build(Site site)
    {
        var view = site.Object.AddChild("View");
        var reach = site.Object.AddChild("Reach");
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = 1.8f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        var obstacle = site.Object.AddChild("Obstacle");
        obstacle.Add(NavObstacle.Cylinder(0.7f));
        var sign = Ui.Layers(240f, 110f, Ui.Pill(Ui.Icon(PickupsContent.ModelOf($"{Resource}").Icon, 80f),
                Ui.Text(out var amount, $"{Amount}", TextStyle.Bold)))
            .With(new Canvas { Space = CanvasSpace.World }).With(new HudClearance { _showsWhole = true }).Grouped(out var group);
        sign.SetParent(site.Object.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(site.Object.Transform.Position + Vector3.Up * 2.2f, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.011f);
        reach.Add(new ResourcePackOfferHandler
        {
            _allowCollectorMask = ResourceStorage.PlayerMask,
            _resourceType = Resource,
            _offerAmount = Amount,
            _viewBase = view.Transform,
            _enityId = reach.Add(new EntityId { _id = site.SaveKey }),
            _offerAmountText = amount,
            _offerAmountGroup = group,
            _navMeshObstacle = obstacle,
        });
    }
}
