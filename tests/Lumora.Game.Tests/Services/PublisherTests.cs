/*
 * Exercises start-up against the publisher SDK and its surroundings: languages, remote settings,
 * review requests, the profile id and the deployment file. Most tests prepare a text table or a
 * file first, then call StartServices, because start-up is when these inputs are taken in. Restart
 * and SaveAndRestart stand for a new launch, after which the texts and services have to be set up
 * again before anything is asserted.
 */
namespace Lumora.Game.Tests;

public sealed class PublisherTests : ServicesTest
{
    /// <summary>
    /// The empty German and French cells of bye are deliberate: they show a missing translation
    /// falling back to English.
    /// </summary>
    private const string Texts = "key,en-US,de-DE,fr-FR\nhello,Hello,Hallo,Salut\nbye,Bye,,\n";

    private static LocalizationService Localization => LocalizationService.Instance;

    [Fact]
    public void OnlyEnabledLanguagesAreOfferedAndTheChoiceIsRemembered()
    {
        // Only a plus sign enables a language, so French with yes is left out of the offered
        // cultures.
        UseTexts(Texts + "_enable_lang,+,+,yes");
        StartServices();
        Assert.Equal(["en-US", "de-DE"], Localization.GetSupportedCultures().Select(culture => culture.Name));
        Assert.True(Localization.SetCurrentCulture("de-DE"));

        SaveAndRestart();
        UseTexts(Texts + "_enable_lang,+,+,yes");
        StartServices();
        var provider = AppHost.ServiceContainer.GetRequiredService<ILocalizationProvider>();
        Assert.Equal(new("Hallo", Cultures.Named("de-DE")), provider.GetLocalizedString("hello"));
        Assert.Equal(new("Bye", Cultures.Named("en-US")), provider.GetLocalizedString("bye"));
        Assert.Null(provider.GetLocalizedString("missing"));

        SaveAndRestart();
        // Without the _enable_lang row the remembered German is no longer available, and start-up
        // settles on English.
        UseTexts(Texts);
        StartServices();
        Assert.Equal((ZavidoLanguage.English, "Hello"), (Zavido.CurrentLanguage, "hello".Localized()));
    }

    [Fact]
    public void TheCultureChangesAlsoWhenTheSdkAlreadyHasItsLanguage()
    {
        UseTexts(Texts + "_enable_lang,+,+,+");
        var provider = new ZavidoLocalizationProvider();
        provider.Initialize();
        // The SDK is moved to French first, so the provider has to report success and update its
        // own culture although the SDK has nothing left to change.
        Zavido.ChangeLanguage(ZavidoLanguage.French);

        Assert.True(provider.TryChangeCurrentCulture(Cultures.Named("fr-FR")));
        Assert.Equal("fr-FR", provider.CurrentCulture.Name);
    }

    [Fact]
    public void TheRemoteFileAppliesAtStartAndOnReturnAndABrokenOneStopsNothing()
    {
        var path = Path.Combine(DataFolder.Path, Zavido.RemoteConfigFileName);
        // The text breaks off after two complete members. The money read before the break still
        // applies, and the null does not wipe out _xpSettings.
        File.WriteAllText(path, """{ "_startingMoney": 500, "_xpSettings": null, oops""");
        StartServices();
        Assert.Null(Assert.Single(Logged, entry => entry.Level == LogLevel.Error).Exception);
        ExpectError("Failed to apply remote config. Unexpected end while parsing unquoted property name.");
        Assert.Equal(500, Settings._startingMoney);
        Assert.NotNull(Settings._xpSettings);

        // Losing and regaining focus makes the file be read again: the money becomes 7, but the
        // development build flag stays false whatever the file says.
        App.SetFocused(false);
        File.WriteAllText(path, """{ "_startingMoney": 7, "_isDevelopmentBuild": true }""");
        App.SetFocused(true);
        Assert.Equal((7, false), (Settings._startingMoney, Settings.IsDevelopmentBuild));
    }

    [Fact]
    public void AReviewIsAskedForOnceAndOnlyWhenTheFilterAgrees()
    {
        var isDue = false;
        StartServices(config => config.AppReviewService.ReviewRequestsFilter = () => isDue);
        // With the filter answering false the call must leave no trace, or the later request would
        // already count as used up.
        AppReviewServiceHelper.TryRequestReview();
        Assert.False(AppReviewServiceHelper.HasReviewRequests);

        isDue = true;
        Assert.True(AppReviewServiceHelper.IsReviewRequestAllowed);
        AppReviewServiceHelper.TryRequestReview();
        Assert.False(AppReviewServiceHelper.IsReviewRequestAllowed);
        AppReviewServiceHelper.ValidateReviewStatus();
        Assert.True(Save.HasReviewRequests);

        // The save still remembers the request after the preferences are cleared, and validation
        // carries it back into the popup flag.
        Preferences.Clear();
        AppReviewServiceHelper.ValidateReviewStatus();
        Assert.True(Zavido.WasRateAppPopupShown);
    }

    [Fact]
    public void TheProfileKeepsItsIdUnlessTheDeploymentSharesOne()
    {
        StartServices();
        var id = LocalUser.Id;
        Assert.NotEmpty(id);

        Restart();
        Assert.False(LocalUser.IsAuthenticated);
        StartServices();
        Assert.Equal(id, LocalUser.Id);

        // A ProfileId in the deployment takes precedence over the id kept from the two earlier
        // starts.
        Restart();
        Deployment.Current.ProfileId = "two-machines";
        StartServices();
        Assert.Equal("two-machines", LocalUser.Id);
    }

    [Fact]
    public void TheEnvironmentOverridesTheDeploymentFileEvenABrokenOne()
    {
        var path = Path.Combine(DataFolder.Path, Deployment.FileName);
        File.WriteAllText(path, """{ "SupportToken": "file", "TimeServer": "https://time" }""");
        // The token comes from the environment although the file has one, while the time server,
        // absent from the environment, comes from the file.
        Assert.Equal(("secret", "https://time"), Read());

        // An unknown member makes the file fail to load and logs its name. The time server is then
        // empty, but the environment's token still applies.
        File.WriteAllText(path, """{ "Misspelt": "" }""");
        Assert.Equal(("secret", ""), Read());
        ExpectError("Misspelt");

        (string, string) Read()
        {
            var deployment = Deployment.Load(path, name => name == "LUMORA_SUPPORT_TOKEN" ? "secret" : null);
            return (deployment.SupportToken, deployment.TimeServer);
        }
    }
}
