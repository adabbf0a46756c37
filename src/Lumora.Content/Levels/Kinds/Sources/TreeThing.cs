namespace Lumora.Content;

/// <summary>A tree to fell: each hit takes the lowest piece out, and the rest drops onto the stump.</summary>
[Kind("tree")]
internal sealed record TreeThing : SourceThing
{
    private const float CameraSideReach = 0.7f;

    public string Model { get; init; } = nameof(SourceModels.OakTree);

    protected override ResourceType UsualResource => ResourceType.Wood;
    protected override UpgradeType UsualTool => UpgradeType.Axe;

    public override void Build(Site site)
    {
        var tree = AddBreakable(site, site.FindModel(Model), CustomVfxType.FxLeaves, debrisHeight: 0.7f);
        tree._partsMotionRoot = tree.Root;
        tree._obstacle = site.Object.Add(NavObstacle.Cylinder(0.45f));

        // From the camera a crown hangs over the ground in front of its trunk, and a hero who stands there is seen at the
        // tree: he reaches it from there. Behind it, where the crown hides him, he has to come that much closer.
        tree._collider!.Center = site.Object.Transform.InverseTransformDirection(Vector3.Back * CameraSideReach);
    }
}
