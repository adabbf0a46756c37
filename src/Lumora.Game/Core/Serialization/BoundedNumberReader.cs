/*
 * Checks a number being read against the bounds of an InRangeAttribute, and replaces and logs one
 * that lies outside them. ReadJson refuses other tokens, then hands the raw value to BoundWhole
 * for int and long, or to BoundReal for float and double. Either returns null to say that nothing
 * had to change, and ReadJson then converts the raw value itself. Writing is left to the library.
 */
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>Reads a number of a document into the range that its member allows, and says so when it had to.</summary>
internal sealed class BoundedNumberReader(InRangeAttribute range) : JsonConverter
{
    public override bool CanWrite => false;

    public static bool CanBound(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var number
        && (number == typeof(int) || number == typeof(long) || number == typeof(float) || number == typeof(double));

    public override bool CanConvert(Type objectType) => CanBound(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && type != objectType)
            return null;

        if (reader.TokenType is not (JsonToken.Integer or JsonToken.Float))
            throw reader.Error($"Expected a number, found {reader.TokenType}.");

        var raw = reader.Value!;
        var bounded = type == typeof(int) || type == typeof(long) ? BoundWhole(raw, type) : BoundReal(raw, type);
        // A BigInteger gets here only for a float or double, since BoundWhole never returns null
        // for one. It goes through double because Convert.ChangeType needs an IConvertible, which
        // BigInteger is not.
        if (bounded is null)
            return Convert.ChangeType(raw is BigInteger big ? (double)big : raw, type, CultureInfo.InvariantCulture);

        Log.Warning(DocumentJson.Clip(FormattableString.Invariant(
            $"'{reader.Path}' of a document was {raw}, out of its range, and is now {bounded}.")));
        return bounded;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <returns>The value brought into range, or null when it was in range.</returns>
    private object? BoundWhole(object raw, Type type)
    {
        // Saturating holds a number too large for long at the end of the range instead of wrapping
        // it. NaN takes the lowest long, so the clamp turns it into the lower bound.
        var value = raw switch
        {
            BigInteger big => long.CreateSaturating(big),
            double real => double.IsNaN(real) ? long.MinValue : long.CreateSaturating(real),
            var other => Convert.ToInt64(other, CultureInfo.InvariantCulture),
        };
        var (low, high) = (long.CreateSaturating(range.Min), long.CreateSaturating(range.Max));
        if (type == typeof(int))
            (low, high) = (Math.Max(low, int.MinValue), Math.Min(high, int.MaxValue));

        var bounded = Math.Clamp(value, low, high);
        // A BigInteger of 10^30 saturates to long.MaxValue, which can equal the upper bound, so
        // equality alone would miss that the number changed.
        if (bounded == value && raw is not BigInteger)
            return null;

        return type == typeof(int) ? (object)(int)bounded : bounded;
    }

    private object? BoundReal(object raw, Type type)
    {
        var value = raw is BigInteger big ? (double)big : Convert.ToDouble(raw, CultureInfo.InvariantCulture);
        // Under the default maximum, 1e300 for a float becomes float.MaxValue; without the
        // narrower bounds the cast below would make it infinity.
        var (low, high) = type == typeof(float)
            ? (Math.Max(range.Min, float.MinValue), Math.Min(range.Max, float.MaxValue))
            : (range.Min, range.Max);
        var bounded = double.IsNaN(value) ? low : Math.Clamp(value, low, high);
        if (bounded == value)
            return null;

        return type == typeof(float) ? (object)(float)bounded : bounded;
    }
}
