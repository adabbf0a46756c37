/*
 * Builds the storehouse around the storage that the level's plan names. One ResourceStorage is
 * shared by the hero's pad, the workers' front, the upgrade station and the counters on the sign,
 * so they all show and change the same stock. Whether its id is the underground one decides both
 * the upgrade that is sold and the storehouse's type.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The level's common storage: workers unload along its front, and the hero takes from its pad.</summary>
[Kind("storehouse")]
internal sealed record StorehouseThing : Thing
{
    private static readonly TextStyle Count = TextStyle.Bold with { Size = 46f };

    public override void Build(Site site)
    {
        // A null and an empty id both fail here, before anything is built.
        if (site.Level.Plan.Storage is not { Length: > 0 } id)
            throw Error("a storehouse needs a level with a \"storage\".");

        var isCellar = id == ResourceStorage.UndergroundStorageName;
        var yard = new WorksYard(site);
        var storage = yard.StorageOf(id, "Goods");
        BuildingModels.Storehouse.Spawn(site.Object, Vector3.Back * 0.9f);
        site.Object.AddChild("Walls", Vector3.Back * 0.5f).Add(NavObstacle.Box(4.2f, 3.6f));
        // Both the sender on the hero's pad and the receiver at the front use this point as their
        // pose.
        var door = site.Object.AddChild("Door", Vector3.Forward * 0.4f).Transform;
        yard.Pad(WorksModels.OutPad, 0f, 2.2f).Add(new ResourceSender { _resourceStorage = storage, _pose = door });
        yard.Station(isCellar ? UpgradeType.UndergroundStorageCapacity : UpgradeType.PlayerStorageCapacity, force: true,
            height: 6f);

        // The trigger is 4.4 wide and 1.4 deep, centred on this object, so it reaches 2.2 to each
        // side and 0.7 forward and back. The workers' stands below are children of the same object
        // and lie within those limits, the farthest at 2.1 and 0.4; one placed outside would leave
        // its worker out of the receiver's reach.
        var front = site.Object.AddChild("Front", Vector3.Forward * 2f);
        front.Layer = ObjectLayer.PlayerTrigger;
        front.Add(new BoxCollider { Size = new Vector3(4.4f, 2f, 1.4f), Center = Vector3.Up, IsTrigger = true });
        front.Add(
            new ResourceReceiver { _resourceStorage = storage, _allowCollectorMask = ResourceStorage.WorkerMask, _pose = door });
        front.Add(new AIStorage
        {
            _resourceStorage = storage,
            _targetPoints = [Stand(
            1.3f, 0f), Stand(-1.3f, 0f), Stand(2.1f, 0.4f)]
        });

        // One plate for each resource that some worker type yields. Distinct keeps jobs with the
        // same yield from making two plates, and None is dropped.
        var goods = Enum.GetValues<AIResourceCollectorType>().Select(WorkerTemplates.YieldOf).Distinct()
            .Where(type => type != ResourceType.None).Select(type => Counter(storage, type)).ToList();
        var empty = Plate(Text(out var capacity, "", Count).Fill(new Insets(24f, 8f, 6f, 8f)));
        // Three plates of 170 with two gaps of 4 take 518 of the 520 width, and three rows of 76
        // take 236 of the 240 height. Change these sizes together.
        var board = Grid(3, 170f, 76f, [empty, .. goods]).Spaced(4f).Aligned(Alignment.LowerCenter).Sized(520f, 240f)
            .At(Alignment.LowerCenter);
        board.LocalScale = new Vector3(1.35f);
        yard.Sign(board, new Vector3(0f, 3.3f, 1.4f));
        site.Object.Add(new ResourceStorehouse
        {
            _type = isCellar ? ResourceStorehouseType.Underground : ResourceStorehouseType.Player,
            _resourceStorage = storage,
            _counters = goods.ConvertAll(plate => plate.Require<ResourceCounter>()),
            _placeholder = empty.Add(new PlaceholderStorehouse { _text = capacity }),
        });

        Transform Stand(float x, float z) => front.AddChild("Stand", new Vector3(x, 0f, z)).Transform;
    }

    private static UiRect Plate(params UiRect[] content) =>
        Layers(170f, 76f, [Slab(Theme.Plate, 34f).Fill(new Insets(12f, 0f, 4f, 4f)), .. content]);

    /// <summary>
    /// Starts hidden, with no icon and a count of 0; the ResourceCounter on the plate holds both
    /// parts and is tied to the storage by its entity id. Build later fetches that component with
    /// Require, so it has to stay on the plate itself.
    /// </summary>
    private static UiRect Counter(ResourceStorage storage, ResourceType type) =>
        Plate(
                Text(out var count, "0", Count).Fill(new Insets(72f, 10f, 6f, 8f)),
                Icon(out var icon, null, 80f).On(Alignment.MiddleLeft, 36f))
            .With(new ResourceCounter { _resourceType = type, _enityId = storage.EntityId, _icon = icon, _counter = count })
                .Hidden();
}
