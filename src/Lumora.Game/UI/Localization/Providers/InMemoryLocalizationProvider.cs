/*
 * Answers lookups from dictionaries that code fills, first in the current culture and then in the
 * default one. A first culture registered through AddCulture or SetLocalizedStrings becomes the
 * default, which is also current until TryChangeCurrentCulture chooses another.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>Texts that code fills in, one table per culture.</summary>
internal sealed class InMemoryLocalizationProvider : ILocalizationProvider
{
    /// <summary>
    /// A null table marks a culture that was added but has no texts yet.
    /// </summary>
    private readonly Dictionary<CultureInfo, Dictionary<string, string>?> _tables = [];
    private CultureInfo? _chosenCulture;

    public CultureInfo? DefaultCulture
    {
        get;
        // The culture must be in the tables already, so the methods below add it before they make
        // it the default.
        set => field = value is not null && _tables.ContainsKey(value)
            ? value
            : throw new KeyNotFoundException($"Culture '{value?.Name}' not found.");
    }

    public CultureInfo? CurrentCulture => _chosenCulture ?? DefaultCulture;

    public void AddCulture(string cultureName, bool isDefault = false) => AddCulture(Cultures.Named(cultureName), isDefault);

    public void AddCulture(CultureInfo culture, bool isDefault = false)
    {
        // Throws if the culture is already there.
        _tables.Add(culture, null);
        if (isDefault || _tables.Count == 1)
            DefaultCulture = culture;
    }

    public Dictionary<string, string> GetLocalizedStrings(string cultureName) => GetLocalizedStrings(Cultures.Named(cultureName));

    /// <summary>
    /// Returns the live table, so callers can fill it directly. An unknown culture is added with an
    /// empty table, but no default is set.
    /// </summary>
    public Dictionary<string, string> GetLocalizedStrings(CultureInfo culture) =>
        _tables.GetValueOrDefault(culture) ?? (_tables[culture] = []);

    public void SetLocalizedStrings(string cultureName, Dictionary<string, string> table) =>
        SetLocalizedStrings(Cultures.Named(cultureName), table);

    public void SetLocalizedStrings(CultureInfo culture, Dictionary<string, string> table)
    {
        // Counted before the write, after which the tables are never empty.
        var isFirst = _tables.Count == 0;
        _tables[culture] = table;
        if (isFirst)
            DefaultCulture = culture;
    }

    public IEnumerable<CultureInfo> GetSupportedCultures() => _tables.Keys;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        if (!_tables.ContainsKey(culture))
            return false;

        _chosenCulture = culture;
        return true;
    }

    /// <summary>
    /// Looks only in the current culture: with fr-FR chosen, a key found just in the default en-US
    /// gives false here, yet GetLocalizedString returns its English text.
    /// </summary>
    public bool HasLocalizedString(string key) => Find(CurrentCulture, key) is not null;

    public LocalizedStringResult? GetLocalizedString(string key) => Find(CurrentCulture, key) ?? Find(DefaultCulture, key);

    /// <summary>
    /// The result names the culture that had the text, which lets the service recognize a fallback.
    /// </summary>
    private LocalizedStringResult? Find(CultureInfo? culture, string key) =>
        culture is not null && _tables.GetValueOrDefault(culture)?.GetValueOrDefault(key) is { } text ? new(text, culture) : null;
}
