using System.Globalization;

namespace DadidTools;

/// <summary>A text with all that is needed to show it.</summary>
internal readonly record struct LocalizedStringEntity(CultureInfo Culture, ILanguageSettings? LanguageSettings, string Value)
{
    public IFontOverride? GetFontOverride(Font font) => LanguageSettings?.GetFontOverride(font);
}
