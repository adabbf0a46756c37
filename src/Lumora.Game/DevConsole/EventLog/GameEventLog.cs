using System.Text;
using Newtonsoft.Json;

namespace Lumora.Cheats;

/// <summary>A designer's record of the player's progress across runs. It does nothing unless the settings ask for it.</summary>
internal sealed class GameEventLog : PolymorphicComponentSingleton<GameEventLog>
{
    private List<GameEventDescriptor>? _log;

    /// <summary>In the data folder: the working directory of a desktop program is wherever it was started from.</summary>
    public static string Folder => Path.Combine(App.DataFolder, "AppData");

    public static string FileName => Path.Combine(Folder, "GameEventLog.json");

    public static void Log(GameEventType type, string? id, string? data = "")
    {
        if (GameSettings.NullableInstance is not { GameAnalyticsLog: true })
            return;

        var record = GameEventDescriptor.Create(
            type, MissionsManager.NullableInstance?.CurrentMission?.LevelName ?? "", id, data);
        GetInstance<GameEventLog>(allowCreate: true, allowNull: true)?.GetLog().Add(record);
    }

    public static List<GameEventDescriptor> LoadLog(string fileName)
    {
        try
        {
            return File.Exists(fileName) ? DocumentJson.Deserialize<List<GameEventDescriptor>>(File.ReadAllText(fileName))
                ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{fileName} is unreadable. A new log is started.", error);
            return [];
        }
    }

    public List<GameEventDescriptor> GetLog() => _log ??= LoadLog(FileName);

    protected override void OnDestroy()
    {
        var json = DocumentJson.Serialize(GetLog(), Formatting.Indented);
        SafeFile.Write(FileName, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(json)]);
    }
}
