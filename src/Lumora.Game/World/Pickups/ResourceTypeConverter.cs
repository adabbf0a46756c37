using System.Collections.Frozen;
using Newtonsoft.Json;

namespace Lumora.World;

/// <summary>Writes a <see cref="ResourceType"/> by name, and reads it from a number or any spelling of its name.</summary>
internal sealed class ResourceTypeConverter : JsonConverter
{
    private static readonly FrozenDictionary<string, ResourceType> ByName = Enum.GetValues<ResourceType>()
        .Select(type => (Name: type.ToString(), Type: type))
        .Concat(
        [
            // Older documents spell these two with a Cyrillic capital Es.
            ("Shell\u0421onch", ResourceType.ShellConch),
            ("Shell\u0421oral", ResourceType.ShellCoral),
            ("FossilStart", ResourceType.FossilStart),
            ("FossilEnd", ResourceType.FossilEnd),
        ])
        .ToFrozenDictionary(entry => entry.Item1, entry => entry.Item2, StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads any spelling of a name, or the decimal text of a value that the enumeration has.</summary>
    public static bool TryParse(string text, out ResourceType type)
    {
        if (ByName.TryGetValue(text, out type))
            return true;

        var isNumber = int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var number);
        type = (ResourceType)number;
        return isNumber && Enum.IsDefined(type);
    }

    public static ResourceType Parse(string text) =>
        TryParse(text, out var type) ? type : throw new UnknownNameException($"\"{text}\" is not a resource type.");

    public override bool CanConvert(Type objectType) => objectType == typeof(ResourceType) || objectType == typeof(ResourceType?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            string name => Parse(name),
            long or int => Parse(FormattableString.Invariant($"{reader.Value}")),
            null when reader.TokenType == JsonToken.Null && objectType != typeof(ResourceType) => null,
            _ => throw new JsonSerializationException($"Expected a resource type at '{reader.Path}', found {reader.TokenType}."),
        };
}
