/*
 * Checks the screens around play, such as settings, mail, news, resource hints and the choice
 * between saves, together with the HUD buttons that lead to them. Opened waits for a screen, while
 * Click and PressEscape send real pointer and key input, so the route from input to screen is
 * tested too. Several tests depend on time: who closed a screen, and how long ago, decides what
 * the next Escape does.
 */
namespace Lumora.Game.Tests;

public sealed class ShellScreenTests : RunningGameTest
{
    /// <summary>
    /// Found anew at each read, so it follows the notificator that is in the scene at that moment.
    /// </summary>
    private static bool HasBadge => Scenes.Find<UnreadMailNotificator>()!.notificatorIcon.IsActiveSelf;

    [Fact]
    public void The_pause_gives_back_the_time_scale_and_offers_only_web_links()
    {
        // One link has a file scheme and the other https, so just the second may have its button
        // shown.
        Tune("""
            {
              "_socialSettings":
                { "_isSocialEnabled": true, "_facebookLink": "file:///bin/sh", "_discordLink": "https://a.example" }
            }
            """);
        // A value other than 1 shows that closing restores the earlier scale and does not simply
        // set it to normal.
        Time.Scale = 0.5f;
        SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Pause));
        var screen = Opened<SettingsScreen>();
        Assert.Equal(0f, Time.Scale);
        Assert.Equal((false, true), (screen._facebookButton.SceneObject.IsActive, screen._discordButton.SceneObject.IsActive));
        Assert.False(screen._socialButton.SceneObject.IsActive);

        // Backwards from the first, once round.
        foreach (var language in LocalizationService.Instance.GetSupportedCultures().Reverse().ToList())
        {
            // With languages A, B and C and A selected, the clicks must give C, B and then A
            // again.
            Click(screen._previousLanguageButton);
            Assert.Equal(language.ThreeLetterISOLanguageName, screen._languageIcon.Sprite?.Name);
        }

        screen.Close();
        TickUntil(() => !screen.Exists());
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(false, "settings_key", 1f)]
    [InlineData(true, "pause_key", 0f)]
    public void Escape_on_the_world_does_what_the_corner_button_shows_for(bool inBattle, string title, float timeScale)
    {
        // The mode of the corner button decides what Escape opens: the settings leave time running
        // at 1, the pause stops it at 0.
        GameHudManager.Instance!.SettingsButtonMode = inBattle ? SettingsScreen.Mode.Pause : SettingsScreen.Mode.Settings;
        PressEscape();
        var screen = Opened<SettingsScreen>();
        Assert.Equal((title, timeScale), (screen._title.Key, Time.Scale));
        // The second Escape goes to the open screen and closes it, and time has to run at 1 again
        // in both cases.
        PressEscape();
        TickUntil(() => !screen.Exists());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_screen_keeps_Escape_for_itself()
    {
        MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails));
        var mail = Opened<MailListScreen>();
        PressEscape();
        TickUntil(() => !mail.Exists());
        // The Escape that closed the mailbox must not also open the settings behind it.
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void Escape_just_after_a_screen_closed_by_itself_is_taken_as_meant_for_it()
    {
        MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails));
        var mail = Opened<MailListScreen>();
        // Closed by code and not by the player's tap, so an Escape soon afterwards is taken as
        // aimed at the mailbox and opens nothing.
        mail.Close();
        TickUntil(() => !mail.Exists());
        PressEscape();
        TickSeconds(0.5f);
        Assert.Empty(UIScreenLayout.Screens);

        // In a window the lab's reveal ends, the lab goes, and the Escape aimed at it lands a second and a half later.
        TickSeconds(1f);
        PressEscape();
        TickSeconds(0.5f);
        Assert.Empty(UIScreenLayout.Screens);

        // By now about four seconds have passed since the mailbox went, and Escape opens the
        // settings again.
        TickSeconds(2f);
        PressEscape();
        Assert.Equal("settings_key", Opened<SettingsScreen>()._title.Key);
    }

    [Fact]
    public void Escape_just_after_the_player_tapped_a_screen_shut_is_his_next_wish()
    {
        Click(GameHudManager.Instance!._settingButton);
        var settings = Opened<SettingsScreen>();
        // The close goes in as a pointer tap, unlike the Close call in the test above. That is the
        // difference under test: here the very next Escape opens the settings without any wait.
        Click(settings._popup._closeButton!);
        TickUntil(() => !settings.Exists());
        PressEscape();
        Assert.Equal("settings_key", Opened<SettingsScreen>()._title.Key);
    }

    [Fact]
    public void A_letter_hides_the_mailbox_that_it_was_opened_from_until_it_closes()
    {
        MailListScreen.Show(new MailListScreen.Parameters([LocalMailComposer.Mails[0]]));
        var mailbox = Opened<MailListScreen>();
        mailbox.GetInChildren<UIMailMessage>()!.DadidButton.Click();
        var letter = Opened<MailMessageScreen>();
        // The mailbox still exists under the letter; only its panel and its shade are made fully
        // transparent.
        Assert.Equal((0f, 0f), (mailbox._popup._panel.Alpha, mailbox._popup._shade.Alpha));

        letter.Close();
        TickUntil(() => !letter.Exists());
        // Time for the mailbox to fade back in. The panel must return to full opacity, while the
        // shade only has to be visible.
        TickSeconds(0.6f);
        Assert.Equal(1f, mailbox._popup._panel.Alpha);
        Assert.True(mailbox._popup._shade.Alpha > 0f);
    }

    [Theory]
    [InlineData("Plain", true)]
    [InlineData("BattleZone", false)]
    public void Once_a_battle_has_begun_the_corner_button_pauses_even_after_a_late_call_back(string level, bool settings)
    {
        var hud = GameHudManager.Instance!;
        Enter(level, $"\"is\": \"{level}\"");
        Session.RunLevel();
        // Stands for the call back that comes late, after the level has begun to run. In a battle
        // it must leave the pause button in place, and exactly one of the two buttons may show.
        Manager.SetSettingsButtonState();
        Assert.Equal((settings, !settings), (hud._settingButton.SceneObject.IsActive, hud._pauseButton.SceneObject.IsActive));
    }

    [Fact]
    public void A_gift_is_on_disk_when_it_is_sent_and_when_it_is_claimed()
    {
        // Single fails unless there is exactly one such file. No save was asked for here, so its
        // presence already shows that sending the gift wrote to disk.
        var cache = Directory.GetFiles(DataFolder.Path, "localusercache.json", SearchOption.AllDirectories).Single();
        var sent = File.ReadAllBytes(cache);
        var money = Save.GetMoney();
        MailMessageScreen.Show(new MailMessageScreen.Parameters(LocalMailComposer.Mails[0]));
        var screen = Opened<MailMessageScreen>();
        Click(screen._claimButton);
        Assert.Equal((MailMessageScreen.ScreenState.Claimed, money + 25), (screen.State, Save.GetMoney()));
        Assert.NotEqual(sent, File.ReadAllBytes(cache));

        // A second provider reads the stored data afresh, so the 25 is proved to be on disk and
        // not just in the running game's memory.
        var stored = GameSaveData.CreateDataProvider();
        stored.LoadOrCreate();
        Assert.Equal(money + 25, stored.Data!.GetMoney());

        SaveAndRestart();
        // Looked up by its id after the restart, so the claimed mark must have come back with the
        // save.
        Assert.True(LocalMailComposer.Mails.Single(mail => mail.Id == LocalMailComposer.BonusId).IsClaimed);
    }

    [Fact]
    public void The_badge_ignores_what_the_mailbox_does_not_show()
    {
        LocalMailComposer.Claim(LocalMailComposer.Mails[0]);
        // Claiming the first mail does not clear the badge, as something unread is still listed.
        Assert.True(HasBadge);

        Settings.LocalMail._showUpdateInfoMessage = false;
        // An unread id with no mail to show for it, which must not light the badge once the update
        // message is switched off.
        Save.AddUnreadMailId("on another device");
        Assert.False(HasBadge);
    }

    /// <summary>Its "!" stood over the opening story from its first second: the mail comes with the island.</summary>
    [Fact]
    public void The_mail_button_and_its_badge_wait_for_the_island_while_the_opening_story_plays()
    {
        // The same button object is checked in both levels, so the HUD has to outlive the change
        // between them.
        var button = GameHudManager.Instance!._mailButton.SceneObject;
        Enter("StoryYard", "\"is\": \"Intro\"");
        Assert.False(button.IsActive);

        Enter("Yard");
        Assert.Equal((true, true), (button.IsActive, HasBadge));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void The_news_close_after_their_last_page(bool hasQuests, int pages)
    {
        (Settings.QuestSettings._questsEnabled, Settings.QuestSettings._ignoreQuestsInfo) = (hasQuests, true);
        GameUpdateInfoScreen.Show();
        var screen = Opened<GameUpdateInfoScreen>();
        for (var page = 1; page < pages; page++)
            Click(screen._nextButton);
        // After pages - 1 clicks the last page is up, with its own button text but still open.
        // With quests that is five clicks, and the sixth closes the screen.
        Assert.Equal(("clear_info_key", false), (screen._buttonText.Key, screen.IsClosing));
        Click(screen._nextButton);
        Assert.True(screen.IsClosing);
    }

    [Theory]
    [InlineData(ResourceType.Gold, "ShowPortal")]
    [InlineData(ResourceType.Map, "ShowLighthouse")]
    [InlineData(ResourceType.Energy, "ShowEnergyFactory")]
    internal void A_hint_offers_the_one_source_and_reports_when_the_level_lacks_it(ResourceType type, string source)
    {
        Enter("Bare");
        // Null means no answer yet, which keeps it apart from the false that is expected.
        bool? led = null;
        NotEnough.Something(type, 1, answer => led = answer);
        // Rows for other sources may exist but must be inactive, so exactly one is offered.
        var row = Assert.Single(Opened<ResourcesHintScreen>()._rows, row => row.Root.IsActive);
        Assert.Equal(source, row.Answer.ToString());
        Click(row.Button);
        TickUntil(() => led is not null);
        // The level has no such source to lead to, so choosing it answers false.
        Assert.False(led);
    }

    /// <summary>
    /// A result of -1 puts the first save ahead, 1 the cloud save. Level 12 beats 10 although it is
    /// five minutes older, and level 9 loses to 10 although it is newer; time only decides between
    /// equal levels.
    /// </summary>
    [Theory]
    [InlineData(12, 10, -5, -1)]
    [InlineData(10, 10, 5, -1)]
    [InlineData(10, 10, 0, 0)]
    [InlineData(9, 10, 5, 1)]
    public void The_higher_island_wins_and_then_the_newer(int level, int cloudLevel, int minutesNewer, int order) =>
        Assert.Equal(order, SaveSelectionScreen.CompareSaves(
            new(level, StartTime.AddMinutes(minutesNewer), false), new(cloudLevel, StartTime, true)));

    private static T Opened<T>() where T : class
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<T>()!;
    }

    /// <summary>
    /// Press and release fall in separate ticks, so the game sees the key down for a whole tick
    /// before it goes up.
    /// </summary>
    private static void PressEscape()
    {
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        Tick();
    }

    /// <summary>
    /// Taps at the middle of the control on the screen, so the control must be laid out and within
    /// reach of the pointer. The button is held for two ticks, and two more pass for the release to
    /// take effect.
    /// </summary>
    private static void Click(Component control)
    {
        Input.SendPointerMove(control.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        Tick(2);
    }
}
