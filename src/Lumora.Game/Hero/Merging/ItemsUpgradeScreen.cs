/*
 * Groups the player's items when it loads, shows one group at a time and merges it on request.
 * OnLoaded fills _upgrades, and _idx picks the group that UpdateItemsView draws. Drawing also
 * decides _isEnoughResources, which the merge button's handler relies on, so a change of group or
 * of its contents must be followed by a redraw. After a merge, Upgrade.Execute tells whether the
 * group lives on: RegroupAfter then rebuilds the groups around it, otherwise Remove drops it.
 */
namespace Lumora.Hero;

/// <summary>
/// The merge station's screen. The owned items are grouped by id and rarity, and three of a group become one item of the
/// next rarity at the average of their levels, for the price that the settings ask for their rarity. The player pages
/// through the groups, and a merge that stays below the top offers the next one of the same item at once.
/// </summary>
internal sealed partial class ItemsUpgradeScreen : WalkInScreen<ItemsUpgradeScreen, ItemsUpgradeScreen.Input>
{
    public const string Placement = "ItemUpgrade";
    public const string NotEnoughEquipmentKey = "not_enough_equipment_key";
    public const string NotEnoughResourcesKey = "not_enough_resources_key";

    private const float AlertDuration = 0.8f;

    [Serialized] internal EquipmentItemCard[] _sourceItemsView = [];
    [Serialized] internal SceneObject[] _sourceEmptySlots = [];
    [Serialized] internal required EquipmentItemCard _resultItemView;
    [Serialized] internal required SceneObject _resultEmptySlot;
    [Serialized] internal required DadidButton _previousItemButton;
    [Serialized] internal required DadidButton _nextItemButton;
    [Serialized] internal required DadidButton _upgradeItemButton;
    [Serialized] internal required SceneObject _priceContent;
    [Serialized] internal required SceneObject _noUpgradeLabel;
    [Serialized] internal PriceView[] _priceView = [];
    [Serialized] internal SceneObject? _priceSpacing;
    [Serialized] internal ColorSwitcher? _buttonTop;
    [Serialized] internal ColorSwitcher? _buttonSide;
    [Serialized] internal Material? _blacknwhiteMaterialSource;

    private readonly List<Upgrade> _upgrades = [];
    private Material? _blacknwhiteMaterial;
    /// <summary>
    /// Must be a valid index into _upgrades whenever that list is not empty; code that adds,
    /// removes or sorts groups has to set it again.
    /// </summary>
    private int _idx;
    /// <summary>
    /// Holds for the group drawn last, and is set by ShowPrice and ShowNoPrice.
    /// </summary>
    private bool _isEnoughResources;

    public IReadOnlyList<Upgrade> Upgrades => _upgrades;

    /// <summary>The group shown, if any.</summary>
    public Upgrade? Shown => _idx < _upgrades.Count ? _upgrades[_idx] : null;

    private static GameSaveData Save => GameSaveData.Instance;

    public static void ShowUnlessOpen() => ShowUnlessOpen(new Input());

    public void ScrollIDx(int shift)
    {
        if (_upgrades.Count == 0)
            return;

        // Wraps round at both ends. The length is added because a remainder can be negative in C#:
        // with 5 groups, -1 from index 0 gives (-1 + 5) % 5 = 4.
        _idx = ((_idx + shift) % _upgrades.Count + _upgrades.Count) % _upgrades.Count;
        UpdateItemsView();
    }

    public void OnUpgradeItemButtonClick()
    {
        if (Shown is not { } upgrade)
            return;

        // Three items that are already at the top would only cost the price and two of them.
        if (upgrade is not { TargetItem: not null, HasPrice: true, HasEnoughItems: true, RaisesRarity: true })
        {
            Alert(NotEnoughEquipmentKey);
            return;
        }

        // Missing items are reported before missing resources, so a group short of both gives the
        // equipment message.
        if (!_isEnoughResources)
        {
            Alert(NotEnoughResourcesKey);
            return;
        }

        // The price must be taken before Execute, which recalculates the group and replaces Price
        // with that of the next rarity.
        foreach (var price in upgrade.Price!)
            Save.RemoveResource(GameSaveData.PlayerStorage, price.Type, price.Amount, Placement);
        GameEventLog.Log(GameEventType.UpgradeEquipment, upgrade.TargetItem.ID);

        // Kept from before the merge because Execute may replace the source list. It reforges this
        // same object, so the analytics call below gets the item as merged.
        var merged = upgrade.SourceItems[0];
        if (upgrade.Execute())
            RegroupAfter(upgrade);
        else
            Remove(upgrade);

        Save.TrackEquipmentUpgrade();
        AnalyticsHelper.EquipmentUpgraded(merged);
        ShowNavigation();
        // Stays on the group while it can be merged and paid for again; otherwise moves to one
        // that can, if there is one.
        if (Shown is { HasEnoughItems: true } && _isEnoughResources)
            return;

        FindBestOption();
        if (_upgrades.Count > 0)
            UpdateItemsView();
    }

    protected override void OnLoaded(Input parameters)
    {
        if (_blacknwhiteMaterialSource is { } source)
            _blacknwhiteMaterial = new Material(source);
        _idx = 0;
        var groups = new Dictionary<UpgradeKey, List<EquipmentItem>>();
        // Remembers the keys in the order they were first met, since a Dictionary promises no
        // order of its own.
        var order = new List<UpgradeKey>();
        foreach (var item in Save.GetInventory())
        {
            var key = new UpgradeKey(item.ID, item.Rarity);
            if (!groups.TryGetValue(key, out var list))
            {
                groups[key] = list = [];
                order.Add(key);
            }

            list.Add(item);
        }

        _upgrades.AddRange(order.Select(key => new Upgrade(groups[key])));
        SortUpgrades();
        FindBestOption();
        if (_upgrades.Count > 0)
            UpdateItemsView();
        else
            SetNoItemsView();
        ShowNavigation();

        foreach (var card in _sourceItemsView.Append(_resultItemView))
            card.Pressed += OpenItemInfo;
        _previousItemButton.OnClick += () => ScrollIDx(-1);
        _nextItemButton.OnClick += () => ScrollIDx(1);
        _upgradeItemButton.OnClick += OnUpgradeItemButtonClick;
        base.OnLoaded(parameters);
    }

    private static void Alert(string key) =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", key, AlertDuration);

    /// <summary>An owned source may be levelled there, so the group's preview is made anew when it closes.</summary>
    private void OpenItemInfo(EquipmentItemCardBase card)
    {
        if (card.Item is { } item)
            ItemInfoScreen.Show(new ItemInfoScreen.Parameters(item), _ => Refresh());
    }

    private void Refresh()
    {
        // The info screen's callback can come when this screen no longer exists or has no group to
        // show.
        if (!this.Exists() || Shown is not { } upgrade)
            return;

        upgrade.Recalculate();
        UpdateItemsView();
    }

    /// <summary>The group went on to the next rarity: it takes over the group of that rarity, and what it left behind regroups.</summary>
    private void RegroupAfter(Upgrade upgrade)
    {
        // Execute has already reloaded the group with the owned items of the new rarity, so this
        // sample carries that rarity.
        var sample = upgrade.SourceItems[0];
        // An older group of the new rarity would list the same items twice, so it goes.
        if (_upgrades.FirstOrDefault(other => other != upgrade && other.SourceItems[0].ID == sample.ID
                && other.SourceItems[0].Rarity == sample.Rarity) is { } taken)
            _upgrades.Remove(taken);

        // Upgrade keeps at most three sources, so the rest must be read from the inventory again:
        // of 5 items, 3 merge and the 2 left form a new group. Subtracting 1 relies on a reforge
        // raising the rarity by one step.
        var left = Save.GetInventory().Where(item => item.ID == sample.ID && item.Rarity == sample.Rarity - 1).ToList();
        if (left.Count > 0)
        {
            _upgrades.Add(new Upgrade(left));
            SortUpgrades();
        }

        // Removing and sorting may have moved the group, so its index is looked up again.
        _idx = _upgrades.IndexOf(upgrade);
        UpdateItemsView();
    }

    private void Remove(Upgrade upgrade)
    {
        var index = _upgrades.IndexOf(upgrade);
        _upgrades.RemoveAt(index);
        // Shows the group that moved into the gap, or the new last one: removing index 3 of 4
        // leaves 2. The inner Max keeps the upper bound at 0 for an empty list, as Math.Clamp
        // throws when it lies below the lower.
        _idx = Math.Clamp(index, 0, Math.Max(0, _upgrades.Count - 1));
        if (_upgrades.Count > 0)
            UpdateItemsView();
        else
            SetNoItemsView();
    }

    /// <summary>Fullest first. Groups of one size keep no particular order.</summary>
    private void SortUpgrades()
    {
        // The sort must be run into a list before Clear empties its source. Counts stop at three,
        // so groups of 3 and 7 owned items rank the same.
        var sorted = _upgrades.OrderByDescending(upgrade => upgrade.SourceItems.Count).ToList();
        _upgrades.Clear();
        _upgrades.AddRange(sorted);
    }

    /// <summary>Moves to the first group that can be merged and paid for now; where there is none, stays.</summary>
    private void FindBestOption()
    {
        var best = _upgrades.FindIndex(upgrade => upgrade is { HasPrice: true, HasEnoughItems: true }
            && ResourcePrice.CanBeCovered(upgrade.Price, GameSaveData.PlayerStorage));
        if (best >= 0)
            _idx = best;
    }

    /// <summary>
    /// Needs at least one group and a valid _idx; callers check for an empty list first and use
    /// SetNoItemsView there.
    /// </summary>
    private Upgrade UpdateItemsView()
    {
        var upgrade = _upgrades[_idx];
        for (var i = 0; i < _sourceItemsView.Length; i++)
        {
            var shown = i < upgrade.SourceItems.Count;
            if (shown)
                _sourceItemsView[i].Initialize(upgrade.SourceItems[i]);
            _sourceItemsView[i].SceneObject.SetActive(shown);
            if (i < _sourceEmptySlots.Length)
                _sourceEmptySlots[i].SetActive(!shown);
        }

        if (upgrade is { HasPrice: true, TargetItem: { } target })
            ShowPrice(upgrade, target);
        else
            ShowNoPrice();
        _noUpgradeLabel.SetActive(false);
        return upgrade;
    }

    private void ShowPrice(Upgrade upgrade, EquipmentItem target)
    {
        _resultItemView.Initialize(target);
        _resultItemView.SceneObject.SetActive(true);
        _resultEmptySlot.SetActive(false);
        _priceContent.SetActive(true);

        var price = upgrade.Price!;
        // Starts true, and a single entry that cannot be covered turns it false.
        _isEnoughResources = true;
        for (var i = 0; i < _priceView.Length; i++)
        {
            _priceView[i].SetVisibility(i < price.Count);
            if (i >= price.Count)
                continue;

            _priceView[i].SetPrice(price[i]);
            if (!price[i].CanBeCovered(GameSaveData.PlayerStorage))
                _isEnoughResources = false;
        }

        _priceSpacing?.SetActive(price.Count > 1);
        // Only the look changes here. The button still takes clicks, and its handler then says
        // what is missing.
        var isActive = _isEnoughResources && upgrade.HasEnoughItems;
        SetButtonColors(isActive);
        foreach (var view in _priceView)
            view.SetIconMaterial(isActive ? null : _blacknwhiteMaterial);
    }

    // A group that cannot be merged has no result to show, and nothing to pay.
    private void ShowNoPrice()
    {
        _resultItemView.SceneObject.SetActive(false);
        _resultEmptySlot.SetActive(true);
        _priceContent.SetActive(false);
        _isEnoughResources = false;
        SetButtonColors(false);
    }

    private void SetNoItemsView()
    {
        foreach (var card in _sourceItemsView)
            card.SceneObject.SetActive(false);
        foreach (var slot in _sourceEmptySlots)
            slot.SetActive(true);
        _resultItemView.SceneObject.SetActive(false);
        _resultEmptySlot.SetActive(true);
        _priceContent.SetActive(false);
        _noUpgradeLabel.SetActive(true);
        _upgradeItemButton.Interactable = false;
        SetButtonColors(false);
    }

    private void SetButtonColors(bool isActive)
    {
        _buttonTop?.SetColor(isActive);
        _buttonSide?.SetColor(isActive);
    }

    private void ShowNavigation()
    {
        // Paging needs at least two groups.
        _previousItemButton.SceneObject.SetActive(_upgrades.Count > 1);
        _nextItemButton.SceneObject.SetActive(_upgrades.Count > 1);
    }

    internal sealed record Input;
}
