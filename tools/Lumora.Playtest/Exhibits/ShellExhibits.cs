/*
 * Shows the HUD and the screens around the game on top of a running level. Over makes the
 * exhibits: it starts the game, runs the level, waits half a second, calls the given action and
 * waits again. The actions therefore change the live save and settings, and do so before the
 * screen that reads them is shown. Over waits a fixed time and does not check that a screen has
 * opened, so a slower one needs a larger value for seconds.
 */
namespace Lumora.Playtest;

/// <summary>The HUD in motion, and the screens around the game, each over the running island.</summary>
internal sealed class ShellExhibits : IExhibitSource
{
    /// <summary>
    /// Looked up at each use, so an action gets the save in place when it runs, not the one from
    /// when the list was built.
    /// </summary>
    private static GameSaveData Save => GameSaveData.Instance;

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        Over("hud-gains", seconds: 0.6f, show: () =>
        {
            var hud = GameHudManager.Instance!;
            // The bar is searched for among inactive objects too, and switched on before the XP
            // changes.
            hud.GetInChildren<PlayerLevelProgressBar>(includeInactive: true)!.SceneObject.SetActive(true);
            Save.XP += GameSettings.Instance.GetXPForIslandLevel(1) / 2;
            Save.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, 12, "test");
            Save.ChangeMoney(1500, "test");
            // The save already holds the 1500 by now; the effect gets the same amount and a getter
            // for the balance, so keep the two figures equal.
            hud.SetCurrencyWithFx(Currency.Money, 1500, Save.GetMoney, hud.RootTransform.Position);
            ChangeFlyingCounter.Create(2.5f, hud.RootTransform.Position, hud.RootTransform, outline: true);
        }),
        Over("hud-locked", () => Save.LockXPProduct = "Cell_01"),
        Over(nameof(SettingsScreen), () => SettingsScreen.Show()),
        Over($"{nameof(SettingsScreen)}-pause-arabic", () =>
        {
            LocalizationService.Instance.SetCurrentCulture("ar");
            SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Pause));
        }, inEveryLanguage: true),
        Over($"{nameof(SettingsScreen)}-links", () =>
        {
            var social = GameSettings.Instance.Social;
            social._isSocialEnabled = true;
            social._facebookLink = social._discordLink = Deployment.Current.PrivacyPolicyPage = "https://example.com";
            LocalizationService.Instance.SetCurrentCulture("de-DE");
            SettingsScreen.Show();
        }, inEveryLanguage: true),
        Over(nameof(SocialLoginScreen), () => SocialLoginScreen.Show()),
        Over(nameof(SaveSelectionScreen), () => SaveSelectionScreen.Show(new SaveSelectionScreen.Input(
            new SavePreview.Data(3, Clock.UtcNow, IsCloud: false),
                new SavePreview.Data(12, Clock.UtcNow.AddDays(-2.3), IsCloud: true)))),
        Over(nameof(SaveSelectionWarningScreen), () => SaveSelectionWarningScreen.Show()),
        Over(nameof(MailListScreen), () => MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails))),
        Over($"{nameof(MailListScreen)}-empty", () => MailListScreen.Show()),
        Over(nameof(MailMessageScreen), () =>
            MailMessageScreen.Show(new MailMessageScreen.Parameters(LocalMailComposer.Mails[0]))),
        new($"{nameof(MailMessageScreen)}-from-the-mailbox", stage =>
        {
            // Only the inner exhibit's Show is used, so its name can be empty. It returns with the
            // list open for a second, and the click then goes to the first message found.
            Over("", () => MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails))).Show(stage);
            stage.Click(UIScreenLayout.FindScreen<MailListScreen>()!.GetInChildren<UIMailMessage>()!.DadidButton);
            stage.Wait(1f);
        }),
        Over(nameof(GameUpdateInfoScreen), () => GameUpdateInfoScreen.Show()),
        Over(nameof(ResourcesHintScreen), () =>
            ResourcesHintScreen.Show(new ResourcesHintScreen.Input(ResourceType.Gold, ShowStore: true))),
    ];

    /// <param name="inEveryLanguage">For a picture in a language that is not finished, and so not yet on offer.</param>
    private static Exhibit Over(string name, Action show, float seconds = 1f, bool inEveryLanguage = false) => new(name, stage =>
    {
        // Assigned for both true and false, ahead of Play and of any change of culture made in
        // show.
        stage.OffersEveryLanguage = inEveryLanguage;
        stage.Play();
        GameSession.Instance.RunLevel();
        stage.Wait(0.5f);
        show();
        stage.Wait(seconds);
    });
}
