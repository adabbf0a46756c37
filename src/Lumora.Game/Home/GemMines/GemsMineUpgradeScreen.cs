/*
 * Shows three upgrade tracks for the gem type whose tab is selected. A tab press runs TabButton,
 * which sets GemsMineUpgradeType; a changed type makes BuildPage load that gem's level tables into
 * the three views. Each view sells its own levels and reports a purchase, after which the other
 * two recheck their buttons. A view can also ask the screen to close.
 */
namespace Lumora.Home;

/// <summary>The library's screen: for each gem, the production, speed and capacity of its mines on every island.</summary>
internal sealed class GemsMineUpgradeScreen : PopupScreen<GemsMineUpgradeScreen>
{
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required Image _icon;
    [Serialized] internal required GemsMineUpgradeTab[] _tabButtons;

    /// <summary>Production, speed and capacity, in this order.</summary>
    [Serialized] internal required GemsMineUpgradeView[] _views;

    [Serialized] internal List<MineUpgradeContainer> _containers = [];
    [Serialized] internal ResourceType _gemsMineUpgradeType = ResourceType.None;

    public static GemsMineUpgradeScreen? Current => UIScreenLayout.FindScreen<GemsMineUpgradeScreen>();

    public ResourceType GemsMineUpgradeType
    {
        get => _gemsMineUpgradeType;
        set
        {
            // Selecting the same gem again does not rebuild the page. The default None differs
            // from Crystal, so the first selection in OnLoaded does build it.
            if (value == _gemsMineUpgradeType)
                return;

            _gemsMineUpgradeType = value;
            BuildPage();
        }
    }

    public IReadOnlyList<GemsMineUpgradeView> Views => _views;
    public IReadOnlyList<GemsMineUpgradeTab> Tabs => _tabButtons;

    public void TabButton(ResourceType type)
    {
        GemsMineUpgradeType = type;
        // Runs even when the type has not changed, so the row of tabs always ends with just the
        // matching type selected.
        foreach (var tab in _tabButtons)
            tab.ActiveState(tab.Type == type);
    }

    protected override void OnCreate()
    {
        DismissOn(_touchBlocker);
        foreach (var tab in _tabButtons)
            tab.TabWasPressed += TabButton;
        foreach (var view in _views)
        {
            view.CloseScreen += () => Close();
            view.Purchased += OnPurchased;
        }
    }

    protected override void OnLoaded(object? parameters)
    {
        TabButton(ResourceType.Crystal);
        base.OnLoaded(parameters);
    }

    private void BuildPage()
    {
        // The last container of the type wins if there are several; with no match, or no icon in
        // it, the present picture stays.
        _icon.Sprite = _containers.LastOrDefault(container => container.Type == _gemsMineUpgradeType)?.Icon ?? _icon.Sprite;
        // A type without mine settings has nothing to show, so the screen closes before the views
        // are touched.
        if (GameSettings.Instance.GetSpecialMineSettings(_gemsMineUpgradeType) is not { } mine)
        {
            Close();
            return;
        }

        // The place in the array fixes the track, so _views needs at least three entries in this
        // order; each gets its table and the matching track type together.
        _views[0].Initialize(mine.ProductionLevels, _gemsMineUpgradeType, UpgradeMineType.Production);
        _views[1].Initialize(mine.SpeedLevels, _gemsMineUpgradeType, UpgradeMineType.Speed);
        _views[2].Initialize(mine.CapacityLevels, _gemsMineUpgradeType, UpgradeMineType.Capacity);
    }

    private void OnPurchased(GemsMineUpgradeView bought)
    {
        // The buying view has already redrawn itself. The others keep their levels, but what the
        // player can afford may have changed, so only their buttons are refreshed.
        foreach (var view in _views.Where(view => view != bought))
            view.UpdateButtonState();
    }
}
