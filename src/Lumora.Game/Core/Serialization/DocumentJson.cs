using System.Globalization;
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>The one set of rules by which documents are written and read, in JSON and in BSON.</summary>
internal static class DocumentJson
{
    private static readonly TolerantContract Contract = new();

    /// <summary>A serializer of its own for the caller, who may adjust it.</summary>
    public static JsonSerializer CreateSerializer() => JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = Contract,
        Culture = CultureInfo.InvariantCulture,
        // Documents also come from servers, so nothing in one may choose a type.
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        // Text that merely looks like a date stays text; real dates go through their converter.
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Converters = [new UtcDateTimeConverter(), new CurveConverter(), .. ComponentsConverter.ForEngineTypes],
    });

    /// <inheritdoc cref="DocumentContract.Study"/>
    public static void Study(params IEnumerable<Type> types) => Contract.Study(types);

    public static string Serialize(object? value, Formatting formatting = Formatting.None)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        CreateSerializer().Serialize(new JsonTextWriter(text) { Formatting = formatting }, value);
        return text.ToString();
    }

    public static T? Deserialize<T>(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        var value = CreateSerializer().Deserialize<T>(reader);
        reader.ReadToEnd();
        return value;
    }

    public static void Populate(string json, object target) => CreateSerializer().Populate(new StringReader(json), target);
}
