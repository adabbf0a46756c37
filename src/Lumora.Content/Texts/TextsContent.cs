namespace Lumora.Content;

/// <summary>The texts under <c>content/texts</c>, and how each language shows them.</summary>
internal static class TextsContent
{
    public static void Register()
    {
        Assets.Register(TextTable.AssetName, () => TextTable.Load(PathOf("")));
        Assets.Register(UnicodeTable.ResourceName, () => File.ReadAllBytes(PathOf("UnicodeTable.bin")));
    }

    /// <summary>The configuration that start-up hands to the localization service.</summary>
    public static LocalizationServiceConfigAsset CreateConfig() => new()
    {
        // The main face has no Cyrillic, and its Latin digits would look thin beside the stand-in's letters.
        _languageSettings = [.. new[] { "ru", "uk" }.Select(language => Using(language, Cyrillic, size: 0.92f))],
    };

    /// <summary>
    /// Starts localization straight from the table, for tests and exhibits that run without the game's start-up.
    /// </summary>
    public static void StartAlone()
    {
        var provider = Assets.Require<TextTable>(TextTable.AssetName).ToProvider();
        LocalizationService.Instance.SetConfig(CreateConfig(), config =>
            (config.LocalizationProvider, config.CurrentCulture) = (provider, provider.DefaultCulture));
        LocalizationService.Instance.Run();
    }

    private static Font Cyrillic { get; } = Font.Preferring("Nunito", "Comfortaa", "Segoe UI", "Trebuchet MS", "DejaVu Sans");

    private static string PathOf(string file) => Path.Combine(App.ContentFolder, "texts", file);

    private static LanguageSettings Using(string language, Font font, float size) => new()
    {
        _language = language,
        _fontOverrides = [new FontOverride { _sourceFont = Font.Default, _overridingFont = font, _sizeMultiplier = size }],
    };
}
