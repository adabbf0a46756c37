namespace Lumora.Playtest;

/// <summary>
/// What a run of the content check looks at: everything, or the work and problems that name a text (a file such as
/// <c>levels/Island_1.json</c>, a kind such as <c>template</c>, a rule, a scene); and, in a helper process, which share of
/// the exhibits.
/// </summary>
internal sealed record CheckScope(string? Only = null, int Part = 0, int Parts = 1)
{
    public bool IsHelper => Parts > 1;

    /// <summary>Whether work of this name, or a problem of this text, is in scope.</summary>
    public bool Covers(string text) =>
        Only is null || text.Contains(Only, StringComparison.OrdinalIgnoreCase) || NamesAnEntryThatReadsIt(text);

    // A level's scene and its exhibits are named by its catalogue key, while a designer names the file he changed.
    private bool NamesAnEntryThatReadsIt(string text) => Catalogue.Keys.Any(key =>
        text.StartsWith(key, StringComparison.Ordinal)
        && Catalogue.FilesOf(key).Any(file => file.Contains(Only!, StringComparison.OrdinalIgnoreCase)));

    public static CheckScope Parse(string? only, string? part) => part?.Split('/') is [var index, var count]
        && int.TryParse(index, out var i) && int.TryParse(count, out var n) && n > 0 && i >= 0 && i < n
            ? new(only, i, n)
            : part is null
                ? new(only)
                : throw new PlaytestException($"\"{part}\" is not a share such as 2/8.");
}
