using Newtonsoft.Json;

namespace DadidTools;

/// <summary>Reads the remote value and lets a custom strategy merge it.</summary>
internal sealed class CustomMergeJsonConverter(ICustomMergeStrategy strategy) : MergeJsonConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        strategy.Merge(existingValue, serializer.Deserialize(reader, objectType));
}
