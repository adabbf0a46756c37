namespace Lumora.Content;

/// <summary>
/// The exit behind the boss, and his chest, which has to be opened first. An arena's is a raid's way out: it shows what the
/// raid earned before it leaves.
/// </summary>
[Kind("cave-exit")]
internal sealed record CaveExitThing : GateThing
{
    public required Spot Chest { get; init; }

    /// <summary>The id of a piece of equipment that the chest holds.</summary>
    public string? Item { get; init; }

    /// <summary>The level it leads to; without one, the island the hero came from.</summary>
    public string? To { get; init; }

    public override void Build(Site site)
    {
        var (bars, daylight) = AddArch(site);
        AddArchGate(site, new CaveGate
        {
            _chestAction = AddChest(site),
            _lock = bars,
            _unlock = daylight,
            _targetLevel = To ?? "",
            _isRaidGate = site.Level.Is(LevelTraits.Arena),
        });
    }

    private BossChestResourceAction AddChest(Site site)
    {
        var model = site.Level.Is(LevelTraits.Arena) ? DungeonModels.ArenaChest : DungeonModels.BossChest;
        var (body, opening) = ChestTemplates.Create("Boss chest", model, scale: 1.6f);
        var root = body.Root;
        root.Transform.SetParent(site.Object.Transform);
        root.Transform.SetPositionAndRotation(Chest, Quaternion.Identity);
        root.AddChild("Footprint").Add(NavObstacle.Box(1.8f, 1f));

        var contents = root.Add(new BossChestResourceAction
        {
            _vfx = Effects.Confetti.Spawn(root, Vector3.Up),
            _specialDrop = Item is null ? null : root.Add(new InventoryItemDrop { _itemId = Item }),
        });
        (opening._destroy, opening._bossChestResourceAction) = (false, contents);
        root.Add(new BossChestResource
        {
            _offerResource = root.Add(new OfferResource
            {
                _type = OfferResourceType.Chest,
                _resourceBehaviour = body.Drop,
                _meshRoot = body.MeshRoot,
                _customCollectAction = opening,
                _offerResourceAction = contents,
            }),
            _lockCanvas = CavesContent.Sign(root, 2.8f, Ui.Icon(Glyphs.Lock, 110f)),
            _vfx = opening._vfx!,
        });
        return contents;
    }
}
