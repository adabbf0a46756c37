namespace Lumora.Hud;

/// <summary>The part of the HUD that outlives the levels: the currencies, the corner buttons and the transition.</summary>
internal sealed class GameHudManager : HudManager
{
    public const float CurrencyFxDuration = 1.5f;

    [Serialized] internal required DadidButton _mailButton;
    [Serialized] internal required DadidButton _menuPopupButton;
    [Serialized] internal required DadidButton _settingButton;
    [Serialized] internal required DadidButton _pauseButton;
    [Serialized] internal required PopupMenu _popupMenu;
    [Serialized] internal required SceneObject _header;
    [Serialized] internal required CanvasGroup _gameGroup;
    [Serialized] internal required SplashTransition _loadingSplash;
    [Serialized] internal required Announcer _announcer;
    [Serialized] internal required LevelProgressBar _levelProgressBar;

    /// <summary>Moves into the island bar's place where that is hidden, so that no gap is left before it.</summary>
    [Serialized] internal UiRect? _heroLevelBar;

    private Vector2? _heroLevelPlace;
    private bool _isSettingsButtonVisible = true;
    private SettingsScreen.Mode _settingsButtonMode;
    private GameSaveData? _save;

    public static new GameHudManager? Instance => GetInstanceOnScene<HudManager>(allowNull: true) as GameHudManager;

    /// <summary>A cover of the start, of the landing after the story or of a change of level hides the level.</summary>
    public static bool IsLevelCovered => Instance is { LoadingSplash.IsShown: true }
        || Scenes.Find<StartLogoScreen>().Exists() || Scenes.Find<DadidAppSplash>().Exists();

    public Announcer Announcer => _announcer;
    public SplashTransition LoadingSplash => _loadingSplash;
    public LevelProgressBar LevelProgressBar => _levelProgressBar;

    public bool IsSettingsButtonVisible
    {
        get => _isSettingsButtonVisible;
        set
        {
            _isSettingsButtonVisible = value;
            UpdateSettingsButton();
        }
    }

    public SettingsScreen.Mode SettingsButtonMode
    {
        get => _settingsButtonMode;
        set
        {
            _settingsButtonMode = value;
            UpdateSettingsButton();
        }
    }

    public void UpdateSettingsButton()
    {
        _settingButton.SceneObject.SetActive(_isSettingsButtonVisible && _settingsButtonMode == SettingsScreen.Mode.Settings);
        _pauseButton.SceneObject.SetActive(_isSettingsButtonVisible && _settingsButtonMode == SettingsScreen.Mode.Pause);
    }

    /// <param name="hideMail">For a fight, which keeps the screen to itself: the mail waits for the way out.</param>
    public void NewIslandWasLoaded(bool hideProgressBar = false, bool hideHeader = false, bool hideMail = false)
    {
        _levelProgressBar.SceneObject.SetActive(!hideProgressBar);
        _header.SetActive(!hideHeader);
        _mailButton.SceneObject.SetActive(!hideMail);
        if (_heroLevelBar is { } hero && _levelProgressBar.Transform is UiRect island)
        {
            _heroLevelPlace ??= hero.AnchoredPosition;
            hero.AnchoredPosition = hideProgressBar ? island.AnchoredPosition : _heroLevelPlace.Value;
        }
    }

    /// <summary>False while a boss fight has the screen.</summary>
    public bool IsGameGroupShown => _gameGroup.Alpha > 0f;

    public void ShowGameGroup(bool show, float time = 0f) => ShowGameGroup(show ? 1f : 0f, time);

    public void ShowGameGroup(float value, float time = 0f)
    {
        Tween.KillAll(_gameGroup);
        if (time > 0f)
            _gameGroup.TweenAlpha(value, time);
        else
            _gameGroup.Alpha = value;
    }

    public void ShowTransitionSplash(SplashTransition.ViewStyle style, Action? callback = null, float delay = 0f) =>
        _loadingSplash.Show(style, callback, delay);

    public void HideTransitionSplash(Action? callback = null, float delay = 0f) => _loadingSplash.Hide(callback, delay);

    public Task ShowTransitionSplashAsync(SplashTransition.ViewStyle style, CancellationToken token) =>
        ShowTransitionSplashAsync(style, 0f, token);

    public Task ShowTransitionSplashAsync(SplashTransition.ViewStyle style, float delay, CancellationToken token) =>
        UntilCalledBack(done => ShowTransitionSplash(style, done, delay), token);

    public Task HideTransitionSplashAsync(CancellationToken token) => HideTransitionSplashAsync(0f, token);

    public Task HideTransitionSplashAsync(float delay, CancellationToken token) =>
        UntilCalledBack(done => HideTransitionSplash(done, delay), token);

    /// <summary>Shows the balances of that saved game from now on.</summary>
    public void FollowCurrencies(GameSaveData save)
    {
        _save?.CurrencyChanged -= OnCurrencyChanged;
        _save = save;
        save.CurrencyChanged += OnCurrencyChanged;
        for (var currency = Currency.Money; currency <= Currency.Scroll; currency++)
            SetCurrency(currency, save.GetCurrency((int)currency), 0f);
    }

    public void SetCurrency(Currency currency, int value, float duration = CurrencyFxDuration) =>
        GetCurrencyControl((int)currency)?.SetValueTo(value, duration);

    /// <summary>Flies coins to the counter. The value is asked for only when the first one arrives.</summary>
    public void SetCurrencyWithFx(
        Currency currency, int increaseAmount, Func<int> valueGetter, Vector3 sourcePosition,
        float counterIncreaseDuration = CurrencyFxDuration)
    {
        if (GetCurrencyControl((int)currency) is not { } control)
            return;

        // The counter has followed the balance already; the gain is to arrive with the coins.
        if (increaseAmount > 0)
            control.SetValueTo(Math.Max(0, valueGetter() - increaseAmount));

        var target = control.Image.Transform.Position;
        FlyingCurrencyFx.Show(new FlyingCurrencyFx.ShowOptions
        {
            Currency = currency,
            CurrencyAmount = increaseAmount,
            SourcePosition = sourcePosition with { Z = target.Z },
            TargetPosition = target,
            FirstHitCallback = () => SetCurrency(currency, valueGetter(), counterIncreaseDuration),
            FlyEndRepeatFx = () => Pulse(control.Root),
        });

        // Coins land faster than a pulse ends, and each must start from the counter's true size.
        static void Pulse(Transform root)
        {
            Tween.KillAll(root);
            root.LocalScale = Vector3.One;
            root.BounceSimple(0.9f, 0.15f).WithId(root);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _menuPopupButton.OnClick += _popupMenu.Show;
        _settingButton.OnClick += OnSettingsButtonClicked;
        _pauseButton.OnClick += OnPauseButtonClicked;
        _mailButton.OnClick += OnMailButtonClicked;
        UpdateSettingsButton();
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        _save?.CurrencyChanged -= OnCurrencyChanged;
        base.OnDestroy();
    }

    /// <summary>Does what the corner button shows for: the settings, or the pause in a battle. Escape on the world presses it.</summary>
    public void PressCornerButton()
    {
        if (_settingsButtonMode == SettingsScreen.Mode.Pause)
            OnPauseButtonClicked();
        else
            OnSettingsButtonClicked();
    }

    private static void OnSettingsButtonClicked() => SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Settings));

    private static void OnPauseButtonClicked() => SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Pause));

    private static void OnMailButtonClicked() => MailListScreen.Show(new MailListScreen.Parameters(LocalMailComposer.Mails));

    private void OnCurrencyChanged(int index, int value, int delta, string? placement) => SetCurrency((Currency)index, value, 0f);

    // Polled, so that the caller goes on at the start of a frame and not in the middle of the tweens' update.
    private static async Task UntilCalledBack(Action<Action> start, CancellationToken token)
    {
        var isWaiting = true;
        start(() => isWaiting = false);
        while (isWaiting)
            await MainThread.NextFrame(token);
    }
}
