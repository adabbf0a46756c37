namespace Lumora.Home;

/// <summary>
/// The interior editor: tabs of the products bought for the home, and, while a piece is selected, the buttons that turn,
/// place and remove it.
/// </summary>
internal sealed partial class HomeScreen : UIScreen<HomeScreen>
{
    public const string PurchaseHomeTutorial = "PurchaseHome";
    public const string PlaceBedTutorial = "Place_HomeProduct_Bed";
    public const string SpotTakenAlert = "home_spot_taken_key";
    public const string TakenBackHint = "home_taken_back_key";
    public const string IconsKey = "HomePartIcons";

    /// <summary>
    /// How long after the placement panel comes in its remove button, faded meanwhile, waits before it takes a press: it comes
    /// where the catalogue's buttons were, and a second tap meant for the catalogue took away the piece just picked from it.
    /// </summary>
    public const float RemoveArmSeconds = 1f;

    /// <summary>How long a card's page takes to glide to show the whole card that a piece is coming back to.</summary>
    private const float RevealSeconds = 0.25f;

    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required DadidButton _turnLeftButton;
    [Serialized] internal required DadidButton _turnRightButton;
    [Serialized] internal required DadidButton _placeButton;
    [Serialized] internal required DadidButton _removeButton;
    [Serialized] internal required HomeScreenPageContainer _objectSelectPanel;
    [Serialized] internal required HomeScreenPageContainer _objectPlacementPanel;
    [Serialized] internal required InteriorDragController _interiorDragController;
    [Serialized] internal List<HomeScreenTab> _tabButtons = [];
    [Serialized] internal List<RoomObjectSelectTab> _pages = [];
    [Serialized] internal HomePartIconAtlas? _homePartSpriteAtlasLocal;
    [Serialized] internal ContentReference _homePartSpriteAtlasReference = new(IconsKey);

    private readonly HashSet<string> _pendingIds = [];
    private HomePartIconAtlas? _homePartSpriteAtlas;
    private bool? _homePartSpriteAtlasStatus;
    private Routine? _loadHomePartSpriteAtlasRoutine;
    private HomeScreenType _homeScreenType = HomeScreenType.None;
    private Routine? _armRemoveRoutine;

    public InteriorObject? Selected => _interiorDragController.Selected;

    public InteriorDragController DragController => _interiorDragController;

    public IReadOnlyList<RoomObjectSelectTab> Pages => _pages;

    public IReadOnlyList<HomeScreenTab> Tabs => _tabButtons;

    public bool IsPlacementPanelShown => _objectPlacementPanel.SceneObject.IsActiveSelf;

    public HomeScreenType HomeScreenType
    {
        get => _homeScreenType;
        set
        {
            if (value == _homeScreenType)
                return;

            _homeScreenType = value;
            UpdatePage();
        }
    }

    private static HomeRoomSet Rooms => HomeRoomSet.Instance;

    public static void ShowVfx(HomeProduct product) => CustomVfx.Create(CustomVfxType.FxFirePoof, product.Transform.Position);

    public void TabButton(HomeScreenType type)
    {
        GameSaveData.Instance.ClearNewPurchasedHomeProducts(_homeScreenType);
        HomeScreenType = type;
        foreach (var tab in _tabButtons)
            tab.ActiveState(tab.Type == type);
    }

    public void SwitchPanels(bool selected)
    {
        var (leaving, coming) = selected ? (_objectSelectPanel, _objectPlacementPanel) : (_objectPlacementPanel, _objectSelectPanel);
        leaving.Hide(0f);
        coming.Show(0.2f);
        this.TryKillRoutine(ref _armRemoveRoutine);
        _removeButton.Interactable = !selected;
        if (selected)
            _armRemoveRoutine = StartRoutine(ArmRemoveRoutine());
    }

    private IEnumerable<Wait> ArmRemoveRoutine()
    {
        yield return Wait.Seconds(RemoveArmSeconds);
        _removeButton.Interactable = true;
    }

    public void OnSelectionChanged() => SwitchPanels(Selected is not null);

    public void Close()
    {
        GameSaveData.Instance.ClearNewPurchasedHomeProducts(_homeScreenType);
        _interiorDragController.RemoveSelection();
        Rooms.SaveInteriorObjects(true, () =>
        {
            var save = GameSaveData.Instance;
            if (save.CurrentTutorial == PurchaseHomeTutorial
                && save.WasHomeProductPlaced(GameSettings.Instance.FirstTutorialHomeProductPurchaseId))
                HomeRoomSet.ShowMessage("first_home_cleaning_3_key", null);
            base.Close();
        });
    }

    public bool IsFloorSelected(string id) =>
        IsObjectProduct(id) ? Rooms.HasInteriorObject(id) : Rooms.IsFloorSelected(id);

    public void SetFloor(string id)
    {
        if (IsObjectProduct(id))
        {
            AddOrRemoveInteriorObject(id);
            return;
        }

        Rooms.SetFloor(id);
        Rooms.SaveInteriorObjects(true, null);
    }

    public void SetWalls(string id)
    {
        Rooms.SetWalls(id);
        Rooms.SaveInteriorObjects(true, null);
    }

    /// <summary>Each product stands once in the whole home: pressing it again takes it away, wherever it is.</summary>
    public void AddOrRemoveInteriorObject(string id)
    {
        if (Rooms.FindInteriorObject(id) is { } standing)
        {
            var (from, leaving) = (standing.Transform.Position, standing.Room);
            ShowVfx(standing);
            Rooms.RemoveInteriorObject(standing);
            _interiorDragController.RemoveSelection();
            ShowTakenBack(id, from, leaving);
            return;
        }

        // A second press while the product is still on its way would add it twice.
        if (Rooms.CurrentRoom is not { } room || !_pendingIds.Add(id))
            return;

        room.AddInteriorObject(id, piece =>
        {
            _pendingIds.Remove(id);
            piece.Bounce();
            ShowVfx(piece);
            StartRoutine(SelectRoutine(piece));
        });
    }

    /// <summary>
    /// A piece that its card took away flies back to the card, and as it lands a hint says which room it left and that the
    /// next press puts it in this one: the card is a switch, and the player who pressed it to move the piece saw it only
    /// vanish. The hint waits for the landing, for it stands where the icon flies.
    /// </summary>
    private void ShowTakenBack(string id, Vector3 from, HomeRoom? room)
    {
        var where = room is null ? "home_room_next_key" : $"home_room_{room.Type}_key";
        var hint = TakenBackHint.Localized(where.Localized());
        void Say()
        {
            if (this.Exists() && SceneObject.IsActive)
                ServiceNullableSingleton<IAlertsService>.Instance?.ShowHint(hint);
        }

        var card = _pages.Where(page => page.SceneObject.IsActive).SelectMany(page => page.Buttons)
            .FirstOrDefault(button => button.Id == id);
        if (GameplayCamera.NullableInstance?.Camera is not { } view || card is null)
        {
            Say();
            return;
        }

        var place = view.WorldToScreenPoint(from);
        var edge = Vector2.Min(Screen.Size * 0.1f, new Vector2(80f));
        var onScreen = place.Z > 0f ? Vector2.Clamp(place.XY, edge, Screen.Size - edge) : Screen.Size * 0.5f;
        RevealWhile(card, () => card.ShowTakenBack(onScreen, this.UiRect, Say));
    }

    /// <summary>
    /// Brings the whole of a card into its page, gliding, and meanwhile runs what shows the card where the page will show it:
    /// a card in the page's last row, pressed where the edge showed only its top, took back an icon that flew past the edge
    /// and was lost there, and the player never saw where his piece went.
    /// </summary>
    private static void RevealWhile(RoomObjectSelectButton card, Action shown)
    {
        if (ScrollView.Holding(card.Transform) is not { } page)
        {
            shown();
            return;
        }

        // A glide still under way for an earlier card ends where it was going, and this one starts from there.
        var content = page.Content;
        Tween.KillAll(content, complete: true);
        var from = content.AnchoredPosition;
        page.Reveal(card.UiRect);
        var to = content.AnchoredPosition;
        shown();
        if (to == from)
            return;

        content.AnchoredPosition = from;
        Tween.To(() => content.AnchoredPosition, at => content.AnchoredPosition = at, to, RevealSeconds)
            .WithEase(Ease.OutQuad).Unscaled().WithId(content);
    }

    public void OnTurnLeftButtonPressed() => Rotate(-90f);

    public void OnTurnRightButtonPressed() => Rotate(90f);

    public void Rotate(float angle)
    {
        if (Selected is { } piece && piece.Tag != HomeRoomSet.WallTag)
            piece.Rotate(angle);
    }

    /// <summary>
    /// A piece that glows red stands on another: placed, it goes back to where it last stood free, and the alert says why,
    /// so that it is not taken for a piece put where the player did not see it.
    /// </summary>
    public void OnPlaceButtonPressed()
    {
        var blocked = Selected is { HasCollisions: true };
        Selected?.Bounce();
        _interiorDragController.RemoveSelection();
        Rooms.SaveInteriorObjects(true, () => SwitchPanels(false));
        if (blocked)
            AlertsService.ShowBriefly(SpotTakenAlert);
    }

    public void OnRemoveButtonPressed()
    {
        if (Selected is { } piece)
        {
            ShowVfx(piece);
            Rooms.RemoveInteriorObject(piece);
        }

        _interiorDragController.RemoveSelection();
        Rooms.FixInteriorObjectPositions(() => SwitchPanels(false));
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick += Close;
        _turnLeftButton.OnClick += OnTurnLeftButtonPressed;
        _turnRightButton.OnClick += OnTurnRightButtonPressed;
        _placeButton.OnClick += OnPlaceButtonPressed;
        _removeButton.OnClick += OnRemoveButtonPressed;
        _interiorDragController.SelectionChanged += OnSelectionChanged;
        foreach (var tab in _tabButtons)
            tab.TabWasPressed += TabButton;
        if (AdsBanner.IsActive)
        {
            foreach (var rect in (ReadOnlySpan<UiRect>)[_closeButton.UiRect, _objectSelectPanel.UiRect, _objectPlacementPanel.UiRect])
                rect.AnchoredPosition += new Vector2(0f, 100f);
        }

        FillPages();
    }

    protected override void OnLoaded(object? parameters)
    {
        base.OnLoaded(parameters);
        TabButton(HomeScreenType.Interior);
        _objectPlacementPanel.SceneObject.SetActive(false);
        SwitchPanels(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _homePartSpriteAtlasReference.ReleaseAsset();
    }

    /// <summary>Whether the product is a piece that stands in a room, which its button takes away again, rather than a floor or walls.</summary>
    public static bool IsObjectProduct(string id) =>
        HomeProduct.IsObjectTag(GameSettings.Instance.GetHomePartContentDescriptor(id)?.Tag);

    private void FillPages()
    {
        // Without a home there is nothing to furnish.
        if (HomeRoomSet.NullableInstance is null || GameSaveData.NullableInstance is not { } save)
            return;

        var settings = GameSettings.Instance;
        foreach (var page in _pages)
        {
            if (page.Type is < HomeScreenType.Interior or >= HomeScreenType.Count)
                continue;

            var ids = settings.GetHomePartContentDescriptors(page.Type)
                .Where(part => save.WasHomeProductPurchased(part.Id)).Select(part => part.Id).ToList();
            (Func<string, bool> inUse, Action<string> press) = page.Type switch
            {
                HomeScreenType.Floor => ((Func<string, bool>)IsFloorSelected, (Action<string>)SetFloor),
                HomeScreenType.Wall => (Rooms.IsWallSelected, SetWalls),
                _ => (Rooms.HasInteriorObject, AddOrRemoveInteriorObject),
            };
            StartRoutine(page.Initialize(this, ids, inUse, press));
        }
    }

    private void UpdatePage()
    {
        foreach (var page in _pages)
            page.SceneObject.SetActive(page.Type == _homeScreenType);
    }

    private IEnumerable<Wait> SelectRoutine(InteriorObject piece)
    {
        yield return Wait.PhysicsStep;
        if (piece.Exists())
            _interiorDragController.Select(piece);
    }
}
