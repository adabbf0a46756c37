/*
 * Turns a JSON object into the type registered under its "kind". The table of kinds is gathered
 * once by reflection, and each read looks up the type, makes an instance and fills it from the
 * same reader.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Content;

/// <summary>Reads a thing as the type that its <c>"kind"</c> names.</summary>
internal sealed class ThingConverter : JsonConverter<Thing>
{
    /// <summary>
    /// Two types with the same kind name make ToDictionary throw, so names must be unique in the
    /// assembly.
    /// </summary>
    public static IReadOnlyDictionary<string, Type> Kinds { get; } = typeof(Thing).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(KindAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<KindAttribute>()!.Name);

    public override bool CanWrite => false;

    public override Thing ReadJson(JsonReader reader, Type type, Thing? existing, bool hasExisting, JsonSerializer serializer)
    {
        // A token reader shows the whole object without moving on, so the kind can come anywhere
        // among the keys.
        if (((JTokenReader)reader).CurrentToken is not JObject entry || entry["kind"] is not JValue { Value: string kind })
            throw reader.Error("Expected an object with a \"kind\".");
        if (!Kinds.TryGetValue(kind, out var kindType))
            throw reader.Error($"'{kind}' is none of the kinds {string.Join(", ", Kinds.Keys.Order())}.");

        var thing = (Thing)Activator.CreateInstance(kindType)!;
        serializer.Populate(reader, thing);
        // The line is taken from the entry, because the reader has by now moved to the object's
        // end.
        thing.Source = $"line {((IJsonLineInfo)entry).LineNumber}";
        return thing;
    }

    public override void WriteJson(JsonWriter writer, Thing? value, JsonSerializer serializer) => throw new NotSupportedException();
}
