/*
 * Holds a place in a level as one vector and reads it from a JSON array through its nested
 * converter. The implicit conversion lets a spot stand wherever a vector is wanted.
 */
using Newtonsoft.Json;

namespace Lumora.Content;

/// <summary>A place in a level, written <c>[x, z]</c> on the ground or <c>[x, y, z]</c>.</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Spot(Vector3 Point)
{
    public static implicit operator Vector3(Spot spot) => spot.Point;

    private sealed class Converter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(Spot);

        /// <summary>
        /// The array's length picks the case: [3, -2] becomes (3, 0, -2), while [3, 1, -2] keeps
        /// its height of 1. A null or any other length throws.
        /// </summary>
        public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            serializer.Deserialize<float[]>(reader) switch
            {
                [var x, var z] => new Spot(new Vector3(x, 0f, z)),
                [var x, var y, var z] => new Spot(new Vector3(x, y, z)),
                _ => throw reader.Error("Expected [x, z] or [x, y, z]."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
