namespace Lumora.Content;

/// <summary>
/// Anything for sale on owned land: a model, the things nested in it, or both. A building site stands there until then.
/// </summary>
[Kind("building")]
internal sealed record BuildingThing : Thing
{
    /// <summary>
    /// How far beside a plot's fence, and behind it, the hero is still served: past the lane that he slides down as he goes
    /// round it, with room for his body. The plot's own fence is the obstacle's width, narrower than the soil it stands on.
    /// </summary>
    private const float BesidePlot = 0.9f, BehindPlot = 0.3f, PlotFenceWidth = 3.4f, PlotFenceDepth = 2.8f;

    /// <summary>How high the lock of what has no plot hangs, and how large it is beside a house's.</summary>
    private const float StandLockHeight = 0.5f, StandLockScale = 0.6f;

    /// <summary>The price's id, if not the building's own.</summary>
    public string? Product { get; init; }

    /// <summary>A house that is only to look at, and blocks its plot.</summary>
    public string? Model { get; init; }

    /// <summary>The pad's place, if not in front.</summary>
    public Spot? Pay { get; init; }

    /// <summary>Where its price hangs, if not over what is for sale.</summary>
    public Spot? Sign { get; init; }

    /// <summary>Off for what has no building site, such as a bridge or a tool.</summary>
    public bool Plot { get; init; } = true;

    /// <summary><c>Unlock</c> shows the product's picture from the settings over the price.</summary>
    public ResourceIndicatorType Counter { get; init; } = ResourceIndicatorType.Unlock;

    public UpgradeType[] Unlocks { get; init; } = [];

    /// <summary>The product whose blueprint comes with it.</summary>
    public string? Blueprint { get; init; }

    /// <summary>The look of the lock, where the price asks for a blueprint.</summary>
    public IconType Lock { get; init; } = IconType.Blueprint;

    /// <summary>It may leave a chest offer when it is bought.</summary>
    public bool Chest { get; init; }

    private BlueprintSourceType BlueprintSource => Lock switch
    {
        IconType.Blueprint => BlueprintSourceType.ResearchLab,
        IconType.ArtifactBlueprint => BlueprintSourceType.Museum,
        IconType.FarmerHouseBlueprint => BlueprintSourceType.FarmerHouse,
        _ => BlueprintSourceType.Quest,
    };

    /// <summary>A monument's stand, where the hero may stand under its lock while it waits for its blueprint.</summary>
    private bool IsExhibit => Array.Exists(Things, thing => thing is MonumentThing);

    /// <summary>The sources in it grow once for each purchase, and it is for sale again when all are harvested.</summary>
    public bool Replant { get; init; }

    public override void Build(Site site)
    {
        var id = Sale.IdOf(this);
        var pad = Pay?.Point ?? site.Object.Transform.TransformPoint(Vector3.Forward * 2.7f);
        var point = PurchasePoint.Create(site.Object, id, pad, Sign?.Point ?? Position + Vector3.Up * 2f);

        // Seen from above, a hero who stops a step short of the pad already covers it with his body, and the player lets go.
        // And one who comes from behind the plot, as from a path that runs past its back, walks into its fence and slides
        // round it, down the lane beside it, and stops at its front corner beside the pad: so the plot serves him from its
        // fence on every side, and along those lanes, as well as from its whole front. Served only from the front, he went on
        // past the pad beside the corner, a hand's breadth out of reach, as often as the player pushed down at the plot.
        // Only before a plot, where the way up to it is open ground: a pad placed by hand may have a rock or a pad at its side.
        if (Plot && Pay is null)
        {
            var front = -point.Trigger.Size.Z / 2f - PurchasePoint.StepShort;
            var back = MathF.Abs(Position.Z - pad.Z) + PlotFenceDepth / 2f + BehindPlot;
            (point.Trigger.Size, point.Trigger.Center) = (new Vector3(PlotFenceWidth + 2f * BesidePlot, point.Trigger.Size.Y,
                back - front), point.Trigger.Center with { Z = (front + back) / 2f });
        }
        // Any other pad serves him a step short of it on the camera's side too: only there, since a rock or another pad may
        // stand at its other sides. Marigold's flower bed waited on a player who stood so.
        else
            point.ReachTowardsCamera(PurchasePoint.StepShort);

        // What has no plot, such as the museum's exhibits, stands in a row beside a walk: a lock as large and as high as a
        // house's would hang over the walk and the hero on it, so it sits small and low, over its own stand.
        if (!Plot)
        {
            point.Lock.Transform.Position = Position + Vector3.Up * StandLockHeight;
            point.Lock.Transform.LocalScale *= StandLockScale;
            if (IsExhibit)
                point.ReachOver(Position, MonumentThing.StandHalf);
        }

        var sale = Sale.Offer(site, point, Product ?? id, Counter, CustomVfxType.FxCellUnlockPuff, CustomVfxType.FxStars);
        var receiver = (LimitedResourceReceiver)sale.Receiver!;
        (sale._upgradesToUnlock, sale._blueprintToUnlock, receiver._blueprintIcon) = ([.. Unlocks], Blueprint, Lock);
        sale._purchaseMessageAnchor = site.Object.AddChild("Message", Vector3.Up * 3.5f).Transform;
        sale._messageHandler = site.Object.Add(new MessageHandler());
        point.Object.Add(new MessageInfoHandlerBlueprints
        {
            _blueprintSourceType = BlueprintSource,
            _limitedResourceReceiver = receiver,
            _focusCameraInfoAction = site.Object.Require<FocusCameraInfoAction>(),
        });
        if (Chest)
            site.Object.AddChild("Chest", new Vector3(2f, 0f, 3f))
                .Add(new ProductUnlockSpawnChest { _resourceReceiver = receiver });
        if (Plot)
            AddPlot(sale._placeholder!, point.Object, receiver);
        if (Model is not null && site.FindModel(Model) is var model)
            model.Spawn(site.Inside).Add(model.Obstacle());
        if (Replant)
            site.AfterNested(() => SellByTheHarvest(sale));

        // Nested scenery would otherwise become part of the land, and be there before it is paid for.
        site.Dressing = [];
        site.AfterNested(() =>
        {
            if (site.Dressing is not [])
                Land.Ground(Site.Dressed(site.Dressing), Position).SpawnMerged(site.Inside).Transform.Rotation =
                    Quaternion.Identity;
        });
    }

    private static void SellByTheHarvest(UnlockableByResource sale)
    {
        var crops = sale.Object.GetAllInChildren<BaseResourceEmitter>(includeInactive: true);
        foreach (var crop in crops)
            (crop._resourceReceiver, crop._forceGrowOnEnableForPurchase, crop._disableSelfRevive) = (sale.Receiver, true, true);

        // A worker would wait for ever at a bed that does not grow back.
        sale.Object.GetAllInChildren<AIResourceSource>(includeInactive: true).ForEach(source => source.Enabled = false);

        // It wakes after the crops, which by then have forgotten the last harvest.
        sale.Object.AddChild("Harvest").Add(new GrowEmitter { _resourceEmitters = [.. crops], _unlockableByResource = sale });
    }

    private static void AddPlot(SceneObject placeholder, SceneObject point, LimitedResourceReceiver receiver)
    {
        // Under the point, so that a building which is not on offer yet leaves bare ground.
        var plot = SiteModels.BuildingPlot.Spawn(point);
        plot.Transform.SetPositionAndRotation(placeholder.Transform.Position, placeholder.Transform.Rotation);
        plot.Add(NavObstacle.Box(PlotFenceWidth, PlotFenceDepth));
        plot.Add(new BuildingUnlockProgress
        {
            _resourceReceiver = receiver,
            _parts = [Piece(SiteModels.BuildingSupplies, from: 0.01f), Piece(SiteModels.Scaffold, from: 0.5f)],
        });

        BuildingUnlockProgressPart Piece(Model model, float from) => model.Spawn(plot).Add(new BuildingUnlockProgressPart
        {
            _limits = new MinMax(from, 1f),
            _vfx = CustomVfxType.FxFirePoof,
            _showTime = 0.35f,
            _showFlash = true,
        });
    }
}
