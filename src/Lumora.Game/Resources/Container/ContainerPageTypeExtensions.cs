/*
 * Maps a side to the storage it shows and to the opposite one that its stacks go to; None gives
 * the chest for both.
 */
namespace Lumora.Resources;

/// <summary>The storages behind the sides of the container screen.</summary>
internal static class ContainerPageTypeExtensions
{
    extension(ContainerPageType type)
    {
        public string StorageName =>
            type == ContainerPageType.Inventory ? ResourceStorage.PlayerStorageName : ResourceStorage.ContainerStorageName;

        public string StorageNameToMove =>
            type == ContainerPageType.Container ? ResourceStorage.PlayerStorageName : ResourceStorage.ContainerStorageName;
    }
}
