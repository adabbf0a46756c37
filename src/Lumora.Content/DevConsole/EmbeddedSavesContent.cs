namespace Lumora.Content;

/// <summary>
/// The console's prepared saves: the index and one JSON file a save in <c>content/saves</c>, found by the resource paths
/// that the index lists ("Saves/NewGame" is <c>NewGame.json</c>).
/// </summary>
internal static class EmbeddedSavesContent
{
    public static string Folder => Path.Combine(App.ContentFolder, "saves");

    /// <returns>Null for a path outside the saves' folder.</returns>
    public static string? FileOf(string resourcePath) =>
        resourcePath.StartsWith(EmbeddedSavesRepository.SavesRoot + "/", StringComparison.Ordinal)
            ? Path.Combine(Folder, resourcePath[(EmbeddedSavesRepository.SavesRoot.Length + 1)..] + ".json")
            : null;

    public static void Register()
    {
        var index = Path.Combine(Folder, EmbeddedSavesRepository.RepositoryFilename);
        if (!File.Exists(index))
            return;

        var text = File.ReadAllText(index);
        Assets.Register(EmbeddedSavesRepository.IndexPath, () => text);

        // A damaged index is the repository's to report, when the console first reads it.
        List<(string Name, List<string> Saves)> collections;
        try
        {
            collections = EmbeddedSavesRepository.Parse(text);
        }
        catch (FormatException)
        {
            return;
        }

        foreach (var path in collections.SelectMany(collection => collection.Saves).Distinct())
        {
            if (FileOf(path) is { } file && !Assets.Contains(path))
                Assets.Register(path, () => File.ReadAllText(file));
        }
    }
}
