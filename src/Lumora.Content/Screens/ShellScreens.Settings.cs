/*
 * Builds the settings popup, the cloud sign-in, the choice between two saves with its warning, and
 * a general confirmation. The methods fill a popup's body, collect its controls through out
 * variables and add the matching screen component to the popup's root. CloudButton is the shared
 * piece: settings, the sign-in popup and the login screen before play place it, and it adds a
 * loading overlay to the root it is given. SaveCard likewise serves both sides of the save choice.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

// Settings, and everything about cloud saves.
internal static partial class ShellScreens
{
    private static void Settings()
    {
        var popup = Popup.Create(title: "settings_key", closeTime: 0.3f);
        // The resume hint, the leave button, the social row and the divider are built without
        // condition. SettingsScreen gets references to them, so whether they show is settled there
        // and not by this layout.
        popup.Body.Column(
            Label("pause_resume_key", TextStyle.Caption).Out(out SceneObject resume),
            TextButton(out var leave, "pause_leave_raid_key", Theme.Red),
            Well(
                Setting(Glyphs.Music, "music_key", Switch(out var music)),
                Setting(Glyphs.Sound, "sounds_key", Switch(out var sounds)),
                Setting(Glyphs.Vibration, "vibration_key", Switch(out var vibration))),
            Well(
                Label("language_key", TextStyle.Caption),
                Row(
                    IconButton(out var previous, Glyphs.Previous, size: 108f),
                    Row(Icon(out var flag, null, 108f), Label("language_name_key", TextStyle.Heading)).Grow(),
                    IconButton(out var next, Glyphs.Next, size: 108f)).Grow()).Spaced(4f),
            Row(
                TextButton(out var facebook, "social_news_key", Theme.Blue, Glyphs.Globe),
                TextButton(out var discord, "social_chat_key", Theme.Blue, Glyphs.Chat)).Out(out SceneObject social),
            Divider().Out(out SceneObject separator),
            CloudButton(out var cloud, popup),
            Pill(Label(out var id, "social_id_key", TextStyle.SmallBold), Icon(Glyphs.Book, 56f)).Pressable(out var copy),
            TextLink(out var consent, "gdpr_key"),
            TextLink(out var privacy, "privacy_policy_key"),
            Text(out var version, "", TextStyle.Caption));
        popup.Root.Add(new SettingsScreen
        {
            _popup = popup.View,
            _title = popup.Title!,
            _touchBlocker = Blocker(popup),
            _bgmToggle = music,
            _sfxToggle = sounds,
            _hapticToggle = vibration,
            _nextLanguageButton = next,
            _previousLanguageButton = previous,
            _languageIcon = flag,
            _flagSprites = LanguageFlags.All,
            _socialZone = social,
            _facebookButton = facebook,
            _discordButton = discord,
            _socialButton = cloud,
            _copyIdButton = copy,
            _idText = id,
            _socialButtonSeparator = separator,
            _gdprButton = consent,
            _privacyPolicyButton = privacy,
            _version = version,
            _leaveRaidButton = leave,
            _resumeHint = resume,
        });

        static UiRect Setting(Sprite glyph, string key, UiRect control) =>
            Row(Icon(glyph), Label(key, TextStyle.Heading).Left(), control).Grow();

        // The whole row is pressable, not just the letters, which gives the small text a larger
        // target.
        static UiRect TextLink(out DadidButton button, string key) =>
            Row(Label(key, TextStyle.Body with { Size = 42f, Color = Theme.Blue.Darker(0.35f) })).Pressable(out button);
    }

    private static void SignIn()
    {
        var popup = Popup.Create(title: "cloud_login_title_key", closeTime: 0.3f);
        popup.Body.Column(
            Showcase(Icon(Glyphs.Cloud, 260f), 320f),
            Label("cloud_login_info_key", TextStyle.Paragraph),
            CloudButton(out var cloud, popup));
        // The body above already shows the text that the info button would open, so the button is
        // turned off here. The controller exists only once CloudButton has returned, hence the
        // separate step after the layout.
        cloud._showLoginInfoButton = false;
        popup.Root.Add(new SocialLoginScreen { _popup = popup.View, _socialButton = cloud });
    }

    /// <summary>
    /// Spares popups from naming their root. The overload that takes a rect is needed as well,
    /// because the login screen before play has a root but no Popup.
    /// </summary>
    private static UiRect CloudButton(out CloudSavesSocialButtonController controller, Popup popup) =>
        CloudButton(out controller, popup.Root);

    /// <summary>The sign-in button of the cloud saves, whose loading overlay covers the root.</summary>
    private static UiRect CloudButton(out CloudSavesSocialButtonController controller, UiRect root)
    {
        var hint = Bubble(Label("cloud_login_info_key", TextStyle.Paragraph).Wide(640f)).At(Alignment.UpperCenter, y: 36f)
            .Hidden();
        // The hint is anchored to the top of the row with y 36, and with its pivot on the lower
        // edge it stands 36 above the row instead of covering the buttons. It starts hidden and is
        // handed to the controller as its info popup.
        hint.Pivot = new Vector2(0.5f, 0f);
        var row = Row(
            FatButton(out var button, Theme.Green,
                Icon(out var icon, Glyphs.Cloud, 80f), Label(out var caption, "play_services_in_key", TextStyle.Bold)).Wide(620f),
            IconButton(out var info, Glyphs.Question, size: 108f),
            hint);
        // The overlay goes on the root and not on the row, so that it spans the screen while the
        // controller works. The root must therefore exist before this method is called.
        root.Holding(LoadingOverlay(out var overlay));
        controller = row.Add(new CloudSavesSocialButtonController
        {
            _button = button,
            _playServicesIcon = icon,
            _socialButtonText = caption,
            _loginInfoButton = info,
            _loginInfoPopup = hint,
            _loadingOverlay = overlay,
        });
        return row;
    }

    /// <summary>
    /// The popup cannot be closed and hands over no blocker, so the two keep buttons are the
    /// answers it offers. The sticker that marks the best choice is fixed to the second card, which
    /// is why the later save has to go into _laterSavePreview; swapping the previews would
    /// recommend the older one.
    /// </summary>
    private static void SaveChoice()
    {
        var popup = Popup.Create(title: "save_selection_title_key", closable: false, closeTime: 0.3f);
        popup.Body.Column(
            Label("save_selection_text_key", TextStyle.Paragraph),
            Row(
                SaveCard(out var earlier, TextButton(out var takeEarlier, "save_selection_keep_key", Theme.Blue)),
                SaveCard(out var later, TextButton(out var takeLater, "save_selection_keep_key"))
                    .Holding(Sticker(Label("save_selection_best_key", TextStyle.SmallBold), Theme.Orange)
                        .On(Alignment.UpperCenter)))
                .Grow().Padded(new Insets(0f, 0f, 24f, 0f)));
        popup.Root.Add(new SaveSelectionScreen
        {
            _popup = popup.View,
            _earlierSavePreview = earlier,
            _laterSavePreview = later,
            _earlierSaveSelectionButton = takeEarlier,
            _laterSaveSelectionButton = takeLater,
        });
    }

    /// <summary>
    /// The caller makes the button and keeps its out variable, while the card places it and sets
    /// its width to 320. The other out variable is the preview component that fills in the card.
    /// </summary>
    private static UiRect SaveCard(out SavePreview preview, UiRect button)
    {
        // Both marks are built into the card, because earlier or later does not tell whether a
        // save comes from the cloud or the device. SavePreview holds both and can show the one
        // that applies.
        var card = Card(
            Space(16f),
            Column(Icon(Glyphs.Cloud, 170f), Label("save_cloud_key")).Spaced(0f).Out(out SceneObject cloud),
            Column(Icon(Glyphs.Home, 170f), Label("save_device_key")).Spaced(0f).Out(out SceneObject device),
            Text(out var level, "", TextStyle.Title with { Color = Theme.Yellow }),
            Text(out var date, "", TextStyle.Caption),
            Text(out var time, "", TextStyle.Caption),
            button.Wide(320f)).Grow();
        preview = card.Add(new SavePreview
        {
            _levelText = level,
            _dateText = date,
            _timeText = time,
            _cloudMark = cloud,
            _deviceMark = device,
        });
        return card;
    }

    /// <summary>
    /// Red goes to accepting and blue to declining, so the risky answer stands out. As with the
    /// save choice, the popup has no close button and passes no blocker to its component.
    /// </summary>
    private static void SaveWarning()
    {
        var popup = Popup.Create(title: "save_warning_title_key", Theme.Red, closable: false, closeTime: 0.3f);
        popup.Body.Column(
            Icon(Glyphs.Warning, 220f),
            Label("save_warning_text_key", TextStyle.Paragraph),
            Row(
                TextButton(out var decline, "save_warning_decline_key", Theme.Blue),
                TextButton(out var accept, "save_warning_accept_key", Theme.Red)));
        popup.Root.Add(new SaveSelectionWarningScreen { _popup = popup.View, _acceptButton = accept, _declineButton = decline });
    }

    private static void Confirm()
    {
        var popup = Popup.Create(title: "", Theme.Yellow, closable: false);
        // Title, text and accept caption are left blank for ConfirmScreen to fill in, and only the
        // decline button has a fixed key. Accept is a FatButton with its own Label because the
        // caption has to be reachable through an out variable.
        popup.Body.Column(
            Label(out var text, "", TextStyle.Paragraph),
            Row(
                TextButton(out var decline, "confirm_decline_key", Theme.Blue),
                FatButton(out var accept, Theme.Yellow, Label(out var caption, "", TextStyle.Bold))));
        popup.Root.Add(new ConfirmScreen
        {
            _popup = popup.View,
            _title = popup.Title!,
            _text = text,
            _acceptCaption = caption,
            _acceptButton = accept,
            _declineButton = decline,
            _touchBlocker = Blocker(popup),
        });
    }
}
