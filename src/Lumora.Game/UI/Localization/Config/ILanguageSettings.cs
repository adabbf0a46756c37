namespace DadidTools;

/// <summary>How the texts of one language are shown.</summary>
internal interface ILanguageSettings
{
    /// <summary>A culture such as "zh-CN", or a bare language such as "ar".</summary>
    string Language { get; }

    IReadOnlyList<IFontOverride> FontOverrides { get; }

    IFontOverride? GetFontOverride(Font font);
}
