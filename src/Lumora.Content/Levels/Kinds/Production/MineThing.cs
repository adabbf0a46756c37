/*
 * Assembles a mine around one storage, which both the pile and the ResourceMine on the pad refer
 * to. AddMine does all the work: it creates the storage, model, miner, dial and pad first, since
 * the ResourceMine takes references to them. Build drops the component that AddMine returns; a
 * derived kind can call AddMine itself and go on configuring it.
 */
namespace Lumora.Content;

/// <summary>A mine that fills one cell, with a miner, a cart and a pile to take from.</summary>
[Kind("mine")]
internal record MineThing : Thing
{
    public ResourceType Resource { get; init; } = ResourceType.Stone;

    public string Model { get; init; } = nameof(BuildingModels.Mine);

    /// <summary>The tool without which the hero gets nothing.</summary>
    public UpgradeType Requires { get; init; } = UpgradeType.None;

    /// <summary>What its own station sells, if not the capacity that goes with the resource.</summary>
    public UpgradeType? Upgrade { get; init; }

    public override void Build(Site site) => AddMine(site);

    protected ResourceMine AddMine(Site site)
    {
        var yard = new WorksYard(site);
        var storage = yard.Storage("Out");
        var model = site.FindModel(Model).Spawn(site.Object, Vector3.Back * 0.9f);
        site.Object.AddChild("Rock", Vector3.Back * 0.7f).Add(NavObstacle.Box(4.4f, 3.4f));
        var miner = WorksModels.Miner.Spawn(site.Object, new Vector3(1.7f, 0f, 1.1f), yaw: 200f);
        var animator = miner.Require<Animator>();
        animator.Graph = WorksGraphs.Digging;
        WorksSounds.AddTo(miner, Sfx.Quarrying);
        yard.Sign(Ui.ReviveDial(out var dial, size: 96f), new Vector3(-2.4f, 3.2f, 1f));
        dial._reversedFill = true;
        // Only a null Upgrade falls back to the resource's capacity: an explicit None is kept and
        // passed on, while an unset one on a Stone mine gives StoneMineCapacity.
        yard.Station(Upgrade ?? CapacityOf(Resource));
        var pad = yard.Pad(WorksModels.OutPad, -1.1f, 2.1f);
        // The carting clip is added only if the model's name ends in "Mine", matching case; for
        // any other name _animation is null.
        return pad.Add(new ResourceMine
        {
            _resourceType = Resource,
            _resourceStorage = storage,
            _resourceTypes = [Resource],
            _pose = yard.Pile(storage, Resource, -2.5f, 2.1f, pad: pad),
            _requiredUpgrade = Requires,
            _animation = Model.EndsWith(nameof(BuildingModels.Mine), StringComparison.Ordinal) ? model.Add(new ClipPlayer { Clip = WorksGraphs.Carting }) : null,
            _npc = miner.Add(new ResourceMineNPC { _animator = animator }),
            _diagramTimer = dial,
        });
    }

    /// <summary>
    /// A resource without an entry here yields None, so its kind must set Upgrade to have something
    /// to sell.
    /// </summary>
    private static UpgradeType CapacityOf(ResourceType resource) => resource switch
    {
        ResourceType.Wood => UpgradeType.SawmillCapacity,
        ResourceType.Stone => UpgradeType.StoneMineCapacity,
        ResourceType.IronOre => UpgradeType.IronMineCapacity,
        ResourceType.Fish => UpgradeType.FishingHutCapacity,
        ResourceType.Water => UpgradeType.WaterWellCapacity,
        _ => UpgradeType.None,
    };
}
