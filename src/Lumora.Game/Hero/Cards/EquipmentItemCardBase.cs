/*
 * Draws an item, or an empty place, from the single Item property, from which the other item
 * properties are derived with defaults for null. Initialize stores the item and calls RefreshView,
 * which switches the parts on or off, colours them by rarity and writes the level. Subclasses
 * extend RefreshView, and a press of the button is passed on through Pressed with the card itself.
 */
namespace Lumora.Hero;

/// <summary>An item's icon and level on the colours of its rarity, or an empty place for one.</summary>
internal class EquipmentItemCardBase : Component
{
    [Serialized] internal bool _showLevelCap;
    [Serialized] internal required Image _icon;
    [Serialized] internal Image? _iconPlaceholder;
    [Serialized] internal required Graphic _rootOutline;
    [Serialized] internal required EquipmentRarityBorder _rarityBorder;
    [Serialized] internal required Graphic _itemOutline;
    [Serialized] internal required Graphic _itemBack;
    [Serialized] internal required Graphic _backShade;
    [Serialized] internal Graphic? _selectionOutline;
    [Serialized] internal required LocalizedTextModule _levelText;
    [Serialized] internal bool _showLevelText = true;
    [Serialized] internal required Image _legacyBadge;
    [Serialized] internal required SceneObject _legacyText;
    [Serialized] internal required DadidButton _button;

    /// <summary>
    /// Below 1 means that no cap is known, and the label then shows the level alone.
    /// </summary>
    private int _levelCap = -1;

    public event Action<EquipmentItemCardBase>? Pressed;

    public EquipmentItem? Item
    {
        get;
        // Updates only the outline and the placeholder; the icon, colours and level wait for
        // RefreshView.
        set
        {
            field = value;
            _rootOutline.Color = value is null ? Palette.Instance.SlotDisabled : Palette.Instance.SlotEnabled;
            _iconPlaceholder?.SceneObject.SetActive(value is null);
        }
    }

    public bool IsEmpty => Item is null;
    public string ItemID => Item?.ID ?? "";
    public Guid ItemKey => Item?.Key ?? Guid.Empty;
    public int ItemLevel => Item?.Level ?? 0;
    public ItemRarity ItemRarity => Item?.Rarity ?? ItemRarity.Common;
    public bool IsItemEquipped => Item is { IsEquipped: true };
    public bool IsItemLegacy => Item is { IsLegacy: true };
    public bool IsSelected { get => _selectionOutline is { Enabled: true }; set => _selectionOutline?.Enabled = value; }
    public UiRect RectTransform => this.UiRect;

    public static void DeselectEquipmentItemCard(EquipmentItemCardBase? card) => card.OrNull()?.IsSelected = false;

    public void Initialize(EquipmentItem? item)
    {
        Item = item;
        RefreshView();
    }

    public virtual void RefreshView()
    {
        // Legacy items show their badge and text in place of a level.
        var showsLevel = !IsEmpty && !IsItemLegacy && _showLevelText;
        _button.Enabled = !IsEmpty;
        _icon.Color = Color.White.SetA(IsEmpty ? 0f : 1f);
        _icon.SceneObject.SetActive(!IsEmpty);
        _levelText.SceneObject.SetActive(showsLevel);
        _legacyBadge.SceneObject.SetActive(IsItemLegacy);
        _legacyText.SetActive(IsItemLegacy);
        _rarityBorder.SetUpFor(Item);
        if (IsEmpty)
        {
            // An empty card stops here, since the icon and rarity lookups below need an item. The
            // old sprite stays on the icon, which is hidden by now.
            Palette.Instance.SetEmptySlotColors(_itemBack, _itemOutline, _backShade);
            return;
        }

        _icon.Sprite = GameSettings.Instance.GetEquipmentIcon(ItemID);
        Palette.Instance.SetItemRarityColors(_itemBack, _itemOutline, _backShade, ItemRarity);
        _legacyBadge.Color = _itemBack.Color;
        // The cap depends on the rarity, so it is looked up again before the text that prints it.
        if (_showLevelCap)
            SetLevelCap();
        if (showsLevel)
            UpdateLevelText();
    }

    public void SetLevelCap() => _levelCap = GameSettings.Instance.GetItemLevelCap(ItemRarity);

    public void UpdateLevelText()
    {
        // Level 7 reads "7" without a cap and "7/20" with a cap of 20.
        _levelText.SetArguments(_levelCap < 1 ? ItemLevel : $"{ItemLevel}/{_levelCap}");
        if (_levelText.SceneObject.IsActive)
            _levelText.UpdateView();
    }

    protected override void OnCreate() => _button.OnClick += () => Pressed?.Invoke(this);
}
