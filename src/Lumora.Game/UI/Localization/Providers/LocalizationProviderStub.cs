/*
 * Serves when no provider is found: it refuses culture changes and finds no key, so the service
 * keeps the culture the process had when the stub was made.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>Knows one culture and no texts.</summary>
internal sealed class LocalizationProviderStub : ILocalizationProvider
{
    public CultureInfo DefaultCulture { get; } = CultureInfo.CurrentCulture;

    public CultureInfo CurrentCulture => DefaultCulture;

    public IEnumerable<CultureInfo> GetSupportedCultures() => [DefaultCulture];

    public bool TryChangeCurrentCulture(CultureInfo culture) => false;

    public bool HasLocalizedString(string key) => false;

    public LocalizedStringResult? GetLocalizedString(string key) => null;
}
