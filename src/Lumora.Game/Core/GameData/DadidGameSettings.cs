/*
 * Finds the settings asset by name once and shares it through a static field, until
 * Statics.OnReset's callback empties that. The generic subclass reads the same field through its
 * base, so both views normally give one object. If that object is missing or not a T, the generic
 * Instance puts a new T there by way of Use.
 */
using Newtonsoft.Json;

namespace DadidTools;

/// <summary>The toolkit's share of the settings asset. Content sets it; remote configuration cannot.</summary>
internal class DadidGameSettings : Asset
{
    public const string AssetName = "GameSettings";

    private static DadidGameSettings? _instance;

    [Serialized, JsonIgnore] internal bool _isDevelopmentBuild;
    [Serialized, JsonIgnore] internal DevelopmentBuildSettings _developmentBuildSettings = new();
    [Serialized, JsonIgnore] internal BootstrapLoggerSettings _bootstrapLoggerSettings = new();

    static DadidGameSettings() => Statics.OnReset(() => _instance = null);

    public static DadidGameSettings Instance => GetInstance(createIfNotExists: true)!;
    public static DadidGameSettings? NullableInstance => GetInstance(createIfNotExists: false);

    [JsonIgnore] public bool IsDevelopmentBuild => _isDevelopmentBuild;
    [JsonIgnore] public DevelopmentBuildSettings DevelopmentBuildSettings => _developmentBuildSettings;
    [JsonIgnore] public BootstrapLoggerSettings BootstrapLoggerSettings => _bootstrapLoggerSettings;

    public virtual void ResetDeveloperBuildSettings()
    {
        // Resets in place, so whoever holds the DevelopmentBuildSettings object sees the defaults
        // too. The logger settings stay as they are.
        _isDevelopmentBuild = false;
        _developmentBuildSettings.ResetToDefault();
    }

    public virtual void Reset() => ResetDeveloperBuildSettings();

    /// <summary>
    /// Tries the kept object, then the asset, then a new one if allowed. A null result is stored as
    /// well, so the next call looks for the asset again.
    /// </summary>
    private static DadidGameSettings? GetInstance(bool createIfNotExists) => _instance =
        _instance.OrNull() ?? Assets.Load<DadidGameSettings>(AssetName)
        ?? (createIfNotExists ? new DadidGameSettings() : null);

    private protected static T Use<T>(T settings) where T : DadidGameSettings => (T)(_instance = settings);
}

/// <summary>The settings asset as the game's own type.</summary>
internal abstract class DadidGameSettings<T> : DadidGameSettings where T : DadidGameSettings<T>, new()
{
    /// <summary>All defaults when the content registered no such asset.</summary>
    public static new T Instance => NullableInstance ?? Use(new T());

    public static new T? NullableInstance => DadidGameSettings.NullableInstance as T;
}
