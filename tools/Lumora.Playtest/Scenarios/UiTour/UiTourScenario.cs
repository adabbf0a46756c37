/*
 * Run lists the steps, and they depend on their order: Open starts the services, fills the save
 * and shows TourScreen, and the steps up to Leave use the _screen it stores and the balances that
 * earlier ones left. They act through Stage with clicks and keys, then compare the save or the
 * widgets with expected values. Leave closes TourScreen, after which ShowEffects opens a popup of
 * its own.
 */
namespace Lumora.Playtest;

/// <summary>Uses the UI toolkit as a player would, on screens of its own and with the real services.</summary>
internal sealed partial class UiTourScenario : Scenario
{
    private TourScreen _screen = null!;

    public override string Name => "ui-tour";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        Step("start the services and open a screen", Open);
        Step("stack screens, answer one and leave one with Escape", StackScreens);
        Step("pay and fail to pay", Pay);
        Step("skip a video, watch one, then use a ticket", WatchVideos);
        Step("run timers", RunTimers);
        Step("use tabs and alerts while the game stands", StandStill);
        Step("switch language", SwitchLanguage);
        Step("leave with Escape", Leave);
        Step("show 3D views, rays and shader images over the blurred world", ShowEffects);
        Step("click through the hole in a shade", ClickThroughHole);
        Step("fill and open both kinds of gift", RevealGifts);
    }

    private static int Count(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);

    private static void Give(ResourceType type, int count) =>
        Save.AddResource(GameSaveData.PlayerStorage, type, count, "tour", force: true);

    private void Open()
    {
        // The tour shows every script the texts have, finished or not.
        Stage.OffersEveryLanguage = true;
        Diorama.ShowIsland(Stage);
        ThemeContent.CreateCamera();
        GameSaveData.SetDataProvider(GameSaveData.CreateDataProvider());
        var host =
            AppHost.CreateDefault().AddZavido().AddLocalizationService(TextsContent.CreateConfig()).AddDadidTools().Build();
        Stage.Await(host.RunAsync(CancellationToken.None), "start-up");
        LocalizationService.Instance.SetCurrentCulture(TextTable.English);

        // Pay counts on exactly these amounts, so a change here changes the sums it expects.
        Give(ResourceType.Money, 2000);
        Give(ResourceType.Wood, 45);
        var glyphReward = GameSettings.Instance.BaseGlyphArenaReward;
        (glyphReward._sphereCount, glyphReward._runeCount) = (new MinMaxInt(1, 3), new MinMaxInt(5, 5));
        Catalogue.RegisterScene(nameof(TourScreen), TourScreen.Build);
        Catalogue.RegisterScene(nameof(TourQuestion), TourQuestion.Build);
        TourScreen.Show(shownCallback: screen => _screen = screen);
        // The callback sets _screen, and the pattern is false for null, so this also covers the
        // time before the screen is there.
        WaitUntil(() => _screen is { TakesInput: true });
        Shot("prices");
    }

    private void StackScreens()
    {
        var answers = new List<bool>();
        var (lower, upper) = (Ask("Shall we sail at dawn?"), Ask("Are you quite sure that the boat will hold us all?"));
        Expect(upper.Order > lower.Order && !Stage.CanClick(lower._agree));
        Shot("stack");

        // Escape must reach the upper question only. It adds false, then the lower tick adds true,
        // so the list proves both the answers and the order of closing.
        Stage.Tap(Key.Escape);
        Stage.Click(lower._agree);
        WaitUntil(() => answers is [false, true]);
        Expect(_screen.TakesInput);

        TourQuestion Ask(string text)
        {
            TourQuestion? shown = null;
            TourQuestion.Show(parameters: text, answers.Add, shownCallback: screen => shown = screen);
            WaitUntil(() => shown is { TakesInput: true });
            return shown!;
        }
    }

    private void Pay()
    {
        var missing = 0;
        _screen.Price.NotEnough += (_, count) => missing = count;
        _screen.CurrencyPrice.NotEnough += count => missing = count;

        // The price is 30 wood. The first click leaves 45 - 30 = 15; the second takes nothing and
        // reports the 15 that are missing.
        Stage.Click(_screen.Price.Button);
        Stage.Click(_screen.Price.Button);
        ExpectEqual((15, 15), (Count(ResourceType.Wood), missing));

        // Wood goes 15 - 5 + 10 = 20, and money 2000 - 1250 - 500 - 100 = 150.
        Stage.Click(_screen.SetPrice.Button);
        Stage.Click(_screen.CurrencyPrice.Button);
        Stage.Click(_screen.WoodForCoins._resourceButton.Button);
        ExpectEqual((20, 150), (Count(ResourceType.Wood), Count(ResourceType.Money)));

        // The price is 500 again with only 150 left, so the click pays nothing and reports 350
        // missing.
        _screen.CurrencyPrice.Init((int)Currency.Money, 500);
        Stage.Click(_screen.CurrencyPrice.Button);
        ExpectEqual((150, 350), (Count(ResourceType.Money), missing));
    }

    private void WatchVideos()
    {
        var offer = _screen.StoneForAd._rewardedVideoButton;
        StartVideo(offer.RewardedButton);
        Shot("video");
        // Escape must end only the video: no stone is granted, and the tour screen underneath
        // stays open and takes input.
        Stage.Tap(Key.Escape);
        WaitUntil(() => Zavido.UiCanvas is null);
        Expect(Count(ResourceType.Stone) == 0 && _screen.TakesInput);

        StartVideo(offer.RewardedButton);
        WaitUntil(() => Count(ResourceType.Stone) == 5);
        Stage.Wait(1.5f);
        Shot("paid");

        Give(ResourceType.Ticket, 1);
        // The ticket takes the place of a video: stone goes from 5 to 10, and the only ticket is
        // spent.
        Stage.Click(offer.TicketButton, patience: 25f);
        ExpectEqual((10, 0), (Count(ResourceType.Stone), Save.GetTickets()));
    }

    /// <summary>
    /// Returns with the video showing: it waits for Zavido's canvas to exist, then one second more.
    /// </summary>
    private void StartVideo(RewardedVideoButtonModule ad)
    {
        Stage.Click(ad.Button);
        WaitUntil(() => Zavido.UiCanvas is not null);
        Stage.Wait(1f);
    }

    private void RunTimers()
    {
        SelectTab(1);
        // WatchVideos spent the last ticket, and the free money button below needs one.
        Give(ResourceType.Ticket, 1);
        var isTaken = false;
        var icon = TimerIcon.Create(TimerIconType.PlayerBoost, null, time: 60f, currentTime: 5f);
        var offer = TimerButton.Create(TimerIconType.Pet, null, 10f, () => isTaken = true, "tour");
        _screen.Ring.StartTimer(null, 9f, 9f);
        Stage.Wait(2.5f);
        Shot("timers");

        StartVideo(offer._button);
        // The video ends the offer, but nothing here touches the icon, so it must go when its own
        // time runs out.
        WaitUntil(() => isTaken && !offer.SceneObject.IsActive && !icon.SceneObject.IsActive);

        var money = Count(ResourceType.Money);
        Stage.Click(_screen.FreeMoney._ticketRewardedVideoButtonModule.TicketButton);
        // StandStill relies on this Timer state, since it reads the countdown and clicks the timer
        // button.
        Expect(Count(ResourceType.Money) > money && _screen.FreeMoney.State == TimerRewardedButtonState.Timer);
    }

    private void StandStill()
    {
        // With game time stopped, the alert, the menu and the tabs must still work, while the free
        // money countdown must keep its text.
        Time.Scale = 0f;
        var left = _screen.FreeMoney._timerText.Text;
        Stage.Click(_screen.FreeMoney._timerButton);
        Stage.Wait(0.4f);
        Shot("alert");
        Expect(!Stage.CanClick(_screen.FreeMoney._timerButton), "the alert to cover the screen");
        WaitUntil(() => Stage.CanClick(_screen.FreeMoney._timerButton));
        ExpectEqual(left, _screen.FreeMoney._timerText.Text);

        _screen.Menu.Show();
        Stage.Wait(0.4f);
        Shot("menu");
        Stage.Click(_screen.Menu._closeButtons[1]);
        WaitUntil(() => !_screen.Menu.SceneObject.IsActive);

        SelectTab(2);
        // Time has to run again before the bar is animated, and for the steps that follow.
        Time.Scale = 1f;
        _screen.Progress.UpdateValue(7, animated: true);
        WaitUntil(() => _screen.Progress._xpCounter!.Text == "7 / 10");
        Stage.Wait(0.5f);
        Shot("bars");
    }

    private void SwitchLanguage()
    {
        SelectTab(3);
        var title = _screen.GetAllInChildren<LocalizedTextModule>().First(label => label.Key == "settings_key");
        // Arabic has no fixed text: its expected value is looked up after the switch and reversed
        // character by character, because the label holds it in that order. English comes last, so
        // the later steps run in it.
        foreach (var (culture, text) in new[] { ("ru-RU", "Настройки"), ("ja-JP", "設定"), ("ar", null), ("en-US", "Settings") })
        {
            Stage.Click(_screen.LanguageButtons[culture]);
            Stage.Wait(0.3f);
            ExpectEqual(text ?? string.Concat("settings_key".Localized().Reverse()), title.Text);
            Shot($"language-{culture}");
        }
    }

    private void Leave()
    {
        Stage.Tap(Key.Escape);
        WaitUntil(() => UIScreenLayout.Screens.Count == 0);
    }

    private void SelectTab(int index)
    {
        Stage.Click(_screen.TabsControl._tabs[index]);
        ExpectEqual(index, _screen.TabsControl.SelectedIdx);
        Stage.Wait(0.4f);
    }
}
