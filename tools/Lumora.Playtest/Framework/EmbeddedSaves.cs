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
        ("Settlement", "settlement"),
        ("HubRaidUnderWay", "raid"),
    ];

    /// <summary>
    /// Each scenario plays on a stage of its own, as it would from the command line. One that fails costs only its own
    /// saves: the index lists those that were kept, and the run is reported as failed.
    /// </summary>
    public static bool Make(StageOptions options, string folder)
    {
        var kept = Directory.CreateDirectory(folder).FullName;
        foreach (var (name, _) in Main)
            File.Delete(Path.Combine(kept, name + ".json"));

        var passed = true;
        foreach (var scenario in Main.Select(save => save.Scenario).Distinct())
        {
            using var stage = new Stage(options) { SavesFolder = kept };
            passed &= Discovery.Named<Scenario>(scenario).Play(stage);
        }

        var (present, missing) = (Main.Where(IsKept).ToList(), Main.Where(save => !IsKept(save)).ToList());
        if (missing.Count > 0)
            Console.WriteLine($"Not kept: {string.Join(", ", missing.Select(save => save.Name))}");

        string[] index = [SavesConsoleWindow.DefaultCollection, $"{present.Count}", .. present.Select(save => $"{EmbeddedSavesRepository.SavesRoot}/{save.Name}")];
        File.WriteAllText(Path.Combine(kept, EmbeddedSavesRepository.RepositoryFilename), string.Join('\n', index) + "\n");
        Console.WriteLine($"{present.Count} saves in {kept}");
        return passed && missing.Count == 0;

        bool IsKept((string Name, string Scenario) save) => File.Exists(Path.Combine(kept, save.Name + ".json"));
    }
}
