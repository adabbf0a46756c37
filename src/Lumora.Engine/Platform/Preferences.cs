using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Lumora.Engine;

/// <summary>Small values by key, in one file. Changes are written by <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? _values;
    private static bool _changed;

    static Preferences() => Statics.OnReset(() => (_values, _changed) = (null, false));

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private static Dictionary<string, string> Values => _values ??= Read();

    public static bool Contains(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => _changed |= Values.Remove(key);

    public static void Clear()
    {
        _changed |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>
    /// As <see cref="Save"/>, for the saves that nobody waits for: a full disk or a folder in the file's place is told in
    /// one line, and the values wait in memory for the next save.
    /// </summary>
    public static void SaveQuietly()
    {
        try
        {
            Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    public static void Save()
    {
        if (!_changed)
            return;

        // The ids kept here log in to the player's account.
        SafeFile.Write(
            FilePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values, Formatting.Indented)), ownerOnly: true);
        _changed = false;
    }

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = FilePath + ".unreadable";
            File.Move(FilePath, aside, overwrite: true);
            Log.Warning($"The preferences are unreadable and were moved to {aside}.", exception);
            return [];
        }
    }
}
