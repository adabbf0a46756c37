/*
 * Creates the class whose KindAttribute matches an entry's "kind", fills it from the JSON and
 * notes its line for error messages.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Content;

/// <summary>Reads an entry as the type that its <c>"kind"</c> names.</summary>
internal sealed class KindConverter<T> : JsonConverter<T> where T : class, IEntry
{
    /// <summary>
    /// Two classes of T with the same kind make ToDictionary throw when the type is first used.
    /// </summary>
    public static IReadOnlyDictionary<string, Type> Kinds { get; } = typeof(T).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(KindAttribute)) && type.IsAssignableTo(typeof(T)))
        .ToDictionary(type => type.GetCustomAttribute<KindAttribute>()!.Name);

    public override bool CanWrite => false;

    public override T ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer)
    {
        // CurrentToken shows the whole object without advancing the reader, so Populate can still
        // read it from its start. This needs a JTokenReader; any other reader fails the cast.
        if (((JTokenReader)reader).CurrentToken is not JObject entry || entry["kind"] is not JValue { Value: string kind })
            throw reader.Error("Expected an object with a \"kind\".");
        if (!Kinds.TryGetValue(kind, out var kindType))
            throw reader.Error($"'{kind}' is none of the kinds {string.Join(", ", Kinds.Keys.Order())}.");

        var result = (T)Activator.CreateInstance(kindType)!;
        serializer.Populate(reader, result);
        result.Source = $"line {((IJsonLineInfo)entry).LineNumber}";
        return result;
    }

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => throw new NotSupportedException();
}
