/*
 * Writes the storages as one JSON object keyed by id and reads them back into a new collection
 * with the same owner.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>Keeps the file small: empty storages and those of finished purchase points are left out.</summary>
internal sealed class ResourceStorageContainersConverter : JsonConverter<ResourceStorageContainers>
{
    public override void WriteJson(JsonWriter writer, ResourceStorageContainers? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (id, storage) in value!)
        {
            // A skipped id is absent after the next load, not present with an empty storage.
            if (storage.IsEmpty || value.Owner.IsProductPurchased(id))
                continue;

            writer.WritePropertyName(id);
            serializer.Serialize(writer, storage);
        }

        writer.WriteEndObject();
    }

    public override ResourceStorageContainers ReadJson(
        JsonReader reader, Type objectType, ResourceStorageContainers? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        // The owner is not in the JSON, so the property being read must already hold a collection
        // that supplies it.
        var storages = new ResourceStorageContainers(existingValue!.Owner);
        foreach (var (id, storage) in serializer.Deserialize<Dictionary<string, ResourceStorageContainer?>>(reader) ?? [])
        {
            if (storage is null)
                continue;

            // Without this, the storage would look up currencies in GameSaveData.Instance, which
            // may be another document during loading.
            storage.Owner = storages.Owner;
            storages[id] = storage;
        }

        return storages;
    }
}
