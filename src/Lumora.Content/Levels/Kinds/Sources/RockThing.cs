/*
 * Builds a breakable heap whose model and shards follow from its yield, and gives the emitter that
 * AddBreakable returns a round obstacle.
 */
namespace Lumora.Content;

/// <summary>A heap of stone, ore or gems to break with the pickaxe.</summary>
[Kind("rock")]
internal sealed record RockThing : SourceThing
{
    /// <summary>Without one, the resource's own.</summary>
    public string? Model { get; init; }

    protected override ResourceType UsualResource => ResourceType.Stone;
    protected override UpgradeType UsualTool => UpgradeType.Pickaxe;

    public override void Build(Site site)
    {
        // Model replaces only the shape: stone under another model still throws rock shards. A
        // yield not listed needs a model named after it, such as "FruitRock" for Fruit, and throws
        // crystal shards.
        var (model, shards) = Yield switch
        {
            ResourceType.Stone => (nameof(SourceModels.Rock), CustomVfxType.FxShardsRock),
            ResourceType.IronOre => (nameof(SourceModels.IronRock), CustomVfxType.FxShardsIron),
            ResourceType.Malachite => ($"{Yield}Rock", CustomVfxType.FxShardsMalachite),
            _ => ($"{Yield}Rock", CustomVfxType.FxShardsCrystal),
        };
        AddBreakable(site, site.FindModel(Model ?? model), shards, debrisHeight: 0.7f)._obstacle =
            site.Object.Add(NavObstacle.Cylinder(0.95f));
    }
}
