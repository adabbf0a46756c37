namespace Lumora.Content;

/// <summary>A tree to shake. It stays, and only its fruit grows back.</summary>
[Kind("fruit-tree")]
internal sealed record FruitTreeThing : SourceThing
{
    private const float CrownSideReach = 0.5f;

    protected override ResourceType UsualResource => ResourceType.Fruit;
    protected override UpgradeType UsualTool => UpgradeType.None;

    public override void Build(Site site)
    {
        var tree = AddBreakable(site, site.FindModel($"{Yield}Tree"), CustomVfxType.FxLeaves, debrisHeight: 2.6f);
        tree._reviveTimer!.Transform.Parent!.Position += Vector3.Up * 2.8f;

        // The fruit hangs at the crown's edge, and the crown's shadow all but covers theirs.
        foreach (var fruit in tree._scaleRoot!.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            fruit.CastsShadows = false;
        site.Object.Add(NavObstacle.Cylinder(0.45f));

        // A crown this high and round shows on the screen over the ground behind its trunk, and a hero who stands there,
        // seen touching it, reaches it; on the trunk's side he comes a little closer.
        tree._collider!.Center = site.Object.Transform.InverseTransformDirection(Vector3.Forward * CrownSideReach);
        ((SphereCollider)tree._collider).Radius = 2.4f;
    }
}
