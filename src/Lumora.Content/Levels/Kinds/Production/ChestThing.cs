namespace Lumora.Content;

/// <summary>A treasure chest with the loot of the settings' presets. It opens once, and stays open.</summary>
[Kind("chest")]
internal sealed record ChestThing : Thing
{
    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var (body, opening) = ChestTemplates.Create("Chest");
        body.Root.Transform.SetParent(site.Object.Transform);
        body.Root.Transform.SetPositionAndRotation(Position, site.Object.Transform.Rotation);
        // As wide and as deep as the chest: a round one let the hero walk into its ends, where he seemed to stick.
        site.Object.Add(NavObstacle.Box(1.8f, 1.2f));
        new WorksYard(site).Sign(Ui.ReviveDial(out var timer, Glyphs.Key), Vector3.Up * 2.8f);
        (opening._destroy, opening._caveResourceChest, opening._timer) = (false, true, timer);
        body.Root.Add(new OfferResource
        {
            _type = OfferResourceType.Chest,
            _isPlaced = true,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _customCollectAction = opening,
            _offerResourceAction =
                body.Root.Add(new ResourceChestResourceAction { _vfx = Effects.Stars.Spawn(body.Root, Vector3.Up) }),
        });
    }
}
