using System.Globalization;
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>The one set of rules by which documents are written and read, in JSON and in BSON.</summary>
internal static class DocumentJson
{
    private const int MaxLine = 300;

    private static readonly TolerantContract Contract = new();

    // Writing never changes the serializer, so each thread keeps the one it made: analytics write an event every moment.
    [ThreadStatic] private static JsonSerializer? _writer;

    static DocumentJson() => Statics.OnReset(() => _writer = null);

    /// <summary>A serializer of its own for the caller, who may adjust it.</summary>
    /// <param name="dropsUnknownNames">Whether a name from a newer version costs only what holds it.</param>
    public static JsonSerializer CreateSerializer(bool dropsUnknownNames = true)
    {
        var serializer = CreateStrictSerializer();
        if (dropsUnknownNames)
            serializer.Error += DropUnknownName;
        return serializer;
    }

    /// <summary>A name from a newer version costs the entry or member that holds it, not the document.</summary>
    public static void WarnDropped(string path, Exception error) =>
        Log.Warning(Clip($"Dropped '{path}' of a document: {error.Message}"));

    /// <summary>A line about a document stays a line, whatever huge text the document holds.</summary>
    public static string Clip(string line) => line.Length <= MaxLine ? line : $"{line[..MaxLine]}…";

    private static JsonSerializer CreateStrictSerializer() => JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = Contract,
        Culture = CultureInfo.InvariantCulture,
        // Documents also come from servers, so nothing in one may choose a type.
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        // Text that merely looks like a date stays text; real dates go through their converter.
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        Converters =
        [
            new UtcDateTimeConverter(), new CurveConverter(), new KnownEnumConverter(), .. ComponentsConverter.ForEngineTypes,
        ],
    });

    /// <inheritdoc cref="DocumentContract.Study"/>
    public static void Study(params IEnumerable<Type> types) => Contract.Study(types);

    public static string Serialize(object? value, Formatting formatting = Formatting.None)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        (_writer ??= CreateSerializer()).Serialize(new JsonTextWriter(text) { Formatting = formatting }, value);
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

    private static void DropUnknownName(object? sender, Newtonsoft.Json.Serialization.ErrorEventArgs args)
    {
        if (args.ErrorContext is { Handled: false, Error: UnknownNameException or { InnerException: UnknownNameException } })
        {
            WarnDropped(args.ErrorContext.Path ?? "", args.ErrorContext.Error.InnerException ?? args.ErrorContext.Error);
            args.ErrorContext.Handled = true;
        }
    }
}
