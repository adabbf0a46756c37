/*
 * Finds the levels on disk and merges the files of each into one LevelPlan. FindInstalled makes a
 * LevelFiles per top-level JSON file, and Read loads that file and follows its includes through
 * ThingsOf. Text comes through the readText function, so the merging itself does not depend on the
 * disk.
 */
using System.IO.Enumeration;

namespace Lumora.Content;

/// <summary>The files that one level may read: its own, those in the folder of its name, and the shared ones.</summary>
internal sealed class LevelFiles(string name, IReadOnlyList<string> paths, Func<string, string> readText)
{
    public const string Folder = "levels";
    public const string SharedFolder = "shared";

    public string Name => name;

    /// <summary>Relative to <c>content/levels</c>.</summary>
    public IReadOnlyList<string> Paths => paths;

    public static List<LevelFiles> FindInstalled()
    {
        var root = Path.Combine(App.ContentFolder, Folder);
        // Include patterns and the splitting below expect forward slashes. Ordinal order keeps the
        // order of merged things the same on every machine.
        var all = Directory.GetFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal).ToList();
        // For Cove.json, the level Cove gets Cove.json, Cove/rocks.json and shared/trees.json, but
        // not Reef.json.
        return
        [
            .. from main in all
               where !main.Contains('/')
               let level = Path.GetFileNameWithoutExtension(main)
               let own = all.FindAll(file => file == main || file.Split('/')[0] == level || file.Split('/')[0] == SharedFolder)
               select new LevelFiles(level, own, file => File.ReadAllText(Catalogue.PathOf($"{Folder}/{file}"))),
        ];
    }

    /// <summary>The main file, holding the things of every file that it includes.</summary>
    public LevelPlan Read()
    {
        var main = $"{name}.json";
        var plan = Read<LevelPlan>(main);
        return plan with { Things = [.. ThingsOf(plan, main, seen: [main])] };
    }

    private static void NoteSource(Thing[] things, string file)
    {
        foreach (var thing in things)
        {
            thing.Source = $"{Folder}/{file}, {thing.Source}";
            NoteSource(thing.Things, file);
        }
    }

    private T Read<T>(string file) where T : LevelPart
    {
        var part = ContentJson.Read<T>(readText(file), $"{Folder}/{file}");
        NoteSource(part.Things, file);
        return part;
    }

    private List<Thing> ThingsOf(LevelPart part, string file, HashSet<string> seen)
    {
        List<Thing> things = [];
        foreach (var pattern in part.Include)
        {
            var matches = paths.Where(path => FileSystemName.MatchesSimpleExpression(pattern, path, ignoreCase: false)).ToList();
            if (matches is [])
                throw new InvalidDataException($"{Folder}/{file}: no file in {name}/ or {SharedFolder}/ matches '{pattern}'.");

            // A file is marked as seen just before it is read, so circular and repeated includes
            // add its things once.
            foreach (var match in matches.Where(seen.Add))
                things.AddRange(ThingsOf(Read<LevelPart>(match), match, seen));
        }

        return [.. things, .. part.Things];
    }
}
