using static Lumora.Home.SettlementControlButton;

namespace Lumora.Content;

/// <summary>
/// One of the raid hub's stations for equipment and orbs, each with its model and a pad in front that opens its screen.
/// All but the merge station also show their button above the place while the hero stands on the pad.
/// </summary>
[Kind("item-station")]
internal sealed record ItemStationThing : StallThing
{
    /// <summary>The models are drawn at the size of a prop; a station stands out among the hub's stalls.</summary>
    private const float Scale = 1.25f;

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
        var station = model.SpawnMerged(site.Object);
        station.Transform.LocalScale = new Vector3(Scale);
        site.Object.Add(NavObstacle.Cylinder(1.3f * Scale));
        var pad = AddPad(site, 2.6f);
        var anchor = site.Object.AddChild("Button", new Vector3(0f, 3.8f, 0.6f)).Transform;
        pad.Add<ResourceCollectorTrigger>(Station switch
        {
            ItemStation.Merge => new UpgradeEquipmentScreenTrigger(),
            ItemStation.Ascension => new ItemAscensionScreenTrigger { _type = ControlType.Ascension, _anchor = anchor },
            ItemStation.Descension => new ItemDescensionScreenTrigger { _type = ControlType.Descension, _anchor = anchor },
            _ => new SpheresMergeScreenTrigger { _type = ControlType.SpheresMerge, _anchor = anchor },
        });
    }
}
