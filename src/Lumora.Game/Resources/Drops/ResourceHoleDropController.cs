namespace Lumora.Resources;

/// <summary>What a dug hole gives.</summary>
internal sealed class ResourceHoleDropController : ResourceDropController<ResourceHoleDropController>
{
    protected override List<ResourceSpawnChance> Chances => Settings.HoleSpawnChances;

    protected override List<ResourceSpawnAmount> ResourceSpawnAmounts => Settings.HoleSpawnAmounts;

    /// <summary>The first hole of a game, of whichever kind, holds a piece of equipment. Null for all later ones.</summary>
    public static List<IBaseResource>? TryDropFirstItem(Vector3 position, string placement)
    {
        var save = GameSaveData.Instance;
        if (save.IsFirstEquippedItemWasSpawned || Settings.FirstInventoryItemToSpawn is not { } item)
            return null;

        save.IsFirstEquippedItemWasSpawned = true;
        return [EquipmentResource.Create(item, position, placement)];
    }

    public override List<IBaseResource> DropContents(Vector3 position, string placement)
    {
        FeedbacksLibrary.Instance.ChestOpened?.Play();
        return TryDropFirstItem(position, placement) ?? base.DropContents(position, placement);
    }
}
