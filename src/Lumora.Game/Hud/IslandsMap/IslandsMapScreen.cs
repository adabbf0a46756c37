/*
 * Runs the choice of an island from loading to the result. OnCreate wires the buttons and indexes
 * the models by kind; OnLoaded then lays out cards and counters, starts the fade-in, and sets the
 * focus and the ship, in that order because the last two need the cards. Choosing an island or
 * closing leads to Close(Result), which fades the screen out before the base class gets the
 * result. The collections and island ids held here tie the steps together: the layout fills them
 * and the focus reads them.
 */
namespace Lumora.Hud;

/// <summary>
/// The sea chart on which the player picks where the ship sails: every island of the settings in its slot, locked, under way
/// or done, the islands newly within reach revealed, what the trips cost, the quest's island marked and the ship where the
/// hero is. It closes with the island chosen, or with none.
/// </summary>
internal sealed partial class IslandsMapScreen : UIScreen<IslandsMapScreen, IslandsMapScreen.Input?, IslandsMapScreen.Result?>
{
    private const string LockedAlert = "island_locked_alert_key";
    private const string UnchartedAlert = "island_uncharted_alert_key";

    /// <summary>Seconds: the way to an island that no chart shows is a sentence to read, longer than a brief alert.</summary>
    private const float UnchartedAlertTime = 3f;
    private const float ScrollSpeed = 2500f;

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required DadidButton _BlackHoleButton;
    [Serialized] internal required UiRect _ship;
    [Serialized] internal required UiRect _mapContentRT;
    [Serialized] internal required UiRect _mapRT;
    [Serialized] internal required ScrollView _mapScrollRect;
    [Serialized] internal UiRect? _topIgnoreSafeAreaRT;
    [Serialized] internal UiRect? _bottomIgnoreSafeAreaRT;
    [Serialized] internal required UiRect _blackHoleShipPosition;
    [Serialized] internal required SceneObject _resourceCountersParent;
    [Serialized] internal required ResourceCounter _resourceCounterTemplate;
    [Serialized] internal required MapIslandItem _islandItemTemplate;
    [Serialized] internal List<UiRect> positions = [];
    [Serialized] internal List<IslandMapData> _islandsMapData = [];
    [Serialized] internal required IslandObject _homeIslandTemplate;
    [Serialized] internal required IslandObject _defaultIslandTemplate;

    /// <summary>
    /// Built from _islandsMapData in OnCreate and must be complete before SetupIslands picks
    /// models.
    /// </summary>
    private readonly Dictionary<IslandMapType, IslandMapData> _islandsTypesData = [];
    /// <summary>
    /// Keyed by LevelName, and holds real islands only; coming-soon cards are found in _slots
    /// alone.
    /// </summary>
    private readonly Dictionary<string, MapIslandItem> _islandItems = [];
    private readonly List<MapIslandItem> _slots = [];
    /// <summary>
    /// Ids to reveal on this opening, each with a card in _islandItems, which the focus relies on
    /// when it indexes by id.
    /// </summary>
    private readonly List<string> _newlyOpenedIslands = [];
    private readonly List<ResourceCounter> _counters = [];
    private Input _parameters = new();
    private string _questIsland = "";
    private string _missionIsland = "";
    /// <summary>
    /// Empty means that no mystery island is to be revealed; with several, the last one laid out
    /// stays.
    /// </summary>
    private string _mysteryIslandUnlocked = "";
    private Tween? _contentPositionTweener;

    public IReadOnlyDictionary<string, MapIslandItem> IslandItems => _islandItems;
    public IReadOnlyList<MapIslandItem> Slots => _slots;
    public IReadOnlyList<string> NewlyOpenedIslands => _newlyOpenedIslands;
    public IReadOnlyList<ResourceCounter> Counters => _counters;
    public string QuestIsland => _questIsland;
    public bool ShowsShip => _ship.SceneObject.IsActiveSelf;
    /// <summary>
    /// Loading and moves of the chart switch the root group off for a time, so both flags have to
    /// agree.
    /// </summary>
    public override bool TakesInput => Interactable && _rootGroup.Interactable;
    public DadidButton WildIslandsButton => _BlackHoleButton;
    public DadidButton CloseButton => _closeButton;

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;

    // The chart stays until an island is chosen or it is closed.
    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    public void GoToIsland(string islandId) => Close(new Result(islandId));

    public void Close() => Close(new Result(null));

    public override void Close(Result? result = null)
    {
        // The fade lasts 0.2 s, and a second tap in that time must not replace the first result.
        if (IsClosing)
            return;

        ClosingStarted();
        StopAllRoutines();
        // Has to come before the fade-out, which carries the same id and would be killed with the
        // rest. It stops a running glide or fade-in from working against the closing.
        Tween.KillAll(this);
        _rootGroup.TweenAlpha(0f, 0.2f).Unscaled().WithId(this).OnComplete(() =>
        {
            // Runs only when the fade has finished, just before the result is handed on.
            Save.ClearLastCompletedIsland();
            base.Close(result);
        });
    }

    /// <summary>Shows only the cards that overlap the visible chart.</summary>
    public void CheckIslandsVisability(Vector2 scrollPosition)
    {
        // Coming-soon cards are not in _islandItems, so scrolling leaves them as they are.
        foreach (var card in _islandItems.Values)
            card.SceneObject.SetActive(IsIslandInView(card));
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick += Close;
        _BlackHoleButton.OnClick += OnWildIslandsSelected;
        foreach (var data in _islandsMapData)
        {
            // The first entry for a kind is kept; a second is logged and ignored.
            if (!_islandsTypesData.TryAdd(data.islandType, data))
                Log.Error($"The islands map has two models for {data.islandType}.");
        }

        // Stays hidden unless HandleShip finds the hero on an island with a card or on a wild one.
        _ship.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        // Cancels the map's inset for the two edge pieces: an OffsetMax.Y of -80 puts the top one
        // at y = 80, and an OffsetMin.Y of 40 puts the bottom one at y = -40.
        _topIgnoreSafeAreaRT?.AnchoredPosition = new Vector2(0f, -_mapRT.OffsetMax.Y);
        _bottomIgnoreSafeAreaRT?.AnchoredPosition = new Vector2(0f, -_mapRT.OffsetMin.Y);
    }

    protected override void OnLoaded(Input? input)
    {
        base.OnLoaded(input);
        IslandMissionsSet.CalculatePurchaseBasedLevelProgress();
        _parameters = input ?? new Input();
        SetupIslands();
        SetupCounters();
        // A reveal glides from this point, as it skips the immediate focus; without one, that
        // focus replaces the position as soon as it finds a card or the wild islands button.
        _mapContentRT.AnchoredPosition = new Vector2(0f, 300f);
        _rootGroup.Interactable = false;
        _rootGroup.Alpha = 0f;
        _rootGroup.TweenAlpha(1f, 0.3f).WithEase(Ease.OutBack).Unscaled().WithId(this)
            .OnComplete(() => _rootGroup.Interactable = true);
        HandleFocus();
        HandleShip();
    }

    /// <summary>
    /// No required id means open from the start. Otherwise the id is tried both as a mission and as
    /// a quest, and either one having started is enough.
    /// </summary>
    private static bool IsAvailable(IslandMapContainer island) => string.IsNullOrEmpty(island.RequiredMissionId)
        || Save.IsMissionStarted(island.RequiredMissionId) || Save.IsQuestStarted(island.RequiredMissionId);

    /// <summary>
    /// Progress alone can complete an island: 100 counts even if the save has not marked it
    /// completed, 99 does not.
    /// </summary>
    private static bool IsCompleted(string id) => Save.WasIslandCompleted(id) || Save.GetIslandProgressValue(id) > 99;

    private static void ShowLockedAlert() => AlertsService.ShowBriefly(LockedAlert);

    /// <summary>
    /// Without an alerts service nothing is shown.
    /// </summary>
    private static void ShowUnchartedAlert() =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", UnchartedAlert, UnchartedAlertTime);

    /// <summary>
    /// The rectangles must overlap by at least one unit on both axes: with the map ending at 1920,
    /// a card that starts at 1919.5 is out of view and one at 1919 is in.
    /// </summary>
    private bool IsIslandInView(MapIslandItem card)
    {
        var (map, rect) = (_mapRT.ScreenRect, card.UiRect.ScreenRect);
        return !(rect.Min.X > map.Max.X - 1f || rect.Min.Y > map.Max.Y - 1f
            || rect.Max.X < map.Min.X + 1f || rect.Max.Y < map.Min.Y + 1f);
    }

    /// <summary>Which island model stands for a kind of island.</summary>
    internal sealed record IslandMapData
    {
        [Serialized] internal IslandMapType islandType = IslandMapType.None;
        [Serialized] internal IslandObject? islandTemplate;
    }

    /// <summary>
    /// A blank id asks for no card, and the chart then opens at the hero's place.
    /// </summary>
    internal sealed record Input(string FocusIslandId = "");

    /// <summary>
    /// A null id means that the chart was closed without a choice.
    /// </summary>
    internal sealed record Result(string? IslandID);
}
