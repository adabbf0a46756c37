/*
 * Converts small engine structs to and from JSON, with one converter instance per type, listed in
 * ForEngineTypes. Each instance holds the component names and two functions, one that splits a
 * value into doubles and one that joins them again. WriteJson pairs names with split components;
 * ReadJson fills an array of components through ReadArray or ReadObject and joins it. Names, split
 * and join must agree on the order, because components are matched by position alone.
 */
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>
/// Writes an engine value as an object of its components. For hand-written files it also reads them as an array,
/// and a colour as <c>"#RRGGBB"</c>.
/// </summary>
internal sealed class ComponentsConverter(Type type, string[] names, Func<object, double[]> split, Func<double[], object> join)
    : JsonConverter
{
    public static IReadOnlyList<JsonConverter> ForEngineTypes { get; } =
    [
        Of<Vector2>(["x", "y"], v => [v.X, v.Y], c => new(c[0], c[1])),
        Of<Vector3>(["x", "y", "z"], v => [v.X, v.Y, v.Z], c => new(c[0], c[1], c[2])),
        Of<Vector4>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], c => new(c[0], c[1], c[2], c[3])),
        Of<Quaternion>(["x", "y", "z", "w"], q => [q.X, q.Y, q.Z, q.W], c => new(c[0], c[1], c[2], c[3])),
        Of<Color>(["r", "g", "b", "a"], v => [v.R, v.G, v.B, v.A], c => new(c[0], c[1], c[2], c[3])),
        Of<Rect>(["x", "y", "width", "height"], r => [r.X, r.Y, r.Width, r.Height], c => new(c[0], c[1], c[2], c[3])),
        Of<Keyframe>(
            ["time", "value", "inTangent", "outTangent"],
            k => [k.Time, k.Value, k.InTangent, k.OutTangent],
            c => new(c[0], c[1], c[2], c[3])),
        Of<Vector2Int>(["x", "y"], v => [v.X, v.Y], c => new((int)c[0], (int)c[1])),
        Of<Vector3Int>(["x", "y", "z"], v => [v.X, v.Y, v.Z], c => new((int)c[0], (int)c[1], (int)c[2])),
        Of<Color32>(
            ["r", "g", "b", "a"], v => [v.R, v.G, v.B, v.A], c => new((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3])),
    ];

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType) == type;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (name, component) in names.Zip(split(value!)))
        {
            writer.WritePropertyName(name);
            // These types have whole components, so they are written as integers, 3 rather than
            // 3.0.
            if (type == typeof(Vector2Int) || type == typeof(Vector3Int) || type == typeof(Color32))
                writer.WriteValue((int)component);
            else
                writer.WriteValue((float)component);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // These are the values for components that the input leaves out: zero for most types, and
        // black for colours, so that a colour without "a" takes the alpha of black.
        var components = type == typeof(Color) ? split(Color.Black)
            : type == typeof(Color32) ? split(new Color32(0, 0, 0))
            : new double[names.Length];
        switch (reader.TokenType)
        {
            // Only a nullable member may be null. For a plain struct, null falls through to the
            // error, as does a colour string that TryParse rejects.
            case JsonToken.Null when objectType != type:
                return null;
            case JsonToken.String when type == typeof(Color) && Color.TryParse((string)reader.Value!, out var color):
                return color;
            case JsonToken.String when type == typeof(Color32) && Color.TryParse((string)reader.Value!, out var color):
                return (Color32)color;
            case JsonToken.StartArray:
                ReadArray(reader, components);
                return join(components);
            case JsonToken.StartObject:
                // An unknown key is an error only where the serializer treats missing members so,
                // as ContentJson sets it up; elsewhere it is skipped.
                ReadObject(reader, components, serializer.MissingMemberHandling == MissingMemberHandling.Error);
                return join(components);
            default:
                throw Expected(reader);
        }
    }

    private void ReadArray(JsonReader reader, double[] components)
    {
        var count = 0;
        // ReadAsDouble gives null at the closing bracket, but also for a null entry or an early
        // end, so the token type is checked after the loop.
        while (reader.ReadAsDouble() is { } number)
        {
            if (count == components.Length)
                throw Expected(reader);
            components[count++] = number;
        }

        // A Color may stop after three numbers: [1, 0, 0] keeps the alpha already in the array.
        // Every other type, Color32 included, needs all its components.
        if (reader.TokenType != JsonToken.EndArray || count < (type == typeof(Color) ? 3 : components.Length))
            throw Expected(reader);
    }

    private void ReadObject(JsonReader reader, double[] components, bool strict)
    {
        while (reader.Next() == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            // Case is ignored, so "X" fills the same slot as "x", and a later key overwrites an
            // earlier one.
            var index = Array.FindIndex(names, name => name.Equals(key, StringComparison.OrdinalIgnoreCase));
            if (index >= 0)
                components[index] = reader.ReadAsDouble() ?? throw Expected(reader);
            else if (strict)
                throw Expected(reader);
            else
                reader.Skip();
        }
    }

    private JsonSerializationException Expected(JsonReader reader) =>
        reader.Error($"Expected a {type.Name} of {string.Join(", ", names)}.");

    /// <summary>
    /// Wraps typed functions as untyped ones, so that one class serves all the structs. Components
    /// travel as double and are narrowed to float before the join; the whole-number types cast them
    /// once more in their own join.
    /// </summary>
    private static ComponentsConverter Of<T>(string[] names, Func<T, double[]> split, Func<float[], T> join)
        where T : struct =>
        new(typeof(T), names, value => split((T)value), components => join(Array.ConvertAll(components, c => (float)c)));
}
