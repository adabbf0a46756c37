using Newtonsoft.Json;

namespace DadidTools;

/// <summary>A converter that only reads, and only the member it is put on.</summary>
internal abstract class MergeJsonConverter : JsonConverter
{
    public sealed override bool CanWrite => false;

    public sealed override bool CanConvert(Type objectType) => false;

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
