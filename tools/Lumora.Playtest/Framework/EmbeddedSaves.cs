namespace Lumora.Playtest;

/// <summary>
/// Makes the console's prepared saves anew: it plays the scenarios that reach each state, has them keep the saved game
/// there, and writes the index of collection "Main" in the order below.
/// </summary>
internal static class EmbeddedSaves
{
    /// <summary>The saves in the order a tester meets them, with the scenario that keeps each.</summary>
    public static readonly (string Name, string Scenario)[] Main =
    [
        ("NewGame", "first-island"),
        ("FirstIslandHalfDone", "first-island"),
        ("FirstIslandDone", "first-island"),
        ("HomeFurnished", "home"),
        ("IslandVoyage", "voyage"),
    ];

    /// <summary>Each scenario plays on a stage of its own, as it would from the command line.</summary>
    public static bool Make(StageOptions options, string folder)
    {
        var kept = Directory.CreateDirectory(folder).FullName;
        foreach (var (name, _) in Main)
            File.Delete(Path.Combine(kept, name + ".json"));
        foreach (var scenario in Main.Select(save => save.Scenario).Distinct())
        {
            using var stage = new Stage(options) { SavesFolder = kept };
            if (!Discovery.Named<Scenario>(scenario).Play(stage))
                return false;
        }

        var missing = Main.Where(save => !File.Exists(Path.Combine(folder, save.Name + ".json"))).Select(save => save.Name).ToList();
        if (missing.Count > 0)
            throw new PlaytestException($"No scenario kept {string.Join(", ", missing)}.");

        string[] index = [SavesConsoleWindow.DefaultCollection, $"{Main.Length}", .. Main.Select(save => $"{EmbeddedSavesRepository.SavesRoot}/{save.Name}")];
        File.WriteAllText(Path.Combine(folder, EmbeddedSavesRepository.RepositoryFilename), string.Join('\n', index) + "\n");
        Console.WriteLine($"{Main.Length} saves in {folder}");
        return true;
    }
}
