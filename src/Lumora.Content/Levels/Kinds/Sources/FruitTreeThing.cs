namespace Lumora.Content;

/// <summary>A tree to shake. It stays, and only its fruit grows back.</summary>
[Kind("fruit-tree")]
internal sealed record FruitTreeThing : SourceThing
{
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
    }
}
