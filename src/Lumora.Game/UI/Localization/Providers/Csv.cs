using nietras.SeparatedValues;

namespace DadidTools;

/// <summary>Reads comma-separated rows with quoted cells.</summary>
internal static class Csv
{
    /// <summary>Rows may differ in length; blank lines are left out.</summary>
    public static List<string[]> ReadRows(TextReader text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .From(text);

        var rows = new List<string[]>();
        foreach (var row in reader)
        {
            if (!row.Span.IsWhiteSpace())
                rows.Add(row[..].ToStringsArray());
        }

        return rows;
    }
}
