/*
 * Serves texts and cultures from Zavido's table, translating between its languages and
 * CultureInfo. Initialize has to run first, since until it fills _availableCultures no culture
 * counts as supported. Both it and TryChangeCurrentCulture switch through SwitchTo, which keeps
 * the remembered language and CurrentCulture in step.
 */
using System.Globalization;

namespace Lumora.Services;

/// <summary>The publisher's texts and language as the localization service's provider.</summary>
internal sealed class ZavidoLocalizationProvider : ILocalizationProvider
{
    private IReadOnlyList<CultureInfo> _availableCultures = [];

    public CultureInfo DefaultCulture { get; } = Cultures.Named(TextTable.English);
    public CultureInfo CurrentCulture { get; private set; } = Cultures.Named(TextTable.English);

    public static CultureInfo? GetCultureInfo(ZavidoLanguage language)
    {
        if (Zavido.CultureNameOf(language) is { } name)
            return Cultures.Named(name);

        Log.Error($"Language '{language}' not implemented in localization provider.");
        return null;
    }

    public static ZavidoLanguage? GetZavidoLanguage(CultureInfo culture)
    {
        var name = culture.TwoLetterISOLanguageName;
        foreach (var row in Zavido.Languages)
        {
            // Only the two-letter language is compared, and the first row wins: pt-BR finds
            // Portuguese, and zh-TW finds Chinese, not ChineseTraditional.
            if (row.Culture[..2] == name)
                return row.Language;
        }

        Log.Warning($"Language '{name}' not supported or not implemented in localization provider.");
        return null;
    }

    public void Initialize()
    {
        _availableCultures = GetAvailableCultures();
        var remembered = GetCultureInfo(Zavido.CurrentLanguage);
        // A remembered language that is no longer enabled gives way to English, which SwitchTo
        // then stores in its place. A remembered ChineseSimplified is stored as Chinese, because
        // both share zh-CN and the Chinese row comes first.
        var culture = IsCultureSupported(remembered) ? remembered! : DefaultCulture;
        SwitchTo(culture, GetZavidoLanguage(culture) ?? ZavidoLanguage.English);
    }

    /// <summary>English, and every language with a "+" in the row that enables them.</summary>
    public IReadOnlyList<CultureInfo> GetAvailableCultures()
    {
        var marks = Zavido.GetLocalizedMessage(TextTable.EnabledLanguagesKey);
        var enabled = Zavido.Languages.Select(row => row.Culture).Where(name => marks?.GetValueOrDefault(name) == "+");
        // English leads the list even without a mark. Distinct removes its second entry if it is
        // marked as well, and folds the three zh-CN rows into one. Without a row of marks, English
        // is all that remains.
        return [.. enabled.Select(Cultures.Named).Prepend(DefaultCulture).Distinct()];
    }

    public IEnumerable<CultureInfo> GetSupportedCultures() => _availableCultures;

    public bool IsCultureSupported(CultureInfo? culture) => _availableCultures.Contains(culture);

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        // The culture in use is accepted without a look at the supported list, and nothing is
        // written to the preferences.
        if (CurrentCulture.Equals(culture))
            return true;
        if (!IsCultureSupported(culture) || GetZavidoLanguage(culture) is not { } language)
            return false;

        SwitchTo(culture, language);
        return true;
    }

    public bool HasLocalizedString(string key) => Zavido.HasLocalizedMessage(key);

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (!HasLocalizedString(key))
            return null;

        var (text, isFallback) = Zavido.GetLocalizedString(key);
        // The result names the culture of the text actually returned. A key with no text in the
        // current language comes back as English, or as the key itself if English lacks it too.
        return new LocalizedStringResult(text, isFallback ? DefaultCulture : CurrentCulture);
    }

    private void SwitchTo(CultureInfo culture, ZavidoLanguage language)
    {
        if (language != Zavido.CurrentLanguage)
            Zavido.ChangeLanguage(language);
        CurrentCulture = culture;
    }
}
