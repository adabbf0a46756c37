using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The storages of one saved game, by id.</summary>
[JsonConverter(typeof(ResourceStorageContainersConverter))]
internal sealed class ResourceStorageContainers(GameSaveData owner) : Dictionary<string, ResourceStorageContainer>
{
    public GameSaveData Owner => owner;
}
