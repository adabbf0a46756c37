/*
 * Tracks which card of an inventory is picked, and slides the panel and its title between a raised
 * and a lowered place. Initialize comes first: it loads the cards, listens to their presses and
 * notes the title's resting height. A press then marks its card, raises ItemSelected and lowers
 * the panel, while ResetSelection undoes this and raises ItemDeselected. The animated moves run as
 * tweens with this component as their id, which lets SelectorLayout put off a change of layout
 * until they end.
 */
namespace Lumora.Hero;

/// <summary>An <see cref="Inventory"/> to pick one item from. It slides down to make room while one is picked.</summary>
internal sealed class InventorySelector : Component
{
    public const string SelectItemTitleKey = "select_item_key";
    public const string NoItemsTitleKey = "no_accessible_items_key";

    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required Inventory _inventory;
    [Serialized] internal required Image _glowSpotBackground;
    [Serialized] internal required Image _slowSpotForeground;
    [Serialized] internal required RaysImage _rays;
    [Serialized] internal required UiRect _inventoryTransform;
    [Serialized] internal float _topInventoryOffset = -243f;
    /// <summary>
    /// SelectorLayout rewrites this and _titleOffset when the window turns wide or tall, so read
    /// them afresh for each slide instead of caching them.
    /// </summary>
    [Serialized] internal float _bottomInventoryOffset = -1394f;
    [Serialized] internal float _titleOffset = 300f;
    [Serialized] internal float _animationLength = 0.7f;
    [Serialized] internal Curve _animationEasing = Curve.Linear((0f, 0f), (1f, 1f));

    private EquipmentItemCard? _selectedCard;
    private float _titlePosition;

    public event Action<EquipmentItemCard>? ItemSelected;
    public event Action? ItemDeselected;
    public event Action<InventoryMaterialCard>? MaterialSelected;

    /// <summary>False when a slide starts, true when it ends.</summary>
    public event Action<bool>? AvailabilityChanged;

    internal enum TitleText
    {
        SelectItem,
        NoItems,
    }

    public EntityId PlayerStorage => _inventory.PlayerStorageId;
    public IReadOnlyList<EquipmentItemCard> EquipmentCards => _inventory.EquipmentCards;
    public IReadOnlyList<InventoryMaterialCard> MaterialCards => _inventory.MaterialCards;

    public bool HasSelection => _selectedCard is not null;

    /// <summary>
    /// Call it once, with the title at rest: the title's height at this moment is the base for
    /// later slides, and a second call would subscribe the handlers again.
    /// </summary>
    public void Initialize(
        Action<EquipmentItemCard>? equipmentCardCreationCallback = null,
        Action<InventoryMaterialCard>? materialCardCreationCallback = null)
    {
        _inventory.LoadContent(equipmentCardCreationCallback, materialCardCreationCallback);
        _inventory.EquipmentCardPressed += OnEquipmentCardPressed;
        _inventory.MaterialCardPressed += OnMaterialCardPressed;
        _titlePosition = _title.Transform.LocalPosition.Y;
    }

    public void OnEquipmentCardPressed(EquipmentItemCardBase pressed)
    {
        if (pressed is not EquipmentItemCard card)
            return;

        // The first item's lesson points at a card in every panel, but only the hero screen leads on from the press: here
        // its shade would stay, and take every press but the card's, the close button's too.
        TutorialController.Current?.HideAll();

        // A second press on the picked card puts it back.
        if (card == _selectedCard)
        {
            ResetSelection();
            return;
        }

        // The old card loses its mark before the new one gets it, so two are never marked by this
        // method. The field is set before ItemSelected is raised, so handlers already find
        // HasSelection true.
        _selectedCard?.IsSelected = false;
        (_selectedCard, card.IsSelected) = (card, true);
        ItemSelected?.Invoke(card);
        HideFullscreenInventory(immediate: false);
    }

    public void OnMaterialCardPressed(InventoryMaterialCard card) => MaterialSelected?.Invoke(card);

    /// <returns>Whether the selected item, which has changed, is still allowed.</returns>
    public bool UpdateSelectedCard(bool deselect)
    {
        // With nothing picked, or a picked card that holds no item, there is nothing to check, and
        // no event is raised.
        if (_selectedCard is not { Item: { } item } card)
            return false;

        var isAllowed = GetAvailability(item);
        card.RefreshView();
        card.SetLockMask(!isAllowed);
        // An item that is no longer allowed is dropped even when the caller did not ask to
        // deselect.
        if (!isAllowed || deselect)
            ResetSelection();
        return isAllowed;
    }

    public void ResetSelection()
    {
        // The card is unmarked while the field still points to it. The field is cleared before the
        // events, so their handlers find HasSelection false.
        EquipmentItemCardBase.DeselectEquipmentItemCard(_selectedCard);
        _selectedCard = null;
        ShowFullscreenInventory(immediate: false);
        ItemDeselected?.Invoke();
    }

    public void RemoveSelectedCard()
    {
        if (_selectedCard is null)
            return;

        // The card must be cleared first, since ResetSelection forgets which one it was.
        _inventory.ClearCard(_selectedCard);
        ResetSelection();
    }

    public void ResortInventory() => _inventory.UpdateSorting();

    public bool GetAvailability(EquipmentItem item) => _inventory.IsItemAllowed(item);

    public void SelectPage(Inventory.Page page) => _inventory.SetPage(page);

    public void ResetMaterialsMinValues()
    {
        foreach (var card in MaterialCards)
            card.SetMinResourceCount(-1);
    }

    /// <summary>
    /// Does nothing when no card shows that resource.
    /// </summary>
    public void SetMaterialMinValueTo(ResourceType type, int count) =>
        MaterialCards.FirstOrDefault(card => card.ResourceType == type)?.SetMinResourceCount(count);

    public void SetColors((Color Light, Color Base, Color Dark) colors)
    {
        // Each image keeps its own alpha; just the colour comes from the palette.
        _glowSpotBackground.Color = colors.Dark.SetA(_glowSpotBackground.Alpha);
        _slowSpotForeground.Color = colors.Light.SetA(_slowSpotForeground.Alpha);
        _rays.Color = colors.Light.SetA(_rays.Alpha);
    }

    /// <summary>Asks for a pick while some item can be picked, and says that none fits otherwise.</summary>
    public void UpdateTitle() => SetTitle(EquipmentCards.Any(card => card is { IsEmpty: false, IsAvailable: true })
        ? TitleText.SelectItem
        : TitleText.NoItems);

    public void SetTitle(TitleText text) => _title.SetKey(text == TitleText.NoItems ? NoItemsTitleKey : SelectItemTitleKey);

    public void ShowFullscreenInventory(bool immediate)
    {
        // The selector always comes back up on the equipment page, even if materials were showing.
        if (_inventory.CurrentPage != Inventory.Page.Equipment)
            SelectPage(Inventory.Page.Equipment);
        Slide(_topInventoryOffset, _titlePosition, immediate);
    }

    /// <summary>
    /// With the default offsets the panel's top goes from -243 to -1394, and a title resting at 500
    /// rises to 800.
    /// </summary>
    public void HideFullscreenInventory(bool immediate) =>
        Slide(_bottomInventoryOffset, _titlePosition + _titleOffset, immediate);

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Slide(float top, float titleHeight, bool immediate)
    {
        // An immediate move raises no AvailabilityChanged, so a caller that needs to react must do
        // so itself.
        if (immediate)
        {
            SetTop(top);
            _title.Transform.LocalPosition = _title.Transform.LocalPosition.SetY(titleHeight);
            return;
        }

        // A slide still under way is stopped first, or two tweens would pull the same values to
        // different places. The new one starts from where the panel and title are now.
        Tween.KillAll(this);
        AvailabilityChanged?.Invoke(false);
        _title.Transform.TweenLocalY(titleHeight, _animationLength).WithEase(_animationEasing).WithId(this);
        // Both tweens have the same length, so the end of this one stands for the whole slide.
        Tween.To(() => _inventoryTransform.OffsetMax.Y, SetTop, top, _animationLength).WithEase(_animationEasing).WithId(this)
            .OnComplete(() => AvailabilityChanged?.Invoke(true));
    }

    private void SetTop(float top) => _inventoryTransform.OffsetMax = _inventoryTransform.OffsetMax.SetY(top);
}
