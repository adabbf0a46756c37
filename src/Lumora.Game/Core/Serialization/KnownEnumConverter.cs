using Newtonsoft.Json;

namespace Zuzori;

/// <summary>
/// Reads an enumeration from a member's name or number, and only a member that it has. Any other is an
/// <see cref="UnknownNameException"/>, which costs a document only what holds it and is an error in content.
/// </summary>
internal sealed class KnownEnumConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    /// <summary>The member that a name or number stands for, or null for none.</summary>
    public static object? Parse(Type type, string text) =>
        Enum.TryParse(type, text, out var value)
        && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), inherit: false))
            ? value
            : null;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && type != objectType)
            return null;

        if (reader.TokenType is not (JsonToken.String or JsonToken.Integer))
            throw reader.Error($"Expected a {type.Name}, found {reader.TokenType}.");

        var text = FormattableString.Invariant($"{reader.Value}");
        return Parse(type, text) ?? throw new UnknownNameException(reader.Error($"'{text}' is no {type.Name}.").Message);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
