/*
 * Reading and writing both pass through ToUtc, so a time comes back in UTC under the same rules it
 * was stored with. Null is accepted only for a nullable target, and text that does not parse is an
 * error.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zuzori;

/// <summary>Keeps times in UTC, and keeps "never" and "latest" exact through time zones and BSON's milliseconds.</summary>
internal sealed class UtcDateTimeConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(ToUtc((DateTime)value!));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            DateTime time => ToUtc(time),
            DateTimeOffset time => ToUtc(time.UtcDateTime),
            string text when DateTime.TryParse(
                text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) =>
                ToUtc(time),
            _ when reader.TokenType == JsonToken.Null && objectType != typeof(DateTime) => null,
            _ => throw reader.Error("Expected a time."),
        };

    private static DateTime ToUtc(DateTime time)
    {
        // Storage in whole milliseconds cuts MaxValue to 23:59:59.999, which is 9,999 ticks short.
        // Anything under 10,000 ticks short is therefore taken as MaxValue again.
        if (DateTime.MaxValue.Ticks - time.Ticks < TimeSpan.TicksPerMillisecond)
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

        // Only local times are shifted. An unspecified kind is taken as UTC already, and zero
        // ticks stay zero in any time zone.
        return time is { Kind: DateTimeKind.Local, Ticks: > 0 }
            ? time.ToUniversalTime()
            : DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }
}
