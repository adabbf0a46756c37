namespace Lumora.Content;

/// <summary>A bed of four plants to pull by hand.</summary>
[Kind("crop")]
internal sealed record CropThing : SourceThing
{
    internal override float DefaultYaw => 180f;

    protected override ResourceType UsualResource => ResourceType.Vegetable;
    protected override UpgradeType UsualTool => UpgradeType.None;

    public override void Build(Site site) =>
        AddBreakable(site, site.FindModel($"{Yield}Bed"), CustomVfxType.FxLeaves, debrisHeight: 0.4f);
}
