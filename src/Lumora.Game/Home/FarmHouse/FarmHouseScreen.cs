/*
 * Fills itself on loading with one card for each dedicated factory of a known type, cloned from
 * that type's template, and then selects the first tab. The cards report back through events: a
 * purchase on one refreshes the others, and a request to close shuts the screen. If the settings
 * hold no factory list, the screen closes instead.
 */
namespace Lumora.Home;

/// <summary>The farm house: a card for each of its dedicated cow, bee and fluffy factories, to buy it and then to raise it.</summary>
internal sealed class FarmHouseScreen : WalkInScreen<FarmHouseScreen, object?>
{
    [Serialized] internal required FarmHouseTabButton[] _tabButtons;
    [Serialized] internal required FarmHouseUpgradeView _cowUpgradeViewTemplate;
    [Serialized] internal required FarmHouseUpgradeView _fluffyUpgradeViewTemplate;
    [Serialized] internal required FarmHouseUpgradeView _beeUpgradeViewTemplate;

    private readonly List<FarmHouseUpgradeView> _views = [];

    public IReadOnlyList<FarmHouseUpgradeView> Views => _views;
    public IReadOnlyList<FarmHouseTabButton> Tabs => _tabButtons;

    public void TabButton(FarmHouseTabButton pressed)
    {
        // Each tab is told its state, so selecting one also deselects the rest.
        foreach (var tab in _tabButtons)
            tab.SetSelected(tab == pressed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in _tabButtons)
            tab.TabWasPressed += TabButton;
    }

    protected override void OnLoaded(object? parameters)
    {
        // The base must hear of the load on this path as well, so it is called after Close too.
        if (!BuildCards())
        {
            Close();
            base.OnLoaded(parameters);
            return;
        }

        // The pattern also covers an empty array, in which case no tab is selected.
        if (_tabButtons is [var first, ..])
            TabButton(first);
        base.OnLoaded(parameters);
    }

    /// <summary>
    /// A type without a template gives null, and BuildCards passes over its factory.
    /// </summary>
    private FarmHouseUpgradeView? TemplateOf(UpgradeType type) => type switch
    {
        UpgradeType.MilkFactoryCapacity => _cowUpgradeViewTemplate,
        UpgradeType.HoneyFactoryCapacity => _beeUpgradeViewTemplate,
        UpgradeType.EnergyFactoryCapacity => _fluffyUpgradeViewTemplate,
        _ => null,
    };

    private bool BuildCards()
    {
        if (GameSettings.Instance.DedicatedFactories is not { } factories)
            return false;

        // The lock of a kind follows its first factory, whichever card it is on.
        var unlockedByType = new Dictionary<UpgradeType, bool>();
        foreach (var factory in factories)
        {
            if (TemplateOf(factory.UpgradeType) is not { } template)
                continue;

            // If two milk factories are listed and only the first is bought, both cards are
            // unlocked; if only the second is bought, both stay locked.
            if (!unlockedByType.TryGetValue(factory.UpgradeType, out var unlocked))
                unlockedByType[factory.UpgradeType] = unlocked = GameSaveData.Instance.IsProductPurchased(factory.RecieverId);

            var card = template.SceneObject.Clone(template.Transform.Parent).Require<FarmHouseUpgradeView>();
            // Set explicitly, so that a card shows even if its template is inactive.
            card.SceneObject.SetActive(true);
            card.Initialize(factory, unlocked);
            card.OnSomethingPurchased += OnSomethingPurchased;
            card.CloseScreen += () => Close();
            _views.Add(card);
        }

        // The templates serve only as patterns, so they are hidden once the clones exist and don't
        // show up as empty cards.
        foreach (var template in new[] { _cowUpgradeViewTemplate, _fluffyUpgradeViewTemplate, _beeUpgradeViewTemplate })
            template.SceneObject.SetActive(false);
        return true;
    }

    private void OnSomethingPurchased(FarmHouseUpgradeView bought)
    {
        // The card that sold something has already redrawn itself. The others must follow, because
        // the money spent can change what they are able to offer.
        foreach (var view in _views.Where(view => view != bought))
            view.UpdateView();
    }
}
