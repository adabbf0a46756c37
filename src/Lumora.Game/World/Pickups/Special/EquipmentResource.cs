/*
 * Puts an equipment item into the world and credits it to the save data once collected. Weapons
 * take the shared empty template and build a view for their id, while other equipment needs a
 * template under its own id. An item passed to Create is credited as it is; without one,
 * OnCollected makes it from the id.
 */
namespace Lumora.World;

/// <summary>An equipment item lying in the world. All weapons share one empty template and show their own view in it.</summary>
internal sealed class EquipmentResource : GlowingResource<string>
{
    public const string Empty = "empty";

    [Serialized] internal required string _id;

    private EquipmentItem? _item;
    private CharacterWeaponView? _view;

    public override string Type => _id;

    /// <summary>Gives a new item of the id's lowest rarity.</summary>
    public static EquipmentResource Create(
        string id, Vector3 position, string placement, ResourceBehaviourType additional = default)
    {
        var isWeapon = GameSettings.Instance.GetEquipmentType(id) == EquipmentItemType.Weapon;
        var flags = additional | ResourceBehaviourType.DontDestroy;
        var resource = EquipmentResourceFactory.Instance.Create(isWeapon ? Empty : id);
        if (isWeapon)
            resource.InitializeEmpty(id, position, flags, placement);
        else
            resource.Initialize(position, flags, placement);
        // A reused pickup may still hold the item of its last use, which OnCollected would credit
        // instead of making a new one.
        resource._item = null;
        return resource;
    }

    public static EquipmentResource Create(
        EquipmentItem item, Vector3 position, string placement, ResourceBehaviourType additional = default)
    {
        var resource = Create(item.ID, position, placement, additional);
        // Must follow the call above, which clears the item.
        resource._item = item;
        return resource;
    }

    public void InitializeEmpty(string id, Vector3 position, ResourceBehaviourType behaviourType, string placement)
    {
        SetID(id);
        Initialize(position, behaviourType, placement);

        // Drops the view of an earlier call, so that two never sit under MeshRoot together.
        _view.OrNull()?.Destroy();
        _view = CharacterWeaponView.Create(id, MeshRoot);
        _view.ReplaceRendererStrokes(StrokeMaterial.Object);
    }

    public void SetID(string id) => _id = id;

    public override void Collect(Transform target)
    {
        base.Collect(target);
        GameSaveData.Instance.TrackEquipmentDrop();
    }

    /// <summary>
    /// Going back to the pool deactivates the object, so the weapon view ends here and is built
    /// again by InitializeEmpty.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _view.OrNull()?.Destroy();
        _view = null;
    }

    protected override void OnCollected(Transform target)
    {
        // Made only when no item was given. The id then needs a descriptor, or this throws before
        // anything is saved.
        _item ??= new EquipmentItem(_id, GameSettings.Instance.GetEquipmentDescriptor(_id)!.MinRarity, level: 1);
        GameSaveData.Instance.CollectItem(_item, Placement);
        base.OnCollected(target);
    }
}
