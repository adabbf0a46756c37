using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Lumora.TestKit;

// Storage objects. All are private to their owner.
public sealed partial class LoopbackGameServer
{
    private readonly Dictionary<(string? Owner, string? Collection, string? Key), StoredObject> _objects = [];

    /// <summary>The values of all users' objects, by key.</summary>
    public IReadOnlyDictionary<string, string> Objects =>
        Locked(() => _objects.Values.ToDictionary(stored => stored.Key, stored => stored.Value));

    /// <summary>
    /// The value as the server's database gives it back: shorter keys first, its own spacing, the fewest escapes.
    /// </summary>
    private static string Normalize(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "{" + string.Join(", ", value.EnumerateObject()
            .OrderBy(member => member.Name.Length).ThenBy(member => member.Name, StringComparer.Ordinal)
            .Select(member => $"{Quote(member.Name)}: {Normalize(member.Value)}")) + "}",
        JsonValueKind.Array => $"[{string.Join(", ", value.EnumerateArray().Select(Normalize))}]",
        JsonValueKind.String => Quote(value.GetString()!),
        _ => value.GetRawText(),
    };

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
            quoted.Append(letter switch { '"' or '\\' => $"\\{letter}", < ' ' => $"\\u{(int)letter:x4}", _ => $"{letter}" });
        return quoted.Append('"').ToString();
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

    private object Write(Account account, JsonNode? objects)
    {
        var now = Now.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        var written = Items(objects).Select(item => new StoredObject(
            account.Id, (string)item["collection"]!, (string)item["key"]!, NormalizeObject((string?)item["value"]),
            now)).ToList();
        foreach (var stored in written)
        {
            var id = (stored.UserId, stored.Collection, stored.Key);
            _objects[id] = stored with { CreateTime = _objects.GetValueOrDefault(id)?.CreateTime ?? now };
        }

        return new { Acks = written.Select(stored => new { stored.Collection, stored.Key, stored.UserId }) };
    }

    /// <summary>The real server promises no order, so this one answers backwards.</summary>
    private object Read(Account account, JsonNode? ids) => new
    {
        Objects = Items(ids).Where(id => (string?)id["user_id"] == account.Id)
            .Select(id => _objects.GetValueOrDefault(IdOf(account, id))).OfType<StoredObject>().Reverse().ToList(),
    };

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

        var rest = _objects.Values
            .Where(stored => stored.UserId == account.Id && stored.UserId == owner && stored.Collection == collection)
            .Where(stored => string.CompareOrdinal(stored.Key, query["cursor"]) > 0)
            .OrderBy(stored => stored.Key, StringComparer.Ordinal)
            .ToList();
        return new { Objects = rest.Take(limit), Cursor = rest.Count > limit ? rest[limit - 1].Key : null };
    }

    private sealed record StoredObject(string UserId, string Collection, string Key, string Value, string CreateTime);
}
