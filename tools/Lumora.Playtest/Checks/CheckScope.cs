namespace Lumora.Playtest;

/// <summary>
/// What a run of the content check looks at: everything, or the work and problems that name a text (a file such as
/// <c>levels/Island_1.json</c>, a kind such as <c>template</c>, a rule, a scene); and, in a helper process, the folder of the
/// queue that it takes exhibits from.
/// </summary>
internal sealed record CheckScope(string? Only = null, string? Queue = null)
{
    public bool IsHelper => Queue is not null;

    /// <summary>Whether work of this name, or a problem of this text, is in scope.</summary>
    public bool Covers(string text) =>
        Only is null || text.Contains(Only, StringComparison.OrdinalIgnoreCase) || NamesAnEntryThatReadsIt(text);

    // A level's scene and its exhibits are named by its catalogue key, while a designer names the file he changed.
    private bool NamesAnEntryThatReadsIt(string text) => Catalogue.Keys.Any(key =>
        text.StartsWith(key, StringComparison.Ordinal)
        && Catalogue.FilesOf(key).Any(file => file.Contains(Only!, StringComparison.OrdinalIgnoreCase)));
}
