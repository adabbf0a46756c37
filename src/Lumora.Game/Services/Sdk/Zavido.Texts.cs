namespace Lumora.Services;

// Texts come from the game's own table, in a language that is remembered between runs.
internal static partial class Zavido
{
    private const string LanguageKey = "Zavido.Language";

    /// <summary>Each language's column of the table, in the order in which languages are offered.</summary>
    public static IReadOnlyList<(ZavidoLanguage Language, string Culture)> Languages { get; } =
    [
        (ZavidoLanguage.English, TextTable.English),
        (ZavidoLanguage.Russian, "ru-RU"),
        (ZavidoLanguage.Ukrainian, "uk-UA"),
        (ZavidoLanguage.German, "de-DE"),
        (ZavidoLanguage.French, "fr-FR"),
        (ZavidoLanguage.Spanish, "es-ES"),
        (ZavidoLanguage.Italian, "it-IT"),
        (ZavidoLanguage.Portuguese, "pt-PT"),
        (ZavidoLanguage.Japanese, "ja-JP"),
        (ZavidoLanguage.Chinese, "zh-CN"),
        (ZavidoLanguage.ChineseSimplified, "zh-CN"),
        (ZavidoLanguage.ChineseTraditional, "zh-CN"),
        (ZavidoLanguage.Korean, "ko-KR"),
        (ZavidoLanguage.Hindi, "hi"),
        (ZavidoLanguage.Arabic, "ar"),
    ];

    public static ZavidoLanguage CurrentLanguage =>
        Enum.TryParse<ZavidoLanguage>(Preferences.GetString(LanguageKey), out var language) ? language : ZavidoLanguage.English;

    private static TextTable? Texts => Assets.Load<TextTable>(TextTable.AssetName);

    public static void ChangeLanguage(ZavidoLanguage language) => Preferences.Set(LanguageKey, language.ToString());

    public static string? CultureNameOf(ZavidoLanguage language) =>
        Languages.FirstOrDefault(row => row.Language == language).Culture;

    public static bool HasLocalizedMessage(string key) => GetLocalizedMessage(key) is not null;

    /// <summary>A key's texts by culture name.</summary>
    public static IReadOnlyDictionary<string, string>? GetLocalizedMessage(string key) => Texts?.Rows.GetValueOrDefault(key);

    /// <summary>The text in the current language, or else in English, which the flag tells.</summary>
    public static (string Text, bool IsFallback) GetLocalizedString(string key) =>
        Texts?.Find(key, CultureNameOf(CurrentLanguage) ?? "") is { } text
            ? (text, false)
            : (Texts?.Find(key, TextTable.English) ?? key, true);
}
