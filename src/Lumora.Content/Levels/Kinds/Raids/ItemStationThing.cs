namespace Lumora.Content;

/// <summary>
/// One of the raid hub's stations for equipment and orbs, each with its model and a pad in front that opens its screen.
/// All but the merge station also show their button above the place while the hero stands on the pad.
/// </summary>
[Kind("item-station")]
internal sealed record ItemStationThing : StallThing
{
    public ItemStation Station { get; init; }

    public override void Build(Site site)
    {
        var model = Station switch
        {
            ItemStation.Merge => HubStationModels.MergeAnvil,
            ItemStation.Ascension => HubStationModels.AscensionAltar,
            ItemStation.Descension => HubStationModels.DescensionCauldron,
            _ => HubStationModels.SphereFont,
        };
        model.SpawnMerged(site.Object).Add(NavObstacle.Cylinder(1.3f));
        var pad = AddPad(site, 2.3f);
        var anchor = site.Object.AddChild("Button", new Vector3(0f, 3.4f, 0.6f)).Transform;
        pad.Add<ResourceCollectorTrigger>(Station switch
        {
            _ => new UpgradeEquipmentScreenTrigger(),
        });
    }
}
