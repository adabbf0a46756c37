namespace Lumora.Content;

/// <summary>Something that is paid for in stages. Its model has a part for each, "Stage1" and so on.</summary>
[Kind("construction")]
internal sealed record ConstructionThing : Thing
{
    public string Model { get; init; } = nameof(SiteModels.SunMonument);

    /// <summary>The pad's place, if not in front.</summary>
    public Spot? Pay { get; init; }

    /// <summary>What each stage drops, in their order.</summary>
    public Dictionary<ResourceType, int>[] Rewards { get; init; } = [];

    public override void Build(Site site)
    {
        var (id, root) = (Sale.IdOf(this), site.Object);
        var pad = Pay?.Point ?? root.Transform.TransformPoint(Vector3.Forward * 2.7f);
        var point = PurchasePoint.Create(root, id, pad, Position + Vector3.Up * 0.9f);
        // It takes a stage only from a hero who stands, so the path that runs past in front of it costs a walker nothing.
        point.ReachTowardsCamera(PurchasePoint.StepShort);
        // In front of the pad, where it does not hide what has been built.
        (point.Price.UiRect.Pivot, point.Price.Transform.Position) = (new Vector2(0.5f, 1f), pad + Vector3.Back * 1.1f);
        var receiver = point.Sell(
            new MultyStageResourceReceiver { _resourceStorage = point.Storage, _canvas = point.Price },
            id, ResourceIndicatorType.Comparable);
        SiteModels.BuildingPlot.Spawn(root).Add(NavObstacle.Box(3.4f, 2.8f));

        var stages = site.FindModel(Model).Spawn(root).GetAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(part => part.SceneObject.Name.StartsWith("Stage", StringComparison.Ordinal));
        if (stages is [])
            throw Error($"'{Model}' has no parts \"Stage1\" and so on.");

        var scaffold = SiteModels.Scaffold.Spawn(root);
        var construction = root.Add(new MultyStageUnlockableByResource
        {
            _resourceReceiver = receiver,
            _parts =
            [
                .. stages.Select((part, i) =>
                    part.SceneObject.Add(new MultyStageProductPart { _showStage = i + 1, _hideStage = int.MaxValue })),
                scaffold.Add(new MultyStageProductConstructionPart { _layersCount = stages.Count, _resourceCount = 0 }),
                scaffold.Add(new MultyStageWorkerSet { _workers = [Builder(0, 2.3f), Builder(1, -2.3f)] }),
            ],
            _actions =
            [
                root.Add(new MultyStageVfxAction { _renderers = [.. stages] }),
                root.Add(new MultyStageBuildingResourceRewardAction { _rewards = [.. Rewards.SelectMany(RewardsOf)] }),
            ],
        });
        if (id.Contains(ResourceStorage.MonumentMask))
            construction._actions.Add(root.Add(new BigMonumentAnalyticsHandler { _iterationPartsCount = stages.Count }));

        MultyStageWorkerSet.Worker Builder(int stage, float x) =>
            new() { Stage = stage, Object = VillagerModels.Worker.Spawn(scaffold, new Vector3(x, 0f, 0.6f), yaw: -25f * x) };
    }

    private static IEnumerable<MultyStageBuildingResourceRewardAction.Reward> RewardsOf(
        Dictionary<ResourceType, int> drops, int index) =>
        drops.Select(drop => new MultyStageBuildingResourceRewardAction.Reward
        {
            Stage = index + 1,
            ResourceSet = ResourceSet.Create(drop.Key, drop.Value),
        });
}
