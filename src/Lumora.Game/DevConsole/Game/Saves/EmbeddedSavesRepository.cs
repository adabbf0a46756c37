using System.Globalization;

namespace Lumora.Cheats;

/// <summary>
/// The index of the prepared saved games that development builds carry, by collection. The index is a text resource
/// of line groups: a collection's name, the number of its saves, and one resource path a line.
/// </summary>
internal static class EmbeddedSavesRepository
{
    public const string SavesRoot = "Saves";
    public const string RepositoryFilename = "_EmbeddedSavesRepository.txt";

    /// <summary>The folders of the project that hold the resources and the prepared saves.</summary>
    public const string ResouceAssetsRoot = "content";
    public const string SaveAssetsRoot = ResouceAssetsRoot + "/saves";

    private static List<(string Name, List<string> Saves)>? _index;

    static EmbeddedSavesRepository() => Statics.OnReset(() => _index = null);

    /// <summary>The resource path of the index.</summary>
    public static string IndexPath => $"{SavesRoot}/{Path.GetFileNameWithoutExtension(RepositoryFilename)}";

    /// <summary>Read once, on first use; empty without the resource.</summary>
    public static IReadOnlyDictionary<string, List<string>> RepositoryIndex =>
        Index.ToDictionary(collection => collection.Name, collection => collection.Saves, StringComparer.OrdinalIgnoreCase);

    private static List<(string Name, List<string> Saves)> Index => _index ??= Read();

    public static IReadOnlyList<string> GetCollections() => [.. Index.Select(collection => collection.Name)];

    /// <returns>Empty for a collection that the index lacks.</returns>
    public static IReadOnlyList<string> GetSaves(string collection) =>
        Index.FindIndex(entry => IsNamed(entry.Name, collection)) is var at and >= 0 ? Index[at].Saves : [];

    public static bool ContainsCollection(string collection) => Index.Exists(entry => IsNamed(entry.Name, collection));

    /// <summary>Reads line groups until a collection's name is empty or missing.</summary>
    /// <exception cref="FormatException">A count that is no whole number, or fewer paths than it says.</exception>
    public static List<(string Name, List<string> Saves)> Parse(string? text)
    {
        List<(string, List<string>)> index = [];
        var lines = (text ?? "").Split('\n').Select(line => line.TrimEnd('\r')).ToArray();
        for (var at = 0; at < lines.Length && lines[at].Length > 0;)
        {
            var name = lines[at++];
            var count = int.Parse(at < lines.Length ? lines[at++] : "", NumberStyles.Integer, CultureInfo.InvariantCulture);
            if (count < 0 || at + count > lines.Length)
                throw new FormatException($"The collection '{name}' lists {count} saves, but fewer follow.");

            if (index.Exists(entry => IsNamed(entry.Item1, name)))
                throw new FormatException($"The collection '{name}' is listed twice.");

            index.Add((name, [.. lines.Skip(at).Take(count)]));
            at += count;
        }

        return index;
    }

    private static bool IsNamed(string name, string asked) => string.Equals(name, asked, StringComparison.OrdinalIgnoreCase);

    /// <summary>A damaged index offers nothing, and says why once.</summary>
    private static List<(string Name, List<string> Saves)> Read()
    {
        try
        {
            return Parse(Assets.Load<string>(IndexPath));
        }
        catch (FormatException error)
        {
            Log.Error($"The index of prepared saves cannot be read.\n{error.Message}");
            return [];
        }
    }
}
