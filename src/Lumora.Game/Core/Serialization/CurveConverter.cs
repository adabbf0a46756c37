using Newtonsoft.Json;

namespace Zuzori;

/// <summary>
/// Writes a curve as its keys. For hand-written files it also reads <c>[[time, value], ...]</c> as straight lines.
/// </summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Form([.. value!.Keys]));

    public override Curve? ReadJson(JsonReader reader, Type type, Curve? existing, bool hasExisting, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.StartArray)
            return Curve.Linear([.. serializer.Deserialize<Vector2[]>(reader)!.Select(point => (point.X, point.Y))]);

        return serializer.Deserialize<Form>(reader) is { } form ? new Curve(form.Keys ?? []) : null;
    }

    private sealed record Form([property: JsonProperty("keys")] Keyframe[]? Keys);
}
