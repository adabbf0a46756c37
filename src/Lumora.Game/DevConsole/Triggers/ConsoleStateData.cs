/*
 * Keeps small console settings in Preferences, each under the shared prefix plus the caller's key.
 * A bool takes one integer entry, and a vector takes two entries that end in .x and .y. Callers
 * pass the bare key, because the methods add the prefix themselves.
 */
using System.Globalization;

namespace Zuzori;

/// <summary>What the console remembers across launches, in the preferences under one prefix.</summary>
internal static class ConsoleStateData
{
    public const string Prefix = "Zuzori.DevConsole.";

    public static string GetFullQualifiedKey(string key) => Prefix + key;

    /// <summary>
    /// A stored number above zero reads as true; the default goes in as 1 or 0 so that it passes
    /// the same test.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) =>
        Preferences.GetInt(GetFullQualifiedKey(key), defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool value) => Preferences.Set(GetFullQualifiedKey(key), value ? 1 : 0);

    /// <summary>Only when both of its entries are stored.</summary>
    public static Vector2? GetVector2(string key)
    {
        var (x, y) = (GetFullQualifiedKey(key) + ".x", GetFullQualifiedKey(key) + ".y");
        // One missing or unparsable half gives null for the whole vector, so a stored coordinate
        // is never paired with an invented one.
        return Preferences.Contains(x) && Preferences.Contains(y)
            && float.TryParse(Preferences.GetString(x), CultureInfo.InvariantCulture, out var left)
            && float.TryParse(Preferences.GetString(y), CultureInfo.InvariantCulture, out var up)
                ? new Vector2(left, up)
                : null;
    }

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => GetVector2(key) ?? defaultValue;

    /// <summary>Without a value, forgets both entries.</summary>
    public static void SetVector2(string key, Vector2? value)
    {
        var (x, y) = (GetFullQualifiedKey(key) + ".x", GetFullQualifiedKey(key) + ".y");
        if (value is { } vector)
        {
            Preferences.Set(x, vector.X);
            Preferences.Set(y, vector.Y);
        }
        else
        {
            Preferences.Remove(x);
            Preferences.Remove(y);
        }
    }
}
