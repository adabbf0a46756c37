/*
 * Passes each configuration property on to an inner LocalizationServiceConfig, which is built from
 * the serialized fields when a property is first used. After that the fields are no longer read,
 * and changes made through the properties do not reach them.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>
/// A localization configuration that content provides. Its stored values seed a plain configuration on first use, which
/// then answers and takes every change.
/// </summary>
internal sealed class LocalizationServiceConfigAsset : Asset, ILocalizationServiceConfig
{
    [Serialized] internal bool _allowCultureFallback = true;
    [Serialized] internal bool _allowKeyReturn = true;
    [Serialized] internal LanguageSettings[]? _languageSettings;
    [Serialized] internal string? _currentCultureName;

    private LocalizationServiceConfig? _config;

    public CultureInfo? CurrentCulture { get => Config.CurrentCulture; set => Config.CurrentCulture = value; }

    public string? CurrentCultureName { get => Config.CurrentCultureName; set => Config.CurrentCultureName = value; }

    public LanguageSettingsCollection LanguageSettings { get => Config.LanguageSettings; set => Config.LanguageSettings = value; }

    public ILocalizationProvider? LocalizationProvider
    {
        get => Config.LocalizationProvider;
        set => Config.LocalizationProvider = value;
    }

    public bool AllowCultureFallback { get => Config.AllowCultureFallback; set => Config.AllowCultureFallback = value; }

    public bool AllowKeyReturn { get => Config.AllowKeyReturn; set => Config.AllowKeyReturn = value; }

    /// <summary>
    /// The collection checks the stored languages, so a blank or repeated one throws on first use
    /// of whichever property comes first. The field then stays null, and the next use tries again.
    /// The culture name is only handed over here and is resolved when CurrentCulture is read.
    /// </summary>
    private LocalizationServiceConfig Config => _config ??= new()
    {
        CurrentCultureName = _currentCultureName,
        LanguageSettings = new LanguageSettingsCollection(_languageSettings ?? []),
        AllowCultureFallback = _allowCultureFallback,
        AllowKeyReturn = _allowKeyReturn,
    };
}
