using System.Globalization;

namespace DadidTools;

/// <summary>What the localization service starts from.</summary>
internal interface ILocalizationServiceConfig
{
    /// <summary>Without one the service starts in the process's culture.</summary>
    CultureInfo? CurrentCulture { get; set; }

    LanguageSettingsCollection LanguageSettings { get; set; }

    /// <summary>Without one the service takes the container's.</summary>
    ILocalizationProvider? LocalizationProvider { get; set; }

    /// <summary>Whether a text in another culture may stand in for a missing translation.</summary>
    bool AllowCultureFallback { get; set; }

    /// <summary>Whether a key without a text stands for itself instead of failing.</summary>
    bool AllowKeyReturn { get; set; }
}
