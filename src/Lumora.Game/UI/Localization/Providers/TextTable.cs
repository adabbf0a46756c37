namespace DadidTools;

/// <summary>
/// The game's texts, joined from one CSV file per topic. Each file starts with <c>key,en-US[,more cultures]</c>.
/// </summary>
internal sealed class TextTable : Asset
{
    public const string AssetName = "Texts";
    public const string English = "en-US";

    /// <summary>The row that holds a "+" for every language on offer.</summary>
    public const string EnabledLanguagesKey = "_enable_lang";

    private readonly Dictionary<string, Dictionary<string, string>> _rows = [];
    private readonly List<string> _problems = [];

    /// <summary>For each key, its texts by culture name. Empty cells are left out.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Rows => _rows;

    /// <summary>What is wrong in the files. The game runs all the same: of a repeated key, the first row counts.</summary>
    public IReadOnlyList<string> Problems => _problems;

    public static TextTable Load(string folder)
    {
        var table = new TextTable { Name = AssetName };
        foreach (var path in Directory.GetFiles(folder, "*.csv").Order(StringComparer.Ordinal))
        {
            using var file = File.OpenText(path);
            table.Add(file, Path.GetFileName(path));
        }

        return table;
    }

    public void Add(TextReader csv, string fileName)
    {
        var rows = Csv.ReadRows(csv);
        if (rows is not [["key", English, ..] header, ..])
        {
            _problems.Add($"{fileName}: the first line must start with key,{English}");
            return;
        }

        foreach (var row in rows.Skip(1))
        {
            var texts = new Dictionary<string, string>();
            foreach (var (culture, text) in header.Zip(row).Skip(1).Where(cell => cell.Second.Length > 0))
                texts[culture] = text.Replace("\\n", "\n");

            if (row.Length > header.Length)
                _problems.Add($"{fileName}: {row[0]} has more cells than the header; a text with a comma needs quotes");
            if (!texts.ContainsKey(English))
                _problems.Add($"{fileName}: {row[0]} has no English text");
            if (!_rows.TryAdd(row[0], texts))
                _problems.Add($"{fileName}: {row[0]} is defined twice");
        }
    }

    /// <summary>Null when the key has no text in that very culture.</summary>
    public string? Find(string key, string cultureName) => _rows.GetValueOrDefault(key)?.GetValueOrDefault(cultureName);

    public InMemoryLocalizationProvider ToProvider()
    {
        var provider = new InMemoryLocalizationProvider();
        provider.AddCulture(English);
        foreach (var (key, texts) in _rows)
        {
            foreach (var (culture, text) in texts)
                provider.GetLocalizedStrings(culture)[key] = text;
        }

        return provider;
    }
}
