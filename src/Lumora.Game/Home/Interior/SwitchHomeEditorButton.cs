namespace Lumora.Home;

/// <summary>
/// The home's button that opens the interior editor. It shows in a room once its trash is cleared, and while the editor is
/// open it puts away the HUD, the hero and the princess and lets the editor's camera move freely.
/// </summary>
internal sealed class SwitchHomeEditorButton : Component
{
    public const string ContentKey = "HomeScreen";

    public const string CleaningKey = "first_home_cleaning_1_key";

    /// <summary>The editor's content, which is downloaded before it first opens.</summary>
    [Serialized] internal string _contentKey = ContentKey;

    [Serialized] internal required DadidButton _button;
    [Serialized] internal required CanvasGroup _canvasBadge;
    [Serialized] internal required CanvasGroup _gameplayGroup;

    private bool? _showBadge;
    private GameSaveData? _save;
    private HomeRoomSet? _rooms;
    private Joystick? _joystick;
    private MessageInfo? _rubbishTip;

    public bool IsEditing { get; private set; }

    /// <summary>The button itself comes and goes; this component stays on its holder, listening.</summary>
    public bool IsButtonShown => _button.SceneObject.IsActiveSelf;

    public bool ShowBadge
    {
        get => _showBadge == true;
        set => NewBadge.Set(_canvasBadge, ref _showBadge, value);
    }

    public static void ShowMessage(string key, Action? callback) => HomeRoomSet.ShowMessage(key, callback);

    public void OnClick() => OpenAsync().ApplyExceptionLogger();

    public void Show(bool value)
    {
        IsEditing = value;
        _gameplayGroup.Alpha = value ? 0f : 1f;
        // The editor's bars take the foot of the screen, where this button would show between them; the editor closes by
        // its own button.
        ShowButton(!value && HomeRoomSet.NullableInstance?.CurrentRoom is { IsRoomCleaned: true });
        var location = Location.Instance;
        location.PlayerCharacter?.SceneObject.SetActive(!value);

        // Only the island has a princess.
        if (location.Princess.Exists())
            location.Princess.SceneObject.SetActive(!value);
        GameplayCamera.Instance.Target = value ? null : location.PlayerCharacter;
    }

    /// <summary>The tip that a room opened later shows while the hero stands among its rubbish, or none.</summary>
    public MessageInfo? RubbishTip => _rubbishTip;

    public void OnCurrentRoomChanged(HomeRoom room)
    {
        ShowButton(room.IsRoomCleaned);
        HideRubbishTip();
        if (room.Type == HomeRoomType.DefaultRoom && !room.IsRoomCleaned)
            ShowMessage(CleaningKey, null);
        // A room opened later hides this button just the same, and the hero walks into it steering, so a tip that went at
        // the next move would go unread: it stays for as long as he is in there with rubbish to clear.
        else if (!room.IsRoomCleaned && room.TrashEmitters.Count > 0 && GameSaveData.Instance.IsRoomAvailable(room.Type))
            _rubbishTip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData { DescriptionKey = CleaningKey });
    }

    public void OnRoomCleaned(HomeRoomType roomType)
    {
        ShowButton(_rooms?.CurrentRoom is { IsRoomCleaned: true });
        if (_rooms?.CurrentRoom?.Type == roomType)
            HideRubbishTip();
        if (roomType == HomeRoomType.DefaultRoom)
            ShowMessage("first_home_cleaning_2_key", ShowTutorial);
    }

    public void OnNewHomeItemCountChange(bool addNew) => UpdateBadge();

    public void ShowTutorial()
    {
        _joystick?.Moved -= ShowTutorial;
        if (TutorialController.Current is not { } tutorial)
            return;

        tutorial.HideAll();
        tutorial.ClickTutorial.ShowBindedToUiObject(_button.Transform, new Vector3(0f, -40f, 0f));
    }

    protected override void OnCreate()
    {
        _button.OnClick += OnClick;
        (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);
        if (AdsBanner.IsActive)
            this.UiRect.AnchoredPosition += new Vector2(0f, 100f);
        UpdateBadge();
        _save = GameSaveData.Instance;
        _rooms = HomeRoomSet.NullableInstance;
        _rooms?.CurrentRoomChanged += OnCurrentRoomChanged;
        _save.RoomCleaned += OnRoomCleaned;
        ShowButton(false);
    }

    protected override void OnEnable()
    {
        _save ??= GameSaveData.Instance;
        _save.NewHomeProductCountChange += OnNewHomeItemCountChange;
        UpdateBadge();
        if (_save.NeedShowPlaceHomeProductTutorial(
            GameSettings.Instance.FirstPurchaseTutorialHomeProductPurchaseId, HomeScreen.PlaceBedTutorial)
            && Joystick.NullableInstance is { } joystick)
        {
            _joystick = joystick;
            joystick.Moved -= ShowTutorial;
            joystick.Moved += ShowTutorial;
        }
    }

    protected override void OnDisable()
    {
        if (_joystick.Exists())
            _joystick.Moved -= ShowTutorial;
        _save?.NewHomeProductCountChange -= OnNewHomeItemCountChange;
    }

    protected override void OnDestroy()
    {
        _save?.RoomCleaned -= OnRoomCleaned;
        _rooms?.CurrentRoomChanged -= OnCurrentRoomChanged;
        Tween.KillAll(_canvasBadge);
        if (_rubbishTip.Exists())
            _rubbishTip.Destroy();
    }

    private void ShowButton(bool show) => _button.SceneObject.SetActive(show);

    private void HideRubbishTip()
    {
        if (_rubbishTip.Exists())
            _rubbishTip.HideAndDestroy();
        _rubbishTip = null;
    }

    private void UpdateBadge() => ShowBadge = GameSaveData.Instance.NewPurchasedHomeProductsCount() > 0;

    private async Task OpenAsync()
    {
        _button.Interactable = false;
        bool ready;
        try
        {
            ready = await RemoteContentHelper.TryDownloadIfRequiredAsync(
                _contentKey, showLoadingSplash: true, GlobalCancellationTokenSource.GlobalToken);
        }
        finally
        {
            // Whatever the check ends in, the button must work again.
            if (_button.Exists())
                _button.Interactable = true;
        }

        if (!ready || !this.Exists())
            return;

        TutorialController.Current?.HideAll();
        Show(true);
        HomeScreen.Show(ContentKey, _ => Show(false));
    }
}
