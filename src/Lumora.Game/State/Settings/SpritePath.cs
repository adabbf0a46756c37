using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>A picture that the settings name by its resource path. It is made only when someone asks for it.</summary>
[JsonConverter(typeof(PathConverter))]
internal readonly record struct SpritePath(string? Path)
{
    internal Sprite? Load() => string.IsNullOrEmpty(Path) ? null : Assets.Load<Sprite>(Path);

    /// <summary>Takes this path as an atlas, a folder of sprites, and names one of them.</summary>
    internal SpritePath this[string? name] => string.IsNullOrEmpty(Path) ? default : new($"{Path}/{name}");

    private sealed class PathConverter : JsonConverter<SpritePath>
    {
        public override void WriteJson(JsonWriter writer, SpritePath value, JsonSerializer serializer) =>
            writer.WriteValue(value.Path);

        public override SpritePath ReadJson(
            JsonReader reader, Type type, SpritePath old, bool hasOld, JsonSerializer serializer) =>
            new(serializer.Deserialize<string>(reader));
    }
}
