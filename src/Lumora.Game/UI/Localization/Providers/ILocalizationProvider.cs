using System.Globalization;

namespace DadidTools;

/// <summary>A source of texts.</summary>
internal interface ILocalizationProvider
{
    CultureInfo? DefaultCulture { get; }

    CultureInfo? CurrentCulture { get; }

    IEnumerable<CultureInfo> GetSupportedCultures();

    bool TryChangeCurrentCulture(CultureInfo culture);

    bool HasLocalizedString(string key);

    /// <summary>Null when the key has no text.</summary>
    LocalizedStringResult? GetLocalizedString(string key);
}
