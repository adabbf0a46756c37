/*
 * Stores one language's font overrides as a list that lookups scan, so a font's first entry wins
 * and null means none.
 */
namespace DadidTools;

/// <inheritdoc/>
internal sealed class LanguageSettings : ILanguageSettings
{
    [Serialized] internal required string _language;
    [Serialized] internal List<FontOverride> _fontOverrides = [];

    public string Language => _language;

    public IReadOnlyList<IFontOverride> FontOverrides => _fontOverrides;

    public IFontOverride? GetFontOverride(Font font) => _fontOverrides.Find(entry => entry.SourceFont == font);
}
