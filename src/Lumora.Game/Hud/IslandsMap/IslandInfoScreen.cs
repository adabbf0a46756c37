/*
 * Closes with a Result that tells the opener whether to go to the island. OnLoaded looks up the
 * island's container and price, wires the buttons and fills the window through SetupData, or
 * through SetupUnknown when the id has no container. Both end in SetResources, which collects the
 * cells that Animate later brings in, so filling has to come before animating. A payment, the go
 * button, a dismissal and a failed payment each lead to Close.
 */
namespace Lumora.Hud;

/// <summary>
/// What an island of the map offers, and the way there: a go button for an island already visited or a wild trip under way,
/// else a button that pays the trip.
/// </summary>
internal sealed class IslandInfoScreen : PopupScreen<IslandInfoScreen, IslandInfoScreen.Input?, IslandInfoScreen.Result>
{
    private const string TripPlacement = "island_trip";
    private const int RandomCells = 7;
    private const int FullRow = 4;
    private const string WildWatersKey = "wild_islands_key";

    [Serialized] internal required CanvasGroup _islandNameGroup;
    [Serialized] internal required CanvasGroup _availableResourcesTextGroup;
    [Serialized] internal required CanvasGroup _buttonsGroup;
    [Serialized] internal required CanvasGroup _flagsGroup;
    [Serialized] internal CanvasGroup? _closeButtonGroup;
    [Serialized] internal required DadidButton _goButton;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required ResourceButtonModule _resourceButton;
    [Serialized] internal required Flag _flag;
    [Serialized] internal required Flag _unknownFlag;
    [Serialized] internal required LocalizedTextModule _islandNameLocalizedModule;
    [Serialized] internal required TextLabel _availableResourcesText;
    [Serialized] internal required UiRect _resourcesParent1;
    [Serialized] internal required UiRect _resourcesParent2;
    [Serialized] internal required IslandResourceItem _resourceItemTemplate;

    /// <summary>
    /// What the wild waters are, while they lead to an island not yet drawn: "Wild waters" over a question mark and locked
    /// cells, opened by a button on the chart, left a player to guess why the chart now showed other places.
    /// </summary>
    [Serialized] internal SceneObject? _wildHint;

    private readonly List<Transform> _resourcesItems = [];
    private Input? _parameters;
    private ResourceSet? _price;
    private IslandMapContainer? _islandMapContainer;

    public IReadOnlyList<Transform> ResourcesItems => _resourcesItems;
    public bool ShowsPayButton => _resourceButton.SceneObject.IsActiveSelf;
    public bool ShowsGoButton => _goButton.SceneObject.IsActiveSelf;
    public bool ShowsUnknownFlag => _unknownFlag.SceneObject.IsActiveSelf;
    public ResourceButtonModule PayButton => _resourceButton;
    public DadidButton GoButton => _goButton;

    protected override void OnLoaded(Input? input)
    {
        _parameters = input;
        // With no island to show, the popup still completes its loading before it closes with a
        // refusal.
        if (input is null)
        {
            base.OnLoaded(input);
            Close(new Result(false));
            return;
        }

        var settings = GameSettings.Instance;
        _islandMapContainer = settings.GetIslandMapContainerByLevelName(input.IslandId);
        _price = settings.IslandTripPrice(input.IslandId);
        _resourceButton.SuccessPurchase += ExploreIsland;
        _resourceButton.NotEnough += OnNotEnough;
        _goButton.OnClick += () => Close(new Result(true));
        _touchBlocker.Clicked += () =>
        {
            // A tap counts only while the popup takes input, and the blocker is then switched off,
            // so that a second tap cannot close it again.
            if (!TakesInput)
                return;

            _touchBlocker.Enabled = false;
            Close(new Result(false));
        };

        if (_islandMapContainer is not null)
            SetupData(_islandMapContainer);
        else
            SetupUnknown();

        if (_price is { } price)
            _resourceButton.Initialize(price.Type, price.Count, TripPlacement);

        // The groups are brought to zero before their tweens start; otherwise the contents would
        // stand at full size until their turn came.
        Prepare();
        base.OnLoaded(input);
        Animate();
    }

    protected override void Dismiss() => Close(new Result(false));

    /// <summary>
    /// Without a container there is no place type or resource list to go by, so the window offers
    /// the go button, the unknown flag and a set of locked cells.
    /// </summary>
    private void SetupUnknown()
    {
        _wildHint?.SetActive(false);
        _resourceButton.SceneObject.SetActive(false);
        _goButton.SceneObject.SetActive(true);
        _unknownFlag.SceneObject.SetActive(true);
        _flag.SceneObject.SetActive(false);
        SetResources([], random: true);
    }

    private void SetupData(IslandMapContainer island)
    {
        var save = GameSaveData.Instance;
        var id = island.LevelName;
        var wild = island.IslandPlaceType == IslandPlaceType.BlackHole;
        // True while the wild waters have no island behind them yet; it decides the hint, the
        // flag, the name and the cells together, so that none of them gives a different picture.
        var random = wild && !save.IsCurrentWildIslandExist();
        var visited = save.GetIslandWasVisitedValue(id);
        var due = !save.IsCurrentWildIslandExist() && !visited;
        // An ordinary island is paid for until it has been visited, even while a wild island
        // exists. The wild waters ask for payment only when they are unvisited and no wild island
        // exists: once one does, the trip is under way and the go button shows.
        var pays = wild ? due : !visited;
        _resourceButton.SceneObject.SetActive(pays);
        _goButton.SceneObject.SetActive(!pays);

        // Null flag data is ignored by the flag, which then keeps its former look.
        _flag.Initialize(save.GetIslandFlagData(id));
        _wildHint?.SetActive(random);
        _unknownFlag.SceneObject.SetActive(random);
        _flag.SceneObject.SetActive(!random);

        // Wild waters lead to an island not yet drawn, which the window calls by the waters' name.
        if (random)
            _islandNameLocalizedModule.SetKey(WildWatersKey, forceUpdateView: true);
        else if (save.GetIslandShownName(id) is { } name && !string.IsNullOrWhiteSpace(name))
            _islandNameLocalizedModule.SetCustomText(name, forceUpdateView: true);

        SetResources(island.Resourcetypes, random);
    }

    /// <summary>
    /// Fills the rows and records the cells in the order in which Animate will show them. When
    /// random is set the list is not read, and each cell is locked.
    /// </summary>
    private void SetResources(IReadOnlyList<ResourceType> resources, bool random)
    {
        var count = random ? RandomCells : resources.Count;
        // The template is itself a cell, so with nothing to list it has to be hidden along with
        // the second row. The list of cells stays empty, which Animate allows for.
        if (count == 0)
        {
            _resourceItemTemplate.SceneObject.SetActive(false);
            _resourcesParent2.SceneObject.SetActive(false);
            return;
        }

        // Up to four cells stay in the first row. Beyond that they are split in halves, the odd
        // one going to the first: 5 gives 3 and 2, 7 gives 4 and 3.
        var firstRow = count > FullRow ? (count + 1) / 2 : FullRow;
        for (var index = 0; index < count; index++)
        {
            // The template serves as the first cell and is filled before the others are cloned
            // from it, so each cell sets its own state and icon rather than rely on what the clone
            // brings.
            var cell = index == 0
                ? _resourceItemTemplate
                : _resourceItemTemplate.Clone(index < firstRow ? _resourcesParent1 : _resourcesParent2);
            _resourcesItems.Add(cell.Transform);
            if (random)
            {
                cell.SetState(IslandResourceItem.State.Locked);
                continue;
            }

            cell.SetResourceIcon(GameSettings.Instance.GetResourceIcon(resources[index]));
            cell.SetState(IslandResourceItem.State.Default);
        }

        // Nothing is cloned into the second row when there are four cells or fewer, and the empty
        // row is then hidden.
        if (_resourcesParent2.Transform.Children.Count == 0)
            _resourcesParent2.SceneObject.SetActive(false);
    }

    private void Prepare()
    {
        foreach (var group in new[] { _flagsGroup, _islandNameGroup, _availableResourcesTextGroup, _buttonsGroup })
            (group.Alpha, group.Transform.LocalScale) = (0f, Vector3.Zero);
    }

    // The popup itself grows in as every popup does; its contents follow one after another.
    private void Animate()
    {
        _flagsGroup.ShowCanvasGroup(0.18f).WithId(this);
        _islandNameGroup.ShowCanvasGroup(0.26f).WithId(this);
        _availableResourcesTextGroup.ShowCanvasGroup(0.34f).WithId(this);
        var delay = 0.34f;
        foreach (var (index, cell) in _resourcesItems.Index())
        {
            // Each cell comes 0.03 seconds after the one before: the first at 0.37, the seventh at
            // 0.55.
            delay = 0.34f + 0.03f * (index + 1);
            cell.Bounce(0f, 1.1f, 0.2f, delay: delay).WithId(this);
        }

        // The buttons wait for the last cell: 0.63 with seven cells. Without cells, 0.42 keeps the
        // same gap of 0.08 after the resources text.
        var buttons = _resourcesItems.Count > 0 ? delay + 0.08f : 0.42f;
        _buttonsGroup.ShowCanvasGroup(buttons).WithId(this);
        if (_closeButtonGroup is not null)
        {
            // The close button is optional and comes last, starting 0.3 seconds after the buttons:
            // at 0.93 with seven cells.
            _closeButtonGroup.Alpha = 0f;
            Tween.Sequence().AppendInterval(buttons + 0.3f).Append(_closeButtonGroup.TweenAlpha(1f, 0.4f)).Unscaled().WithId(this);
        }
    }

    /// <summary>
    /// Runs when the pay button reports a purchase, so it takes no payment itself and only plays
    /// the effect and sends the opener on.
    /// </summary>
    private void ExploreIsland()
    {
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        Close(new Result(true));
    }

    // The hint answers only for the resources that it knows; for any other the popup closes at once.
    private void OnNotEnough(ResourceType resource, int missing)
    {
        // These four types must match those that NotEnough.Something passes to its advanced hint,
        // since only that path calls back. A type listed here without a hint there would leave the
        // popup open, waiting for an answer.
        if (resource is not (ResourceType.Gold or ResourceType.Scroll or ResourceType.Map or ResourceType.Energy))
        {
            NotEnough.Something(resource, missing);
            Close(new Result(false));
            return;
        }

        NotEnough.Something(resource, missing, leadsElsewhere =>
        {
            // The callback comes before the store opens or the camera moves, so the map is asked
            // to close ahead of either. Without a lead elsewhere the map stays and only this popup
            // closes.
            if (leadsElsewhere)
                UIScreenLayout.FindScreen<IslandsMapScreen>()?.Close();
            // The hint is answered later, by which time this popup may already be gone.
            if (this.Exists())
                Close(new Result(false));
        });
    }

    internal sealed record Input(string IslandId);

    internal sealed record Result(bool GoToIsland);
}
