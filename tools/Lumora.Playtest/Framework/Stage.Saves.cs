using System.Text;
using Newtonsoft.Json;

namespace Lumora.Playtest;

// The console's prepared saves, kept where scenarios reach the states that testers want to start from.
internal sealed partial class Stage
{
    /// <summary>Where <see cref="KeepSave"/> writes; without a folder it keeps nothing.</summary>
    public string? SavesFolder { get; set; }

    /// <summary>Writes the saved game as it is now, as the prepared save of that name.</summary>
    /// <param name="startAt">
    /// Where a player who installs it begins in the current level, if not where the hero stands now: by the next thing to do
    /// rather than, say, at the cave's mouth that he last came out of.
    /// </param>
    public void KeepSave(string name, Vector3? startAt = null)
    {
        if (SavesFolder is null)
            return;

        if (!GameSaveData.SaveSafely())
            throw new PlaytestException($"The game could not be saved for '{name}'.");
        if (startAt is { } start)
            GameSaveData.Instance.SetCurrentPosition(start);

        File.WriteAllText(Path.Combine(SavesFolder, name + ".json"), DocumentJson.Serialize(GameSaveData.Instance, Formatting.Indented));
        Console.WriteLine($"  kept the save '{name}'");
    }

    /// <summary>What a player would miss after a restart: the bag and the coins, the experience and the missions done.</summary>
    public static string Belongings()
    {
        var save = GameSaveData.Instance;
        var bag = save.GetResources(GameSaveData.PlayerStorage).Where(line => line.Value != 0).OrderBy(line => line.Key);
        return $"{string.Join(", ", bag.Select(line => $"{line.Value} {line.Key}"))}; {save.PlayerXP} xp, "
            + $"{save.CompletedMissionsCount} missions";
    }

    /// <summary>Starts a new installation on one of the console's prepared saves, as its saves window installs it.</summary>
    public void PlayFromSave(string name)
    {
        Quit();
        DataFolder = NewDataFolder();
        StartEmpty();
        var path = $"{EmbeddedSavesRepository.SavesRoot}/{name}";
        var text = Assets.Load<string>(path) ?? throw new PlaytestException($"There is no prepared save '{name}'.");
        using (var stream = new MemoryStream(Encoding.UTF8.GetBytes(text)))
        {
            var save = new JsonDataSerializer().Deserialize<GameSaveData>(stream)
                ?? throw new PlaytestException($"The prepared save '{name}' is empty.");
            // As the console installs it.
            SavesConsoleWindow.SettleClocks(save, Clock.UtcNow);
            var file = GameSaveData.CreateDataProvider();
            file.Data = save;
            file.Save();
        }

        Quit();
        Play();
    }
}
