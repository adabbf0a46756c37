/*
 * Shows sound, haptics, language, links and cloud saves, and doubles as the pause screen when the
 * input's mode says so. OnLoaded sets each group up from the running services, and the handlers
 * write changes back to the services and, for the toggles, to the saved game as well. A pause
 * holds the game through PlayStill; OnClosed releases it and brings back the tutorial's earlier
 * visibility. Leaving a raid goes through a warning and happens once this screen has closed.
 */
using System.Globalization;

namespace Lumora.Hud;

/// <summary>The player's preferences. As the pause screen it also stops the game.</summary>
internal sealed partial class SettingsScreen : PopupScreen<SettingsScreen, SettingsScreen.Input?>
{
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required DadidToggle _bgmToggle;
    [Serialized] internal required DadidToggle _sfxToggle;
    [Serialized] internal required DadidToggle _hapticToggle;
    [Serialized] internal required DadidButton _nextLanguageButton;
    [Serialized] internal required DadidButton _previousLanguageButton;
    [Serialized] internal required Image _languageIcon;

    /// <summary>Each is named by its language's three-letter code.</summary>
    [Serialized] internal required Sprite[] _flagSprites;

    [Serialized] internal required SceneObject _socialZone;
    [Serialized] internal required DadidButton _facebookButton;
    [Serialized] internal required DadidButton _discordButton;
    [Serialized] internal required CloudSavesSocialButtonController _socialButton;
    [Serialized] internal required DadidButton _copyIdButton;
    [Serialized] internal required LocalizedTextModule _idText;
    [Serialized] internal required SceneObject _socialButtonSeparator;
    [Serialized] internal required DadidButton _gdprButton;
    [Serialized] internal required DadidButton _privacyPolicyButton;
    [Serialized] internal required TextLabel _version;
    [Serialized] internal DadidButton? _leaveRaidButton;

    /// <summary>Says, on the pause screen, how to get back to play: there is no button for it but the close button.</summary>
    [Serialized] internal SceneObject? _resumeHint;

    /// <summary>
    /// Set once in OnLoaded, so that OnClosed releases exactly when a hold was taken.
    /// </summary>
    private bool _isPause;
    private bool _cachedTutorialVisible;
    private List<CultureInfo> _supportedLanguages = [];

    private static GameSaveData Save => GameSaveData.Instance;
    private static LocalizationService Texts => LocalizationService.Instance;

    protected override void OnLoaded(Input? input)
    {
        DismissOn(_touchBlocker);
        _version.Text = BuildInfo.FormatedVersion;
        SetUpLanguages();
        SetUpToggles();
        SetUpLinks();
        SetUpCloudSaves();

        // No input at all means plain settings.
        _isPause = input?.Mode == Mode.Pause;
        _title.SetKey(_isPause ? "pause_key" : "settings_key");
        _resumeHint?.SetActive(_isPause);
        _gdprButton.SceneObject.SetActive(!_isPause && Zavido.IsGdprApplicable == true);
        _gdprButton.OnClick += OnGdprButtonClicked;
        // The hold is taken in this screen's name, and OnClosed must release it with the same one.
        if (_isPause)
            PlayStill.Hold(this);
        SetUpLeaving();

        // The right side is read in full before anything is assigned, so the old visibility is
        // cached and not the false.
        var tutorial = GameManager.Instance.TutorialController;
        (_cachedTutorialVisible, tutorial.Visible) = (tutorial.Visible, false);
        base.OnLoaded(input);
    }

    protected override void OnClosed()
    {
        if (_isPause)
            PlayStill.Release(this);
        GameManager.Instance.TutorialController.Visible = _cachedTutorialVisible;
    }

    /// <summary>Paused in a raid, the player may leave it, once he has said he means to.</summary>
    private void SetUpLeaving()
    {
        if (_leaveRaidButton is not { } leave)
            return;

        // Set after _isPause, which this reads; outside a pause or without a raid gate the button
        // stays hidden.
        leave.SceneObject.SetActive(_isPause && GameSession.RaidGate is not null);
        leave.GetInChildren<LocalizedTextModule>()?.SetKey(
            RaidExitWarningScreen.IsHeroRaid ? "pause_leave_raid_key" : "pause_leave_arena_key");
        leave.OnClick += () => RaidExitWarningScreen.Show(result =>
        {
            // The warning answers later, when this screen may already be gone.
            if (!result.IsExited || !this.Exists())
                return;

            // Leaving waits for ScreenClosed, so the raid is not left from under an open pause
            // screen.
            ScreenClosed += _ => GameSession.LeaveRaid();
            Close();
        });
    }

    /// <returns>Whether the button shows, which it does only with a web address to open.</returns>
    private static bool Link(DadidButton button, string address)
    {
        var isUsable = Device.IsWebAddress(address, out _);
        button.SceneObject.SetActive(isUsable);
        button.OnClick += () => Device.OpenAddress(address);
        return isUsable;
    }

    private static void OnCopyIdButtonClick()
    {
        // Copies the whole id without its prefix, while the label shows ten characters at most.
        Clipboard.Text = SocialUtilities.TrimSocialID(LocalUser.Id);
        AlertsService.Instance!.ShowHint("Your ID was copied to the clipboard!", "social_id_copied_key", 1f);
    }

    private void SetUpLanguages()
    {
        _supportedLanguages = [.. Texts.GetSupportedCultures()];

        // With one language on offer the arrows would only promise a choice.
        _nextLanguageButton.SceneObject.SetActive(_supportedLanguages.Count > 1);
        _previousLanguageButton.SceneObject.SetActive(_supportedLanguages.Count > 1);
        _nextLanguageButton.OnClick += () => ChangeLanguage(1);
        _previousLanguageButton.OnClick += () => ChangeLanguage(-1);
        UpdateLanguageIcon();
    }

    private void ChangeLanguage(int step)
    {
        // Guards the remainder and the last-element access below, which both fail on an empty
        // list.
        if (_supportedLanguages.Count == 0)
            return;

        // Wraps both ways: with three languages, 2 + 1 = 3 gives index 0, and 0 - 1 = -1 gives the
        // last. A current culture missing from the list has index -1, so next picks the first and
        // previous the last.
        var index = _supportedLanguages.IndexOf(Texts.CurrentCulture) + step;
        Texts.SetCurrentCulture(index < 0 ? _supportedLanguages[^1] : _supportedLanguages[index % _supportedLanguages.Count]);
        UpdateLanguageIcon();
    }

    private void UpdateLanguageIcon()
    {
        // Matches by language and not by country: French looks for "fra", and British and American
        // English share "eng".
        _languageIcon.Sprite = Array.Find(_flagSprites, flag => flag.Name == Texts.CurrentCulture.ThreeLetterISOLanguageName);
        // Without a matching flag the image is switched off, so no empty picture is drawn.
        _languageIcon.Enabled = _languageIcon.Sprite is not null;
    }

    private void SetUpToggles()
    {
        var (audio, haptics) = (AudioService.Instance!, HapticService.Instance!);
        // Starting values are set before the handlers are attached, so that opening the screen
        // does not write to the saved game.
        _bgmToggle.InitWith(!audio.MuteMusic);
        _sfxToggle.InitWith(!audio.MuteSfx);
        _hapticToggle.InitWith(haptics.IsEnabled);
        // The toggle says on where the service and the save say mute, hence the negation:
        // switching music off stores true in both.
        _bgmToggle.OnValueChanged += isOn => audio.MuteMusic = Save.MuteMusic = !isOn;
        _sfxToggle.OnValueChanged += isOn => audio.MuteSfx = Save.MuteSfx = !isOn;
        _hapticToggle.OnValueChanged += isOn => haptics.IsEnabled = Save.IsHapticEnabled = isOn;
    }

    private void SetUpLinks()
    {
        var social = GameSettings.Instance.Social;
        // A single bar, since a double one would skip setting up the Discord button whenever the
        // Facebook link is usable.
        var hasPages = Link(_facebookButton, social.FacebookLink) | Link(_discordButton, social.DiscordLink);
        // With no usable page the whole zone goes, even if social links are enabled.
        _socialZone.SetActive(social.IsSocialEnabled && hasPages);
        Link(_privacyPolicyButton, Zavido.GetPrivacyPolicyLink());
    }

    private void SetUpCloudSaves()
    {
        // Without a server to sign in to, the button could only ever fail.
        var isOffered = GameSettings.Instance.CloudSaveSettings.IsEnabled && NakamaService.Instance.IsReady;
        _socialButton.SceneObject.SetActive(isOffered);
        _socialButtonSeparator.SetActive(isOffered);
        // Called before the early return, so the copy button is hidden too when cloud saves are
        // not offered.
        OnCloudSavesStatusChanged(isOffered && Save.IsCloudSaveActivated);
        if (!isOffered)
            return;

        _socialButton.Init();
        _socialButton.CloudSavesStatusChanged += OnCloudSavesStatusChanged;
        _copyIdButton.OnClick += OnCopyIdButtonClick;
    }

    private void OnCloudSavesStatusChanged(bool activated)
    {
        // The id is filled in whether or not cloud saves are on; only the copy button depends on
        // that.
        _idText.SetArguments(SocialUtilities.TrimShortSocialID(LocalUser.Id));
        _copyIdButton.SceneObject.SetActive(activated);
    }

    private void OnGdprButtonClicked()
    {
        // Hidden on the first click, so the consent is revoked once per opening of the screen.
        _gdprButton.SceneObject.SetActive(false);
        Zavido.RevokeGdprConsent();
    }

    internal sealed record Input(Mode Mode = Mode.Settings);
}
