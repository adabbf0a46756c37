/*
 * Holds localization settings in memory, with the culture kept both as an object and as a name.
 * Setting either one overwrites or clears the other, so the two cannot disagree.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>A localization configuration made in code.</summary>
internal sealed class LocalizationServiceConfig : ILocalizationServiceConfig
{
    private LanguageSettingsCollection? _languageSettingsCollection;
    private CultureInfo? _currentCulture;
    private string? _currentCultureName;

    public CultureInfo? CurrentCulture
    {
        // The name is resolved on first read, so an unknown one throws here and not where it was
        // set.
        get => _currentCulture ??= string.IsNullOrEmpty(_currentCultureName) ? null : Cultures.Named(_currentCultureName);
        set => (_currentCulture, _currentCultureName) = (value, value?.Name);
    }

    public string? CurrentCultureName
    {
        get => _currentCultureName;
        set => (_currentCulture, _currentCultureName) = (null, value);
    }

    public LanguageSettingsCollection LanguageSettings
    {
        get => _languageSettingsCollection ??= [];
        set => _languageSettingsCollection = value;
    }

    public ILocalizationProvider? LocalizationProvider { get; set; }

    public bool AllowCultureFallback { get; set; } = true;

    public bool AllowKeyReturn { get; set; } = true;
}
