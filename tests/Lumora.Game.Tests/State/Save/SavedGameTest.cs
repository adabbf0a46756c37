/*
 * Gives the tests built on it a running saved game in a data folder of their own. The base
 * constructor receives the settings registration, and only then does the constructor load the
 * first save. After that a test moves the clock with Pass, goes through a save and restart, or
 * replaces the save file with StartWith.
 */
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests;

/// <summary>A running saved game over a small set of settings that only these tests use.</summary>
public abstract class SavedGameTest : EngineTest
{
    protected const string Bag = GameSaveData.PlayerStorage;

    protected SavedGameTest() : base(() => Assets.Register(DadidGameSettings.AssetName, ReadSettings)) => Load();

    /// <summary>
    /// Read anew on each use, so it follows the instance that the latest Load put in place.
    /// </summary>
    private protected static GameSaveData Save => GameSaveData.Instance;

    private protected static GameSettings Settings => GameSettings.Instance;

    protected string SavePath => Path.Combine(DataFolder.Path, "gamesave.json");

    protected static string Fixture(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "State", "Save", "Fixtures", name + ".json"));

    protected static void Pass(double seconds) => Clock.UtcNow += TimeSpan.FromSeconds(seconds);

    protected static void Load() => GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());

    protected void SaveAndRestart(double absenceSeconds = 0)
    {
        GameSaveData.SaveSafely();
        Restart(TimeSpan.FromSeconds(absenceSeconds));
        Load();
    }

    /// <summary>Starts the game on a save file with these contents.</summary>
    protected void StartWith(string json)
    {
        Restart();
        // The block closes the file before Load opens it.
        using (var writer = new BsonDataWriter(File.Create(SavePath)))
            JObject.Parse(json).WriteTo(writer);

        Load();
    }

    private static GameSettings ReadSettings() => ContentJson.Read<GameSettings>(Fixture("settings"), "settings.json");
}
