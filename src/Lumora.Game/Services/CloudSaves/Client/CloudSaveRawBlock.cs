namespace DadidTools;

/// <summary>
/// Wraps a piece of text as the JSON object that the server demands, spaced exactly as the server gives it back.
/// </summary>
internal static class CloudSaveRawBlock
{
    public const int ExtraLength = 11;

    private const string Prefix = "{\"raw\": \"";
    private const string Suffix = "\"}";

    /// <summary>The payload must already be escaped.</summary>
    public static string ToJson(string payload) => Prefix + payload + Suffix;

    public static string GetPayload(string value) => value[Prefix.Length..^Suffix.Length];
}
