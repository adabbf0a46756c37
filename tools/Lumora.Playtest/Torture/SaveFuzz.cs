using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Lumora.Playtest;

/// <summary>
/// Damages the prepared saves at random, as a torn disk, a newer version or a meddling hand may, starts the real game on
/// each and plays it for a while. The game must load it, keep every entry that was not damaged, say no more than a line
/// for each damage, and pass the monkey's checks. The sound file lies beside it as the backup, as the last save left it.
/// </summary>
internal sealed class SaveFuzz(Stage stage)
{
    private const int HugeTextLength = 200_000;

    private readonly SeededRandom _random = new(stage.Options.Seed);
    private readonly Dictionary<string, int> _soundWarnings = [];

    private enum Damage
    {
        WrongType,
        OutOfRange,
        UnknownKey,
        UnknownId,
        TruncatedList,
        RemovedMember,
        HugeText,
    }

    public bool Run(int rounds, float minutes)
    {
        for (var round = 1; round <= rounds; round++)
        {
            var name = EmbeddedSaves.Main[_random.Range(0, EmbeddedSaves.Main.Length)].Name;
            var sound = ReadPrepared(name);
            var damaged = (JObject)sound.DeepClone();
            var done = Enumerable.Range(0, _random.Range(1, 4)).Select(_ => Harm(damaged)).OfType<string>().ToList();
            Console.WriteLine($"round {round}: {name}, {string.Join("; ", done)}");
            try
            {
                CheckReading(sound, damaged, done);
                CheckPlaying(name, sound, damaged, done.Count, minutes);
            }
            catch (PlaytestException failure)
            {
                var report = failure.Message.Length > 2000 ? failure.Message[..2000] + "…" : failure.Message;
                Console.WriteLine($"fuzz failed in round {round} (seed {stage.Options.Seed}): {report}");
                return false;
            }
        }

        Console.WriteLine($"fuzz passed {rounds} rounds");
        return true;
    }

    private JObject ReadPrepared(string name)
    {
        stage.StartEmpty();
        var text = Assets.Load<string>($"{EmbeddedSavesRepository.SavesRoot}/{name}")
            ?? throw new PlaytestException($"There is no prepared save '{name}'.");
        return Parse(text);
    }

    /// <summary>Damages one thing in the document, and says what and where; null when nothing fit.</summary>
    private string? Harm(JObject document)
    {
        var kind = (Damage)_random.Range(0, Enum.GetValues<Damage>().Length);
        // Half the damages strike the document's own members, which the long lists of entries would otherwise drown.
        var tokens = _random.Value() < 0.5f
            ? document.Properties().SelectMany(member => new[] { member, member.Value }).ToList()
            : document.Descendants().ToList();
        JToken? Any(Func<JToken, bool> fits) =>
            tokens.Where(fits).ToList() is { Count: > 0 } fitting ? fitting[_random.Range(0, fitting.Count)] : null;

        switch (kind)
        {
            case Damage.WrongType when Any(token => token is JValue) is JValue value:
                var place = value.Path;
                value.Replace(value.Type switch
                {
                    JTokenType.String => new JValue(_random.Value() < 0.5f ? 7 : true),
                    JTokenType.Boolean => new JValue("yes"),
                    _ => _random.Value() < 0.5f ? new JValue("lots") : new JArray(1, 2),
                });
                return $"a wrong type at {place}";
            case Damage.OutOfRange when Any(token => token.Type is JTokenType.Integer or JTokenType.Float) is JValue number:
                double[] outside = [-1, -1_000_000, int.MaxValue, 1e30, double.NaN];
                number.Value = outside[_random.Range(0, outside.Length)];
                return $"{number.Value} at {number.Path}";
            case Damage.UnknownKey when Any(token => token is JObject { Count: > 0 } && token.Parent is JProperty) is JObject map:
                var model = map.Properties().ElementAt(_random.Range(0, map.Count));
                map.Add($"Fuzz{_random.Range(0, 1000)}", model.Value.DeepClone());
                return $"an unknown key in {map.Path}";
            case Damage.UnknownId when Any(token => token.Type == JTokenType.String && token.Path != "DataVersion") is JValue id:
                id.Value = $"Fuzz{_random.Range(0, 1000)}";
                return $"an unknown id at {id.Path}";
            case Damage.TruncatedList when Any(token => token is JArray { Count: > 0 }) is JArray list:
                var keep = _random.Range(0, list.Count);
                while (list.Count > keep)
                    list.RemoveAt(list.Count - 1);
                return $"{list.Path} cut to {keep}";
            case Damage.RemovedMember when Any(token => token is JProperty) is JProperty member:
                var path = member.Path;
                member.Remove();
                return $"{path} removed";
            case Damage.HugeText when Any(token => token.Type == JTokenType.String) is JValue text:
                text.Value = new string('W', HugeTextLength);
                return $"a huge text at {text.Path}";
            default:
                return null;
        }
    }

    /// <summary>
    /// What the game's reader makes of the damaged file against the sound one: it may give the file up for the backup, or
    /// keep all that was not damaged, with no more lines than damages.
    /// </summary>
    private static void CheckReading(JObject sound, JObject damaged, List<string> done)
    {
        var expected = Leaves(Read(sound, out _)!);
        if (Read(damaged, out var lines) is not { } read)
            return;

        if (lines.Count > done.Count)
        {
            throw new PlaytestException(
                $"Reading said {lines.Count} lines for {done.Count} damages:\n{string.Join('\n', lines)}");
        }

        var touched = Touched(sound, damaged);
        var actual = Leaves(read);
        var lost = expected
            .Where(leaf => !touched.Exists(path => IsWithin(leaf.Key, path)) && actual.GetValueOrDefault(leaf.Key) != leaf.Value)
            .Select(leaf => $"{leaf.Key} = {leaf.Value}, now {actual.GetValueOrDefault(leaf.Key) ?? "gone"}")
            .ToList();
        if (lost.Count > 0)
            throw new PlaytestException($"Entries that were not damaged changed:\n{string.Join('\n', lost.Take(10))}");
    }

    private void CheckPlaying(string name, JObject sound, JObject damaged, int damages, float minutes)
    {
        var soundWarnings = _soundWarnings.TryGetValue(name, out var known) ? known : _soundWarnings[name] = Start(sound, sound);
        var warnings = Start(damaged, sound);
        if (GameSaveData.Instance.IsFirstLaunch)
            throw new PlaytestException("The damaged save gave way to a new game.");
        if (warnings > soundWarnings + damages)
        {
            throw new PlaytestException(
                $"Starting said {warnings - soundWarnings} more lines than the sound save, for {damages} damages.");
        }

        if (!new Monkey(stage).PlayOn(minutes))
            throw new PlaytestException("The monkey failed on it.");
    }

    /// <summary>Starts the game on a new installation with these files, and counts the warnings until the level is up.</summary>
    private int Start(JObject current, JObject backup)
    {
        stage.Quit();
        stage.DataFolder = stage.NewDataFolder();
        File.WriteAllBytes(Path.Combine(stage.DataFolder, "gamesave.json"), ToBson(current));
        File.WriteAllBytes(Path.Combine(stage.DataFolder, "gamesave.bak.json"), ToBson(backup));
        var (warnings, sink) = (0, Log.Sink);
        Log.Sink = entry =>
        {
            warnings += entry.Level == LogLevel.Warning ? 1 : 0;
            sink?.Invoke(entry);
        };
        try
        {
            stage.Play();
        }
        finally
        {
            Log.Sink = sink;
        }

        return warnings;
    }

    private static GameSaveData? Read(JObject document, out List<string> lines)
    {
        var (heard, sink) = (new List<string>(), Log.Sink);
        lines = heard;
        Log.Sink = entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                heard.Add(entry.Message);
        };
        try
        {
            return new BsonDataSerializer().Deserialize<GameSaveData>(new MemoryStream(ToBson(document)));
        }
        catch (JsonException)
        {
            return null;
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>
    /// What a damage may cost: the entry of a collection that it struck, which may well hang together (a storage's total
    /// is the sum of its lines), or the member itself; and a list's entries move up as one is dropped, so a list is one.
    /// </summary>
    private static List<string> Touched(JObject sound, JObject damaged)
    {
        var (before, after) = (Paths(sound), Paths(damaged));
        var struck = before.Where(path => !after.TryGetValue(path.Key, out var now) || !JToken.DeepEquals(now, path.Value))
            .Select(path => EntryOf(path.Value))
            .ToList();

        // A few records carry a field's value under its property's name too, and older saves did so more often: the
        // two keys are one value, whichever of them was struck.
        return [.. struck, .. struck.Select(OtherKey)];

        static string OtherKey(string path) => Regex.Replace(path, @"(^|\.)(_?)(\w)(\w*)$", match =>
            match.Groups[1].Value + (match.Groups[2].Length > 0
                ? $"{char.ToUpperInvariant(match.Groups[3].Value[0])}{match.Groups[4].Value}"
                : $"_{char.ToLowerInvariant(match.Groups[3].Value[0])}{match.Groups[4].Value}"));

        static string EntryOf(JToken leaf)
        {
            var containers = leaf.Ancestors().Where(token => token is JContainer and not JProperty).ToList();
            var entry = containers.Count >= 3 ? containers[^3] : leaf;
            return (entry.Parent is JArray list ? list : entry).Path;
        }

        static Dictionary<string, JToken> Paths(JObject document) =>
            document.Descendants().Where(token => !token.HasValues).GroupBy(token => token.Path)
                .ToDictionary(group => group.Key, group => group.First());
    }

    private static Dictionary<string, string> Leaves(GameSaveData save) =>
        Parse(DocumentJson.Serialize(save)).Descendants()
            .Where(token => !token.HasValues)
            .GroupBy(token => token.Path)
            .ToDictionary(group => group.Key, group => group.First().ToString(Formatting.None));

    private static bool IsWithin(string path, string container) =>
        path == container || (path.StartsWith(container, StringComparison.Ordinal) && path[container.Length] is '.' or '[');

    private static JObject Parse(string json) =>
        JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });

    private static byte[] ToBson(JObject document)
    {
        using var stream = new MemoryStream();
        using (var writer = new BsonDataWriter(stream))
            document.WriteTo(writer);
        return stream.ToArray();
    }
}
