using System.Globalization;
using Nakama;

namespace DadidTools;

/// <summary>The keys under which cloud saves are stored: "id-header" and "id-block-0", "id-block-1", …</summary>
internal static class CloudSaveServiceUtils
{
    private const int IdLength = 36;

    public static string GenerateId() => Guid.NewGuid().ToString();

    public static string GetHeaderStorageKey(string id) => $"{id}-header";

    public static string GetBlockStorageKey(string id, int index) => FormattableString.Invariant($"{id}-block-{index}");

    public static bool IsHeaderStorageKey(string key) => ParseStorageKey(key) is { Name: "header" };

    public static bool IsBlockStorageKey(string key) => ParseStorageKey(key) is { Name: "block", Index: >= 0 };

    /// <summary>Null for a key that is no cloud save's. The index is -1 when the key has none.</summary>
    public static (string Id, string Name, int Index)? ParseStorageKey(string key)
    {
        var idEnd = key.Length > IdLength ? key.IndexOf('-', IdLength) : -1;
        if (idEnd < 0)
            return null;

        return key[(idEnd + 1)..].Split('-', 2) switch
        {
            [var name] => (key[..idEnd], name, -1),
            [var name, var number] when int.TryParse(number, CultureInfo.InvariantCulture, out var index) =>
                (key[..idEnd], name, index),
            _ => null,
        };
    }

    public static DateTime GetCreateTime(IApiStorageObject stored) => ParseServerTime(stored.CreateTime);

    public static DateTime ParseServerTime(string time) =>
        DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime;
}
