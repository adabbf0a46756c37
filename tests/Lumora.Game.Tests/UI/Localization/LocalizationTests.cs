/*
 * Feeds small in-memory tables to the localization service and checks lookups, culture changes and
 * the labels that follow them. Run fills the shared config, hands it to the service and starts it;
 * a lookup before that throws. Tests go on changing the config's flags after the start, and the
 * service obeys them at the next lookup. The bidirectional text and table tests work without the
 * service.
 */
namespace Lumora.Game.Tests;

public sealed class LocalizationTests() : EngineTest(TextsContent.Register)
{
    /// <summary>
    /// Quotes keep the comma inside one cell. The weight row has English alone, so other cultures
    /// must fall back for it.
    /// </summary>
    private const string Table = """
        key,en-US,pt-PT,ar
        hello_key,"Hello, you",Olá,اب c
        weight_key,{0} kg,,
        """;

    private static readonly Font Other = Font.Preferring("DejaVu Sans");

    private readonly LocalizationServiceConfig _config = new();

    private static LocalizationService Service => LocalizationService.Instance;

    [Fact]
    public void ATextFallsBackToEnglishAndThenToItsKey()
    {
        Assert.Throws<InvalidOperationException>(() => "hello_key".Localized());
        Run("pt-PT");
        // The fallback text is formatted by the English rules too, hence 1.5 and not the
        // Portuguese 1,5.
        Assert.Equal(
            ("Olá", "1.5 kg", "none_key"), ("hello_key".Localized(), "weight_key".Localized(1.5), "none_key".Localized()));
        // Settings belong to the language that supplied the text: Portuguese has an entry here,
        // the English fallback has none.
        Assert.NotNull(Service.GetLocalizedStringEntity("hello_key").LanguageSettings);
        Assert.Null(Service.GetLocalizedStringEntity("weight_key").LanguageSettings);

        _config.AllowCultureFallback = false;
        Assert.Equal("weight_key", "weight_key".Localized());
        _config.AllowKeyReturn = false;
        Assert.Throws<KeyNotFoundException>(() => "weight_key".Localized());
    }

    [Fact]
    public void OnlyARealChangeToASupportedCultureIsAnnounced()
    {
        Run("fi-FI");
        Assert.Equal("en-US", Service.CurrentCultureName);

        var changes = 0;
        Service.ChangedCurrentCulture += () => changes++;
        // Setting the current culture again succeeds without an announcement, the unsupported one
        // is refused, and so one change is counted.
        Assert.Equal([true, false, true], new[] { "en-US", "fi-FI", "pt-PT" }.Select(Service.SetCurrentCulture));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void ACultureSetDuringAsynchronousStartUpReachesTheFrameLoop()
    {
        // A culture set inside an async method normally does not flow back to its caller, so the
        // check after the wait shows that the service carries it over to the main loop.
        Await(StartUp());
        Assert.Equal("1,5", $"{1.5}");

        async Task StartUp()
        {
            await MainThread.NextFrame();
            Run("pt-PT");
        }
    }

    [Fact]
    public void ALabelWaitsForTheServiceAndFollowsItsLanguage()
    {
        var (label, module) = Label("hello_key");
        Tick();
        // Until the service runs, the label keeps the text it was built with.
        Assert.Equal("Draft", label.Text);

        Run("en-US");
        Assert.Equal("Hello, you", label.Text);

        Service.SetCurrentCulture("pt-PT");
        module.StringCaseOverriding = StringCaseOverriding.ToUpper;
        Tick();
        // The Portuguese override swaps the font and scales the size: 15 × 1.5 = 22.5, which
        // arrives as 22.
        Assert.Equal(("OLÁ", Other, 22f), (label.Text, label.Font, label.FontSize));

        module.StringCaseOverriding = StringCaseOverriding.Disabled;
        Service.SetCurrentCulture("ar");
        Tick();
        // Arabic has no override, so font and size return to their first values, while the text is
        // reordered and the alignment mirrored.
        Assert.Equal(
            (" cبا", Font.Default, 15f, Alignment.UpperRight), (label.Text, label.Font, label.FontSize, label.Alignment));

        module.SetKey("weight_key");
        module.SetArguments(3);
        Tick();
        // The culture is still Arabic, but this text comes from English, and the alignment follows
        // the text's language.
        Assert.Equal(("3 kg", Alignment.UpperLeft), (label.Text, label.Alignment));
    }

    [Fact]
    public void ACustomTextCoversTheKeyUntilItIsRemoved()
    {
        Run("en-US");
        var (label, module) = Label("hello_key");
        module.SetCustomText("Ada", forceUpdateView: true);
        Assert.Equal("Ada", label.Text);

        // An empty custom text counts as none, so the key shows again.
        module.Text = "";
        Tick();
        Assert.Equal("Hello, you", label.Text);
    }

    /// <summary>
    /// Right-to-left letters are reversed while a Latin run keeps its order. Characters made of two
    /// UTF-16 units must stay whole; reversing by char would break them.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abc 12", "abc 12")]
    [InlineData("אבג abc", " abcגבא")]
    [InlineData("אב😀", "😀בא")]
    [InlineData("\U00010900\U00010901", "\U00010901\U00010900")]
    public void RightToLeftRunsAreReversedByCodePoint(string text, string expected) =>
        Assert.Equal(expected, BidirectionalTextUtils.ConvertToLtr(text));

    [Fact]
    public void ThePublishersTableOffersOnlyItsEnabledLanguages()
    {
        // The header names no languages, so columns count by position: the plus signs enable the
        // first and the twelfth after the key.
        var provider =
            new ZavidoCsvLocalizationProvider(new StringReader("key\n_enable_lang,+,,,,,,,,,,,+\na,A,,,,,,,,,,,ع\nb,B\n"));
        Assert.Equal(["en-US", "ar"], provider.GetSupportedCultures().Select(culture => culture.Name));
        Assert.False(provider.TryChangeCurrentCulture(Cultures.Named("de-DE")));
        Assert.True(provider.TryChangeCurrentCulture(Cultures.Named("ar")));
        Assert.Equal(new LocalizedStringResult("ع", Cultures.Named("ar")), provider.GetLocalizedString("a"));
        // The row has no Arabic cell, so the result carries the English culture along with the
        // English text.
        Assert.Equal(new LocalizedStringResult("B", Cultures.Named("en-US")), provider.GetLocalizedString("b"));
    }

    [Fact]
    public void TheTableReportsMistakesAndKeepsTheFirstOfARepeatedKey()
    {
        var table = new TextTable();
        table.Add(new StringReader("key,en-US\na_key,\"One\\n\"\"two\"\"\"\n\nb_key,Oh, no\nc_key,\n"), "first.csv");
        table.Add(new StringReader("key,en-US\na_key,Again\n"), "second.csv");
        table.Add(new StringReader("d_key,Headless\n"), "third.csv");
        Assert.Equal("One\n\"two\"", table.Find("a_key", "en-US"));
        // Reports begin with the file name, and the part before the first dot is compared: two
        // mistakes in the first table, then the repeated key and the missing header.
        Assert.Equal(["first", "first", "second", "third"], table.Problems.Select(problem => problem.Split('.')[0]));
    }

    private static (TextLabel, LocalizedTextModule) Label(string key)
    {
        var rect = UiRect.Create("Label");
        return (
            rect.Add(new TextLabel { Text = "Draft", FontSize = 15f, Alignment = Alignment.UpperLeft }),
            rect.Add(new LocalizedTextModule { _key = key }));
    }

    /// <summary>
    /// The provider and culture must be in the config before the service receives it and starts.
    /// </summary>
    private void Run(string culture)
    {
        var table = new TextTable();
        table.Add(new StringReader(Table), "test.csv");
        (_config.LocalizationProvider, _config.CurrentCultureName) = (table.ToProvider(), culture);
        _config.LanguageSettings.Add(new LanguageSettings
        {
            _language = "PT",
            _fontOverrides = [new FontOverride { _sourceFont = Font.Default, _overridingFont = Other, _sizeMultiplier = 1.5f }],
        });
        Service.SetConfig(_config);
        Service.Run();
    }
}
