namespace Lumora.World;

/// <summary>Owns the flow after start-up: it loads the saved game's level, and every change of level goes through it.</summary>
internal sealed partial class GameManager : Singleton<GameManager>
{
    [Serialized] internal required GameHudManager _hudManager;
    [Serialized] internal required TutorialController _tutorialController;

    private GameInputActions? _input;
    private ISceneHandle? _levelSceneHandle;
    private Task _reloading = Task.CompletedTask;
    private GameSession? _currentSession;
    private int _uiCullingMask;

    public event Action? OnLevelLoaded;

    public Camera UiCamera => UICamera.Instance.Camera;
    public GameHudManager HudManager => _hudManager;
    /// <summary>The hand has pointed at a card's reward in this run of the game.</summary>
    public bool IsGetRewardTutorialWasShown { get; set; }

    public TutorialController TutorialController => _tutorialController;
    public GameInputActions InputActions => _input ??= new GameInputActions();
    public bool IsLevelRunning => _currentSession is { IsRunning: true };
    public bool HideUI
    {
        get => UiCamera.CullingMask != _uiCullingMask;
        set => UiCamera.CullingMask = value ? 0 : _uiCullingMask;
    }

    /// <summary>To change the level, set this and call <see cref="RestartLevel"/>.</summary>
    public string CurrentLevelName { get => Save.CurrentLocation; set => Save.CurrentLocation = value; }

    private static GameSaveData Save => GameSaveData.Instance;

    public async Task Init(CancellationToken cancellation)
    {
        InputActions.Enable();
        InputActions.Player.Enable();

        LogStep(" > GameplayData.Instance.Initialize");
        GameplayData.Instance.Initialize();
        LogStep(" < GameplayData.Instance.Initialize");
        if (Save.IsFirstLaunch)
            Save.SetMoney(GameSettings.Instance.StartingMoney, "starting_money");

        LogStep(" > GameplayData.Instance.ResetCurrentIslandPosition");
        Save.ResetCurrentIslandPosition();
        LogStep(" < GameplayData.Instance.ResetCurrentIslandPosition");

        LogStep(" > LoadLevelAsync");
        await LoadLevelAsync(default, cancellation);
        LogStep(" < LoadLevelAsync");

        SetSettingsButtonState();
        CloudSavesHelper.Run();
        LocalMailComposer.ComposeStartUpMails();
        VipDailyRewards.Instance.CheckDailyReward();
    }

    /// <summary>A level that the catalogue does not know gives way to the main island.</summary>
    public async Task LoadLevelAsync(GameSession.Parameters parameters, CancellationToken cancellation)
    {
        InputActions.Player.Disable();
        var name = CurrentLevelName;
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("GameManager.CurrentLevelName is null or empty.");

        var handle = _levelSceneHandle ??= new RemoteSceneHandle(name);
        try
        {
            await RemoteContentHelper.LoadSceneAsync(handle, _hudManager.LoadingSplash, cancellation);
        }
        catch (UnknownKeyException error) when (name != GameSaveData.LevelName && error.Key == name)
        {
            _levelSceneHandle = null;
            CurrentLevelName = GameSaveData.LevelName;
            await LoadLevelAsync(parameters, cancellation);
            return;
        }

        _currentSession = handle.GetComponentInRoot<GameSession>()
            ?? throw new NullReferenceException("Current GameSession is null.");
        _hudManager.FollowCurrencies(Save);
        _currentSession.OnLevelLoaded(parameters);
        Guard.Raise(OnLevelLoaded);
        StartVavuvaScreen.ShowIfRequired(handle.SceneName);
        AdsService.Instance?.ShowBanner();
    }

    public async Task UnloadLevelAsync(CancellationToken cancellation)
    {
        if (_levelSceneHandle is not null)
            await _levelSceneHandle.ReleaseAsync(cancellation: cancellation);

        (_levelSceneHandle, _currentSession) = (null, null);
        Assets.ReleaseAllUnused();
    }

    /// <summary>
    /// A reload asked for while another one runs waits for it. A level counts as loaded a little before its loading ends
    /// (while its cover fades), and a second reload begun then unloaded the handle under the first, which then kept its
    /// level on the screen without ever running it.
    /// </summary>
    public Task ReloadLevelAsync(GameSession.Parameters parameters, CancellationToken cancellation) =>
        _reloading = ReloadAfterAsync(_reloading, parameters, cancellation);

    private async Task ReloadAfterAsync(Task previous, GameSession.Parameters parameters, CancellationToken cancellation)
    {
        // Whatever became of it: its caller has heard of a failure.
        await Task.WhenAny(previous);
        await ReloadNowAsync(parameters, cancellation);
    }

    /// <summary>A failure leaves the transition up, since there is no level behind it.</summary>
    private async Task ReloadNowAsync(GameSession.Parameters parameters, CancellationToken cancellation)
    {
        var hasTransition = parameters.TransitionStyle != SplashTransition.ViewStyle.None;
        if (hasTransition)
            await _hudManager.ShowTransitionSplashAsync(parameters.TransitionStyle, cancellation);

        StopLevel(isWin: false);
        await UnloadLevelAsync(cancellation);
        await LoadLevelAsync(parameters, cancellation);
        if (hasTransition)
            await _hudManager.HideTransitionSplashAsync(cancellation);
    }

    /// <summary>The callback runs however the reload ends; a failure is logged.</summary>
    public void ReloadLevel(GameSession.Parameters parameters = default, Action? callback = null) =>
        ReloadLevelAsync(parameters, GlobalCancellationTokenSource.GlobalToken)
            .ApplyExceptionLogger().ContinueInContextWith(_ => callback?.Invoke()).Forget();

    public void RestartLevel(GameSession.Parameters parameters = default)
    {
        IslandMissionsSet.CalculatePurchaseBasedLevelProgress();
        GameSaveData.SaveSafely();
        ReloadLevel(parameters, SetSettingsButtonState);
    }

    /// <summary>For when another saved game has taken the running one's place.</summary>
    public void ReapplyGameSaveAndRestartLevel()
    {
        AppReviewServiceHelper.ValidateReviewStatus();
        GameplayData.Instance.Initialize();
        GameSettings.Instance._ReapplyUpgradeDescriptorInstances();
        _hudManager.GetAllInChildren<ISaveFollower>(includeInactive: true).ForEach(widget => widget.ReinitGameSave());
        if (OffersService.Instance.IsConfigured)
            OffersService.Instance.AutoUpdate = false;
        RestartLevel();
    }

    public void RunLevel()
    {
        if (IsLevelRunning)
            return;

        _hudManager.SettingsButtonMode = SettingsScreen.Mode.Pause;
        InputActions.Player.Enable();
        _currentSession?.RunLevel();
    }

    public void StopLevel(bool isWin)
    {
        if (!IsLevelRunning)
            return;

        InputActions.Player.Disable();
        _currentSession!.StopLevel();
    }

    /// <summary>A battle may have begun before the reload that entered it called back.</summary>
    public void SetSettingsButtonState() =>
        _hudManager.SettingsButtonMode = _currentSession?.CornerButtonMode ?? SettingsScreen.Mode.Settings;

    protected override void OnCreate() => _uiCullingMask = UiCamera.CullingMask;

    protected override void OnPause(bool paused)
    {
        // The player may leave while the splash is still up.
        if (paused && GameSaveData.NullableInstance is not null)
            LocalNotificationsHelper.OnEnterBackground();
        if (!paused)
            VipDailyRewards.Instance.CheckDailyReward();
    }

    private static void LogStep(string line) => BootstrapLogger.Current?.Log(line);
}
