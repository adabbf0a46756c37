/*
 * Reads the whole table into a dictionary when constructed and answers each lookup from it. A
 * language is known by its position in Languages, and that number also indexes the texts of every
 * row, so the list and the table's columns must keep the same order. Changing the culture only
 * moves this index.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>Texts from the publisher's table: a header, then one row per key with the languages in a fixed order.</summary>
internal sealed class ZavidoCsvLocalizationProvider : ILocalizationProvider
{
    public const int CsvColumnsCount = 13;

    private static readonly CultureInfo[] Languages =
    [
        .. "en-US ru-RU de-DE fr-FR es-ES it-IT pt-PT ja-JP zh-CN ko-KR hi ar".Split(' ').Select(Cultures.Named),
    ];

    private readonly Dictionary<string, string[]> _rows = [];
    private readonly CultureInfo[] _supportedCultures;
    private int _language;

    /// <summary>The cells that a short row lacks count as empty.</summary>
    public ZavidoCsvLocalizationProvider(TextReader csv)
    {
        // Column 0 is the key, so de-DE, at index 2 of Languages, is read from column 3. A
        // repeated key makes Add throw.
        foreach (var row in Csv.ReadRows(csv).Skip(1))
            _rows.Add(
                row[0], [.. Enumerable.Range(1, CsvColumnsCount - 1).Select(column => row.ElementAtOrDefault(column) ?? "")]);

        _supportedCultures = _rows.TryGetValue(TextTable.EnabledLanguagesKey, out var marks)
            ? [.. Languages.Where((_, language) => marks[language] == "+")]
            : Languages;
    }

    public CultureInfo DefaultCulture => Languages[0];

    public CultureInfo CurrentCulture => Languages[_language];

    public static ZavidoCsvLocalizationProvider CreateFromFile(string path)
    {
        using var file = File.OpenText(path);
        return new ZavidoCsvLocalizationProvider(file);
    }

    public IEnumerable<CultureInfo> GetSupportedCultures() => _supportedCultures;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        // The current culture passes even if the table does not mark it. Either way the culture
        // comes from Languages, so IndexOf finds it.
        if (!culture.Equals(CurrentCulture) && !_supportedCultures.Contains(culture))
            return false;

        _language = Array.IndexOf(Languages, culture);
        return true;
    }

    public bool HasLocalizedString(string key) => _rows.ContainsKey(key);

    /// <summary>
    /// Only an unknown key gives null. An empty cell gives the English text together with the
    /// English culture.
    /// </summary>
    public LocalizedStringResult? GetLocalizedString(string key) =>
        !_rows.TryGetValue(key, out var texts) ? null
        : texts[_language].Length > 0 ? new(texts[_language], CurrentCulture)
        : new(texts[0], DefaultCulture);
}
