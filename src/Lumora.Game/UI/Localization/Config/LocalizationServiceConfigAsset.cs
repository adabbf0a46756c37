using System.Globalization;

namespace DadidTools;

/// <summary>A localization configuration that content provides.</summary>
internal sealed class LocalizationServiceConfigAsset : Asset, ILocalizationServiceConfig
{
    [Serialized] internal bool _allowCultureFallback = true;
    [Serialized] internal bool _allowKeyReturn = true;
    [Serialized] internal LanguageSettings[]? _languageSettings;
    [Serialized] internal string? _currentCultureName;

    private LanguageSettingsCollection? _languageSettingsCollection;
    private CultureInfo? _currentCulture;

    public CultureInfo? CurrentCulture
    {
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
        get => _languageSettingsCollection ??= new LanguageSettingsCollection(_languageSettings ?? []);
        set => _languageSettingsCollection = value;
    }

    public ILocalizationProvider? LocalizationProvider { get; set; }

    public bool AllowCultureFallback { get => _allowCultureFallback; set => _allowCultureFallback = value; }

    public bool AllowKeyReturn { get => _allowKeyReturn; set => _allowKeyReturn = value; }
}
