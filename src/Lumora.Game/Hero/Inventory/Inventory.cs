/*
 * Builds and maintains the cards of the two pages. OnCreate must run before LoadContent, since it
 * collects the filters and the materials from the components on the same object. LoadContent then
 * makes a card per item and per material, pads each grid with empty cards and adds to whatever
 * cards are there already. Later changes reuse the equipment cards: AddCard fills an empty one,
 * ReplaceCard and ClearCard refill or empty one in place, and none of them destroys a card.
 * Presses on cards are passed on through the two events.
 */
namespace Lumora.Hero;

/// <summary>The panel of what the player owns: a page of equipment, filtered and sorted, and a page of materials.</summary>
internal sealed partial class Inventory : Component
{
    [Serialized] internal required TextLabel _titleText;
    [Serialized] internal required DadidButton _sortingButton;
    [Serialized] internal required TextLabel _sortingButtonText;
    [Serialized] internal required DadidButton _pagesButton;
    [Serialized] internal required TextLabel _pagesButtonText;
    [Serialized] internal bool _loadEquipment = true;
    [Serialized] internal bool _loadMaterials = true;
    /// <summary>
    /// Indexed by the Page value, so it needs the equipment page first and the materials page
    /// second.
    /// </summary>
    [Serialized] internal required InventoryPage[] _pages;
    [Serialized] internal required EntityId _playerStorageId;
    [Serialized] internal required EquipmentItemCard _equipmentCardPrefab;
    [Serialized] internal required InventoryMaterialCard _materialCardPrefab;

    /// <summary>Whether empty cards show the lock mask.</summary>
    [Serialized] internal bool _maskInactive = true;

    /// <summary>Whether an item that a filter rejects gets no card, instead of a masked one.</summary>
    [Serialized] internal bool _hideFilteredItems;

    /// <summary>
    /// Holds the empty cards too, so its count is that of the filled slots plus the padding.
    /// </summary>
    private readonly List<EquipmentItemCard> _equipmentCards = [];
    private readonly List<InventoryMaterialCard> _materialCards = [];
    /// <summary>
    /// Empty until OnCreate, and with no filters every item is allowed.
    /// </summary>
    private InventoryFilter[] _filters = [];

    public event Action<EquipmentItemCardBase>? EquipmentCardPressed;
    public event Action<InventoryMaterialCard>? MaterialCardPressed;

    internal enum Page
    {
        /// <summary>
        /// The values are indices into _pages.
        /// </summary>
        Equipment,
        Materials,
    }

    public EntityId PlayerStorageId => _playerStorageId;
    public Page CurrentPage { get; private set; }
    public IReadOnlyList<ResourceType> Materials { get; private set; } = [];
    public IReadOnlyList<EquipmentItemCard> EquipmentCards => _equipmentCards;
    public IReadOnlyList<InventoryMaterialCard> MaterialCards => _materialCards;

    private InventoryPage EquipmentPage => _pages[(int)Page.Equipment];
    private InventoryPage MaterialsPage => _pages[(int)Page.Materials];
    private Page NextPage => CurrentPage == Page.Equipment ? Page.Materials : Page.Equipment;

    /// <summary>The callbacks get every card but the empty ones.</summary>
    public void LoadContent(
        Action<EquipmentItemCard>? equipmentCardCreationCallback = null,
        Action<InventoryMaterialCard>? materialCardCreationCallback = null)
    {
        if (_loadEquipment)
            LoadEquipment(equipmentCardCreationCallback);
        if (_loadMaterials)
            LoadMaterials(materialCardCreationCallback);
    }

    public bool IsItemAllowed(EquipmentItem item) => _filters.All(filter => filter.IsItemAllowed(item));

    public void AddCard(EquipmentItem? item)
    {
        if (item is null)
            return;

        // With no empty card left, new ones are made first, at least one even if MinRows is 0, so
        // that the search below always finds a card. The filters are not asked here.
        if (!_equipmentCards.Exists(card => card.IsEmpty))
        {
            for (var i = 0; i < Math.Max(1, EquipmentPage.MinRows); i++)
                CreateCard(null, isMasked: false);
        }

        Fill(_equipmentCards.First(card => card.IsEmpty), item, isMasked: false);
        UpdateSorting();
    }

    public void ReplaceCard(Guid removedItemKey, EquipmentItem? newItem)
    {
        // An unknown key changes nothing. An empty card's missing item has no key and so matches
        // none.
        if (_equipmentCards.Find(card => card.Item?.Key == removedItemKey) is not { } replaced)
            return;

        if (newItem is null)
            ClearCard(replaced);
        else
            Fill(replaced, newItem, isMasked: false);
        UpdateSorting();
    }

    public void RemoveCard(Guid removedItemKey) => ReplaceCard(removedItemKey, null);

    public void ClearCard(EquipmentItemCard card)
    {
        Fill(card, null, _maskInactive);
        // The card goes to the end among its siblings and in the list alike, so that both keep the
        // same order without a new sort. It stays in the grid as a free slot for AddCard.
        card.Transform.SetAsLastSibling();
        _equipmentCards.Remove(card);
        _equipmentCards.Add(card);
    }

    public void SetPage(Page page)
    {
        CurrentPage = page;
        UpdatePageView();
    }

    protected override void OnCreate()
    {
        _sortingButton.OnClick += SelectNextSorter;
        // NextPage is worked out at each click, so the button switches back and forth.
        _pagesButton.OnClick += () => SetPage(NextPage);
        _filters = [.. SceneObject.GetAll<InventoryFilter>()];
        Materials = InventoryMaterialsList.ClearAndSort(
            SceneObject.GetAll<InventoryMaterialsList>().SelectMany(list => list.GetMaterials()));
        if (Materials.Count > 0)
            return;

        // Without materials there is no second page to show: LoadContent skips them, and the
        // button that would lead there is hidden.
        _loadMaterials = false;
        _pagesButton.SceneObject.SetActive(false);
    }

    // A redraw and the mask both decide on the card's button, and either may switch it off.
    private static void Fill(EquipmentItemCard card, EquipmentItem? item, bool isMasked)
    {
        // The old mask comes off before the redraw, so that an unmasked card keeps what the redraw
        // decides; a new mask goes on after it, so that the mask has the last word.
        card.SetLockMask(false);
        card.Initialize(item);
        if (isMasked)
            card.SetLockMask(true);
    }

    private void LoadEquipment(Action<EquipmentItemCard>? created)
    {
        foreach (var item in GameSaveData.Instance.GetInventory())
        {
            // A rejected item is either left out or shown behind the lock mask, as
            // _hideFilteredItems says.
            var isAllowed = IsItemAllowed(item);
            if (!isAllowed && _hideFilteredItems)
                continue;

            var card = CreateCard(item, isMasked: !isAllowed);
            // Runs before the sort, in the order of the inventory, so what the callback changes on
            // a card can still count in the sorting.
            created?.Invoke(card);
        }

        UpdateSorting();
        // Padding is added to the end of the list, where the sort would put empty cards anyway.
        // Each round adds one card, until the page reports no gaps.
        while (EquipmentPage.HasGaps(_equipmentCards.Count))
            CreateCard(null, _maskInactive);
        StartRoutine(TutorialRoutine());
    }

    private void LoadMaterials(Action<InventoryMaterialCard>? created)
    {
        foreach (var material in Materials)
        {
            var card = CreateCard(material);
            // Subscribed here and not in CreateCard, so the empty padding cards raise no event.
            card.Pressed += pressed => MaterialCardPressed?.Invoke(pressed);
            created?.Invoke(card);
        }

        UpdatePageView();
        while (MaterialsPage.HasGaps(_materialCards.Count))
            CreateCard(ResourceType.None).SetLockMask(_maskInactive);
    }

    private EquipmentItemCard CreateCard(EquipmentItem? item, bool isMasked)
    {
        var card = _equipmentCardPrefab.Clone(EquipmentPage.Grid);
        Fill(card, item, isMasked);
        // Empty cards are subscribed as well, because AddCard may fill them later without
        // subscribing again.
        card.Pressed += pressed => EquipmentCardPressed?.Invoke(pressed);
        _equipmentCards.Add(card);
        return card;
    }

    private InventoryMaterialCard CreateCard(ResourceType material)
    {
        var card = _materialCardPrefab.Clone(MaterialsPage.Grid);
        card.ResourceType = material;
        // A padding card, made with ResourceType.None, is only redrawn; a real one is given the
        // storage whose contents it stands for.
        if (card.IsEmpty)
            card.UpdateState();
        else
            card.Initialize(_playerStorageId);
        _materialCards.Add(card);
        return card;
    }

    private void UpdatePageView()
    {
        var current = _pages[(int)CurrentPage];
        // The current page is switched on before its layout is rebuilt.
        foreach (var page in _pages)
            page.Root.SetActive(page == current);

        UiLayout.Rebuild(current.Grid);
        UiLayout.Rebuild(current.Content);
        _titleText.Text = current.NameKey.Localized();
        _sortingButton.SceneObject.SetActive(current.ShowSorting);
        // The title names the page on view, but this button names the one it leads to.
        _pagesButtonText.Text = _pages[(int)NextPage].NameKey.Localized();
    }

    private IEnumerable<Wait> TutorialRoutine()
    {
        // The card is looked up after the wait, so that cards filled, cleared or re-sorted
        // meanwhile are taken as they stand then.
        yield return Wait.RealSeconds(0.3f);

        // A first find that was put on at once leaves only empty cards, and nothing to point at.
        var target = GameSaveData.Instance.FirstEquippedItemTutorialStep == ItemTutorial.OpenItem
            ? _equipmentCards.Find(card => !card.IsEmpty)
            : _equipmentCards.Find(card => !card.IsEmpty && Sort.TypeOf(card) == EquipmentItemType.Weapon);
        // In the OpenItem step the first filled card will do; in any other step it must be a
        // weapon, and without one nothing is pointed at.
        if (target is not null)
            ItemTutorial.PointIfAt(ItemTutorial.OpenItem, target.Transform);
    }
}
