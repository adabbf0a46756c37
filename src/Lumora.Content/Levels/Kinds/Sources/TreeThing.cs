namespace Lumora.Content;

/// <summary>A tree to fell: each hit takes the lowest piece out, and the rest drops onto the stump.</summary>
[Kind("tree")]
internal sealed record TreeThing : SourceThing
{
    public string Model { get; init; } = nameof(SourceModels.OakTree);

    protected override ResourceType UsualResource => ResourceType.Wood;
    protected override UpgradeType UsualTool => UpgradeType.Axe;

    /// <summary>
    /// A broad crown hides the ground round its trunk from the camera, and a hero whom its leaves touch on the screen stands
    /// well out from the trunk: he swings from anywhere under it. A bamboo's canes have no crown to stand under.
    /// </summary>
    protected override float Reach => HasCrown ? 2.35f : base.Reach;

    /// <summary>
    /// Looking down, the camera draws a crown over the ground a few steps behind the trunk, and there a hero stands under its
    /// leaves: he stood under the palm's arrow, where the crown covered him, and idled, two steps and more behind its trunk.
    /// </summary>
    protected override float FarSide => HasCrown ? 1f : base.FarSide;

    private bool HasCrown => Model != nameof(SourceModels.BambooGrove);

    public override void Build(Site site)
    {
        var tree = AddBreakable(site, site.FindModel(Model), CustomVfxType.FxLeaves, debrisHeight: 0.7f);
        tree._partsMotionRoot = tree.Root;
        tree._obstacle = site.Object.Add(NavObstacle.Cylinder(0.45f));
    }
}
