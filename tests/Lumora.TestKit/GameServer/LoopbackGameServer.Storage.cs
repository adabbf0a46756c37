using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

// Storage objects, kept as the real server's database keeps them.
public sealed partial class LoopbackGameServer
{
    private const int OwnerOnly = 1;

    private readonly Dictionary<(string? Owner, string? Collection, string? Key), StoredObject> _objects = [];

    /// <summary>The values of all users' objects, by key.</summary>
    public IReadOnlyDictionary<string, string> Objects =>
        Locked(() => _objects.Values.ToDictionary(stored => stored.Key, stored => stored.Value));

    private static readonly Comparer<byte[]> ByteOrder =
        Comparer<byte[]>.Create((one, other) => one.AsSpan().SequenceCompareTo(other));

    /// <summary>
    /// The value as the server's database gives it back: keys shorter in UTF-8 first and the last of repeated ones, its own
    /// spacing, numbers written out in full, and the fewest escapes.
    /// </summary>
    private static string Normalize(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "{" + string.Join(", ", value.EnumerateObject()
            .GroupBy(member => member.Name, (_, repeated) => repeated.Last())
            .OrderBy(member => Encoding.UTF8.GetByteCount(member.Name)).ThenBy(member => Encoding.UTF8.GetBytes(member.Name), ByteOrder)
            .Select(member => $"{Quote(member.Name)}: {Normalize(member.Value)}")) + "}",
        JsonValueKind.Array => $"[{string.Join(", ", value.EnumerateArray().Select(Normalize))}]",
        JsonValueKind.String => Quote(value.GetString()!),
        JsonValueKind.Number => Decimal(value.GetRawText()),
        _ => value.GetRawText(),
    };

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            quoted.Append(letter switch
            {
                '"' or '\\' => $"\\{letter}",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                < ' ' => $"\\u{(int)letter:x4}",
                _ => $"{letter}",
            });
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>
    /// A number as an arbitrary-precision decimal: no exponent and no negative zero, and as many places after the point
    /// as were written, less the exponent. So 1E+20 is 100000000000000000000, 1.50 stays, and -0.0 is 0.0.
    /// </summary>
    private static string Decimal(string written)
    {
        var parts = Regex.Match(written, @"^(-?)(\d+)(?:\.(\d+))?(?:[eE]([+-]?\d+))?$");
        var (sign, fraction) = (parts.Groups[1].Value, parts.Groups[3].Value);
        var exponent = parts.Groups[4].Success ? int.Parse(parts.Groups[4].Value, CultureInfo.InvariantCulture) : 0;
        var digits = (parts.Groups[2].Value + fraction).TrimStart('0');
        var places = fraction.Length - exponent;
        if (digits == "")
            return places > 0 ? "0." + new string('0', places) : "0";
        if (places <= 0)
            return sign + digits + new string('0', -places);

        digits = digits.PadLeft(places + 1, '0');
        return $"{sign}{digits[..^places]}.{digits[^places..]}";
    }

    /// <summary>The database refuses U+0000 and half of a surrogate pair, whether written out or escaped.</summary>
    private static bool IsStorable(string json)
    {
        var pendingHigh = false;
        for (var at = 0; at < json.Length; at++)
        {
            var unit = json[at];
            if (unit == '\\' && at + 1 < json.Length)
            {
                at++;
                if (json[at] != 'u' || at + 4 >= json.Length)
                {
                    if (pendingHigh)
                        return false;
                    continue;
                }

                unit = (char)int.Parse(json.AsSpan(at + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                at += 4;
            }

            if (unit == '\0' || (pendingHigh && !char.IsLowSurrogate(unit)) || (!pendingHigh && char.IsLowSurrogate(unit)))
                return false;
            pendingHigh = char.IsHighSurrogate(unit);
        }

        return !pendingHigh;
    }

    private static string NormalizeObject(string? json)
    {
        try
        {
            if (JsonElement.Parse(json ?? "") is { ValueKind: JsonValueKind.Object } value)
                return Normalize(value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Refused below, like JSON that is no object.
        }

        throw Refusal.Invalid("Value must be a JSON object.");
    }

    private static IEnumerable<JsonNode> Items(JsonNode? array) => array?.AsArray().OfType<JsonNode>() ?? [];

    private static (string?, string?, string?) IdOf(Account owner, JsonNode item) =>
        (owner.Id, (string?)item["collection"], (string?)item["key"]);

    private static string VersionOf(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));

    /// <summary>The real one leaves out members that hold their type's default.</summary>
    private static int? Given(int permission) => permission == 0 ? null : permission;

    private object Write(Account account, JsonNode? objects)
    {
        var now = Stamp();
        var written = Items(objects).Select(item =>
        {
            // A raw U+0000 makes no JSON, which is refused first; written out as an escape, the database refuses it.
            var value = (string?)item["value"];
            var normalized = NormalizeObject(value);
            if (!IsStorable(value!))
                throw new Refusal(500, 13, "Error writing storage objects.");

            return new StoredObject(
                account.Id, (string)item["collection"]!, (string)item["key"]!, normalized, VersionOf(normalized),
                (int?)item["permission_read"] ?? OwnerOnly, (int?)item["permission_write"] ?? OwnerOnly, now, now);
        }).ToList();
        foreach (var stored in written)
        {
            var id = (stored.UserId, stored.Collection, stored.Key);
            _objects[id] = stored with { CreateTime = _objects.GetValueOrDefault(id)?.CreateTime ?? now };
        }

        // The real one tells no times here.
        return new
        {
            Acks = written.Select(stored => new { stored.Collection, stored.Key, stored.Version, stored.UserId }),
        };
    }

    /// <summary>In the order of the database, whatever the order asked in. Finding nothing, it says nothing.</summary>
    private object Read(Account account, JsonNode? ids)
    {
        var found = Items(ids).Where(id => (string?)id["user_id"] == account.Id)
            .Select(id => _objects.GetValueOrDefault(IdOf(account, id))).OfType<StoredObject>().Distinct()
            .OrderBy(stored => stored.Collection, StringComparer.Ordinal).ThenBy(stored => stored.Key, StringComparer.Ordinal)
            .ToList();
        return found.Count == 0 ? new { } : new { Objects = found.Select(Describe) };
    }

    private object Delete(Account account, JsonNode? ids)
    {
        var doomed = Items(ids).Select(id => IdOf(account, id)).ToList();
        if (!doomed.TrueForAll(_objects.ContainsKey))
            throw Refusal.Invalid("Storage delete rejected - not found, version check failed, or permission denied.");

        doomed.ForEach(id => _objects.Remove(id));
        return new { };
    }

    private object List(Account account, string collection, string? owner, IQueryCollection query)
    {
        var limit = int.TryParse(query["limit"], out var asked) ? asked : 1;
        if (limit is < 1 or > 100)
            throw Refusal.Invalid("Invalid limit - limit must be between 1 and 100.");

        var after = ReadCursor(query["cursor"]);
        var rest = _objects.Values
            .Where(stored => stored.UserId == account.Id && stored.UserId == owner && stored.Collection == collection)
            .Where(stored => string.CompareOrdinal(stored.Key, after) > 0)
            .OrderBy(stored => stored.Key, StringComparer.Ordinal)
            .ToList();
        var page = rest.Take(limit).Select(Describe).ToList();
        var cursor = rest.Count > limit ? WriteCursor(rest[limit - 1].Key) : null;
        return page.Count == 0 ? new { } : new { Objects = page, Cursor = cursor };
    }

    /// <summary>
    /// Opaque to the client, as the real one's are: a binary record of where the page ended, in URL-safe base64. A cursor
    /// that a client made up, or one in any other shape, is refused.
    /// </summary>
    private static string WriteCursor(string lastKey)
    {
        var key = Encoding.UTF8.GetBytes(lastKey);
        byte[] record = [.. CursorMark, .. BitConverter.GetBytes((ushort)key.Length), .. key];
        return Base64Url.EncodeToString(record);
    }

    private static string? ReadCursor(string? cursor)
    {
        if (string.IsNullOrEmpty(cursor))
            return null;

        try
        {
            var record = Base64Url.DecodeFromChars(cursor);
            if (record.AsSpan().StartsWith(CursorMark) && record.Length >= CursorMark.Length + 2
                && BitConverter.ToUInt16(record, CursorMark.Length) == record.Length - CursorMark.Length - 2)
                return Encoding.UTF8.GetString(record, CursorMark.Length + 2, record.Length - CursorMark.Length - 2);
        }
        catch (FormatException)
        {
            // Refused below.
        }

        throw Refusal.Invalid("Malformed cursor was used.");
    }

    private static ReadOnlySpan<byte> CursorMark => [0x2f, 0xff, 0x81, 0x03, 0x01, 0x01];

    private static object Describe(StoredObject stored) => new
    {
        stored.Collection,
        stored.Key,
        stored.UserId,
        stored.Value,
        stored.Version,
        PermissionRead = Given(stored.PermissionRead),
        PermissionWrite = Given(stored.PermissionWrite),
        stored.CreateTime,
        stored.UpdateTime,
    };

    private sealed record StoredObject(
        string UserId, string Collection, string Key, string Value, string Version, int PermissionRead, int PermissionWrite,
        string CreateTime, string UpdateTime);
}
