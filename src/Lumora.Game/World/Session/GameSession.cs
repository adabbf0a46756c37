namespace Lumora.World;

/// <summary>A level's own HUD, and the point where the game manager hands the level over to play.</summary>
internal sealed partial class GameSession : Singleton<GameSession>, IBackButtonHandler
{
    private const float RevealSeconds = 0.2f;
    private const float RevealStep = 0.15f;
    private const int HomeGroup = 1;
    /// <summary>The home's bar and a little more, since the task card's magnifier stands out above the card's corner.</summary>
    public const float HomeGroupHeight = 125f;

    [Serialized] internal required Canvas _canvas;
    [Serialized] internal required CanvasScaler _canvasScaler;
    [Serialized] internal required UiRect _transformRoot;
    [Serialized] internal required UiRect _buttonsRoot;
    [Serialized] internal required UiRect _battleButtonsRoot;
    /// <summary>The left column's offers and running timers, which wait outside a fight.</summary>
    [Serialized] internal CanvasGroup? _offersGroup;
    [Serialized] internal required CanvasGroup[] _canvasGroups;
    [Serialized] internal required SceneObject _homeEditorButton;
    [Serialized] internal required TextLabel _caveTimer;
    [Serialized] internal required UiRect _taskCardsRoot;

    [Serialized] internal ArenaWaveCounter? _arenaWaveCounter;

    // The document this level began with: a cloud restore replaces the running one before the level is left.
    private GameSaveData _save = null!;
    private StorageWatch? _watch;
    private bool _isRunning;
    private int? _enemyLevelIndex;
    private bool _levelLoaded;
    private float _levelLoadedAt = float.NegativeInfinity;
    private bool _areCardsShown;
    private bool _isUiShown;

    private event Action<Parameters>? LevelLoaded;

    public Parameters SessionParameters { get; private set; }
    public ArenaWaveCounter? ArenaWaveCounter => _arenaWaveCounter;
    public LevelCanvasSettings Settings => field ??= Tuning.GetLevelCanvasSettings(GameSaveData.Instance.CurrentLocation);

    /// <summary>The header has the home's row under the island's, and the task cards stand lower by its height.</summary>
    public bool ShowsHomeRow => Settings.UseHomeCanvasGroup;

    /// <summary>In pixels from the screen's foot, the lowest edge of the task cards that show, if any do.</summary>
    public float? TaskCardsFoot()
    {
        float? foot = null;
        var cards = _taskCardsRoot.Children;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i] is UiRect card && HudArea.Visibility(card) > 0f && HudArea.Reach(card) is { Width: > 0f, Height: > 0f } reach)
                foot = MathF.Min(foot ?? reach.Y, reach.Y);
        }

        return foot;
    }

    public int EnemyLevelIndex => _enemyLevelIndex ??= SessionParameters.EnemyLevelMode == EnemyLevelMode.SpecialRaid
        ? Tuning.GetSpecialRaidEnemyLevelIndex(GameSaveData.Instance.SpecialArenaLevelIndex)
        : GameSaveData.Instance.PlayerXPLevel - 1;

    /// <summary>Play has begun.</summary>
    public bool IsRunning
    {
        get => _isRunning;
        set
        {
            if (_isRunning == value)
                return;

            _isRunning = value;
            if (!value)
                return;

            // Cards that a resumed game showed already do not pop in a second time, nor the buttons that came with them.
            if (!_isUiShown)
                ShowUI(withCards: !_areCardsShown);
            if (_save.ShowQuestVersionMigrationScreen)
                AutomaticScreens.Enqueue(nameof(GameUpdateInfoScreen), () =>
                {
                    GameUpdateInfoScreen.Show();
                    return true;
                });
            _save.ShowQuestVersionMigrationScreen = false;
        }
    }

    private static GameSettings Tuning => GameSettings.Instance;

    /// <summary>For the closing event of a screen that covers the whole view.</summary>
    public static void StopOptimizeRenderingForFullscreenPopup<T>(T screen) =>
        NullableInstance?.OptimizeRenderingForFullscreenPopup(false);

    // While play runs, and before that once a game under way is resumed and its HUD shows.
    private bool MayRevealButtons => _isRunning || _isUiShown;

    /// <summary>The task cards show: when play begins, or before that when a game under way is resumed.</summary>
    public bool AreCardsShown => _areCardsShown || _isRunning;

    /// <summary>A game under way has been resumed here and shows its HUD, and play begins at the player's first move.</summary>
    public bool AwaitsFirstMove => !_isRunning && _isUiShown;

    public void OnLevelLoaded(Parameters parameters)
    {
        (SessionParameters, _enemyLevelIndex, _levelLoaded) = (parameters, null, true);
        _levelLoadedAt = Time.Real;
        _enemyLevelIndex = EnemyLevelIndex;
        LevelLoaded?.Invoke(parameters);
        LevelLoaded = null;
        StartRoutine(ShowCardsWhenReady());
    }

    /// <summary>Calls back exactly once: at the hand-over, or at once when that is past.</summary>
    public void SubscribeLevelLoaded(Action<Parameters>? loaded)
    {
        if (_levelLoaded)
            loaded?.Invoke(SessionParameters);
        else
            LevelLoaded += loaded;
    }

    /// <summary>
    /// For a tap on the HUD that asks the camera to show something: such a tour waits for play to begin, which is at the
    /// hero's first move unless the tap comes first.
    /// </summary>
    public static void BeginPlay()
    {
        if (NullableInstance is { IsRunning: false } session)
            session.RunLevel();
    }

    public void RunLevel()
    {
        IsRunning = true;
        ShowPauseButtonInBattle();
        _save.TryAddCaveCompleteXP();
    }

    public void StopLevel()
    {
        (_isRunning, _areCardsShown, _isUiShown) = (false, false, false);
        SetCanvasGroupsAlpha(0f, 0f);
        TutorialController.Current?.HideAll();
    }

    /// <summary>Reveals the cards and the buttons one after another.</summary>
    public void ShowUI() => ShowUI(withCards: true);

    private void ShowUI(bool withCards)
    {
        if (Settings.DontShowUI)
            return;

        SetCanvasGroupsAlpha(1f, 0f);
        if (Location.Instance.IsIntroScene)
            return;

        _isUiShown = true;
        var delay = 0f;
        if (withCards)
            ShowCards(ref delay);
        if (!Settings.HideInventoryButton)
        {
            InventoryButtonCanvas.ShowCanvasGroup(delay, RevealSeconds);
            delay += RevealStep;
            _inventoryButton.GetInChildren<UIInventoryButton>()?.RefreshCounter();
        }

        if (!Settings.HideHeroButton && UpdateHeroButton(delay))
            delay += RevealStep;
        if (!Settings.HideStoreButton && UpdateStoreButton(delay))
            delay += RevealStep;
        if (UpdateLeaderboardButton(delay))
            delay += RevealStep;

        UpdateSeasonPassButton(delay);
        if (_gemsOfferButton is { IsActive: true } gems)
            gems.CanvasGroup.ShowCanvasGroup(delay, RevealSeconds);
        RemoteOffersManager.NullableInstance?.ShowButtons(delay, RevealStep);
    }

    // Coming back to a game that is under way, the HUD shows at once, so that the first tap on a button opens it. Washed
    // ashore in a new game, his task shows as the story's chat closes, and the buttons come with his first move as before:
    // lying there with nothing on the screen, a newcomer did not know what to do. Play itself begins with the first move.
    private IEnumerable<Wait> ShowCardsWhenReady()
    {
        yield return Wait.Until(() => Location.NullableInstance is { IsLoaded: true });
        var ashore = !_save.IntroWasPassed;
        if (ashore)
            yield return Wait.Until(() => UIScreenLayout.Loading == 0 && UIScreenLayout.FindScreen<StartVavuvaScreen>() is null);

        // A boss fight that the hero was loaded into keeps the screen to itself.
        if (AreCardsShown || Settings.DontShowUI || Location.Instance.IsIntroScene
            || GameHudManager.Instance is { IsGameGroupShown: false })
            yield break;

        if (!ashore)
        {
            ShowUI(withCards: true);
            yield break;
        }

        SetCanvasGroupsAlpha(1f, 0f);
        var delay = 0f;
        ShowCards(ref delay);
    }

    private void ShowCards(ref float delay)
    {
        _areCardsShown = true;
        TryShowTaskCardTutorial(ref delay, RevealStep);
        TryShowQuestCardTutorial(ref delay, RevealStep);
    }

    /// <summary>
    /// A story scene's task card shows before play begins, as the scene comes into sight; in a story scene the HUD shows
    /// nothing else, and play itself still begins with the first move or a tap on the card.
    /// </summary>
    public void ShowIntroCardHolder()
    {
        if (!Settings.DontShowUI && Location.Instance.IsIntroScene)
            SetCanvasGroupsAlpha(1f, 0f);
    }

    public void SetCanvasGroupsAlpha(float value, float time)
    {
        foreach (var group in _canvasGroups)
        {
            // What cannot be seen must not catch the touch that is meant for the joystick.
            group.TakesHits = value > 0f;
            if (time > 0f)
                group.TweenAlpha(value, time);
            else
                group.Alpha = value;
        }
    }

    public void SetCanvasVisible(bool isVisible) => _canvas.Enabled = _canvasScaler.Enabled = isVisible;

    /// <summary>
    /// For the shown callback of a screen that covers the view: the world and the HUD rest until it closes, and a blurred
    /// picture of the world, taken now, stands behind the screen's shade, so that a window wider than its page shows the
    /// game dimmed around it instead of black.
    /// </summary>
    public void RestWorldBehind(Component screen)
    {
        if (screen.GetInChildren<BluredBackgroundImage>() is { } backdrop)
        {
            backdrop.Camera = GameplayCamera.Instance.Camera;
            backdrop.UpdateImage();
        }

        OptimizeRenderingForFullscreenPopup(true);
    }

    /// <summary>Stops drawing the world and the HUD while a screen hides them anyway.</summary>
    public void OptimizeRenderingForFullscreenPopup(bool value)
    {
        GameplayCamera.Instance.Camera.Enabled = !value;
        GameHudManager.Instance?.SetCanvasVisible(!value);
        SetCanvasVisible(!value);
        if (!value)
            Time.Scale = 1f;
    }

    public void ForceRecalculateTransforms() => UiLayout.Rebuild(_transformRoot);

    public void ShowArenaTimer(bool show) => _caveTimer.Enabled = show;

    public void UpdateArenaTimer(TimeSpan timeLeft) => _caveTimer.SetTimerText(timeLeft);

    protected override void OnCreate()
    {
        _save = GameSaveData.Instance;
        TryEnableStore();
        if (!_save.IsStoreAvailable)
            MissionsManager.NullableInstance?.MissionCompleted += OnMissionCompleted;
        _canvas.Camera = UICamera.Instance.Camera;
        SetCanvasGroupsAlpha(0f, 0f);
        SetUpButtons();
        if (Settings.UseHomeEditor)
            _homeEditorButton.SetActive(true);
        if (Settings.UseHomeCanvasGroup)
        {
            _canvasGroups[HomeGroup].SceneObject.SetActive(true);
            _taskCardsRoot.LocalPosition += Vector3.Down * HomeGroupHeight;
        }

        Joystick.NullableInstance?.Enabled = true;
        SetUpGemsOffer();
        RemoteOffersManager.NullableInstance?.InitRemoteOffers();
        StartRoutine(AnalyticsSending());
        AdsService.Instance?.ShowBanner();
        _bundleOfferButton?.Button.OnClick += OnIapOfferButtonClick;
        if (SceneObject.Scene.Name == "Intro_1_IslandCastle_Short")
            Joystick.NullableInstance?.PointerDown += _ => AnalyticsHelper.TrackIntroLevelJoystickTouched();
    }

    protected override void OnEnable()
    {
        _save.InventoryItemCollected += OnInventoryItemCollected;
        _save.StoreBecomeAvailable += OnStoreBecomeAvailable;
        _save.StoreGemsWasPurchased += OnStoreGemsWasPurchased;
        _save.TutorialCompleted += OnTutorialCompleted;
        _save.CurrencyChanged += OnCurrencyChanged;
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        _save.IslandNameUpdateEvent();
        _save.FlagUpdateEvent();
        BuildResourcesCache();
        UserInputService.Instance?.AddBackButtonHandler(this);
    }

    protected override void OnStart()
    {
        var level = Location.Instance;
        _battleButtonsRoot.SceneObject.SetActive(level.IsBattleZone || level.IsRaidHub);
        // Faded rather than switched off, so that the countdowns in the column run on and end as they would outside.
        if (_offersGroup is { } offers)
            (offers.Alpha, offers.Interactable, offers.TakesHits) = level.IsFight ? (0f, false, false) : (1f, true, true);
    }

    protected override void OnDisable()
    {
        _save.InventoryItemCollected -= OnInventoryItemCollected;
        _save.StoreBecomeAvailable -= OnStoreBecomeAvailable;
        _save.StoreGemsWasPurchased -= OnStoreGemsWasPurchased;
        _save.TutorialCompleted -= OnTutorialCompleted;
        _save.CurrencyChanged -= OnCurrencyChanged;
        _watch?.Dispose();
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        SendAnalytics();
    }

    protected override void OnDestroy()
    {
        MissionsManager.NullableInstance?.MissionCompleted -= OnMissionCompleted;
        foreach (var group in ButtonCanvases.Append(_homeFakeButton))
            Tween.KillAll(group);

        Tween.KillAll(this);
    }

    /// <summary>How a level is entered. The default is an ordinary level behind the ordinary transition.</summary>
    /// <param name="OutOfHome">
    /// Stepped back onto the island out of its home, where the hero goes on with what he was doing: the task he knows then
    /// shows without its look, which would take the stick from a walk straight back in at the door.
    /// </param>
    internal readonly record struct Parameters(
        EnemyLevelMode EnemyLevelMode = default, SplashTransition.ViewStyle TransitionStyle = default,
        bool OutOfHome = false);
}
