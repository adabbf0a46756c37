using Newtonsoft.Json;

namespace Zuzori;

/// <summary>What converters share.</summary>
internal static class JsonReaderExtensions
{
    /// <summary>An error that says where the reader stands.</summary>
    public static JsonSerializationException Error(this JsonReader reader, string message) =>
        new(reader is IJsonLineInfo place && place.HasLineInfo()
            ? $"{message} Path '{reader.Path}', line {place.LineNumber}."
            : $"{message} Path '{reader.Path}'.");

    /// <summary>Moves to the next token that is no comment. The document must not end here.</summary>
    public static JsonToken Next(this JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return reader.TokenType;
        }

        throw reader.Error("Unexpected end of the document.");
    }

    /// <summary>Makes a text reader reject anything but comments after the document.</summary>
    public static void ReadToEnd(this JsonTextReader reader)
    {
        while (reader.Read())
        {
        }
    }
}
