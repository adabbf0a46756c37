/*
 * Lets the player pick an item, shows what taking it apart gives, and carries that out on a button
 * press. Selecting an item stores it with the result of GetYield and redraws the slots, cards and
 * button; deselecting clears both and shows the empty state. A press pays the stored resources at
 * once, locks the popup and plays the effects, and Finish then removes or resets the item after a
 * short delay. GetYield, SetUpItemView and Finish each decide between destroying and descending by
 * the same test, basic or legacy, so a change to one must reach the others.
 */
namespace Lumora.Hero;

/// <summary>
/// The descension station's screen. An item that was ascended or levelled returns to a plain one and gives back the
/// important resources that this cost; one that is already plain, or a legacy item, is destroyed for what the settings give
/// for it.
/// </summary>
internal sealed class ItemsDescensionScreen : PopupScreen<ItemsDescensionScreen>
{
    public const string Placement = "item_descension";
    public const string DescendKey = "descend_key";
    public const string DestroyKey = "destroy_key";

    /// <summary>
    /// The time from the press, when the resources are paid, to Finish, when the item itself
    /// changes; the popup takes no input meanwhile.
    /// </summary>
    private const float AfterEffect = 0.5f;
    private const int FixedColumns = 3;

    [Serialized] internal required InventorySelector _inventorySelector;
    [Serialized] internal required SceneObject _descendedSlot;
    [Serialized] internal required Image _descendedItemIcon;
    [Serialized] internal required SceneObject _descendedItemLevel;
    [Serialized] internal required Image _descendedSlotBack;
    [Serialized] internal required Image _descendedSlotFrame;
    [Serialized] internal required Image _descendedSlotIconPlaceholder;
    [Serialized] internal required Image _descendedSlotMask;
    [Serialized] internal required Image _descendedSlotOutline;
    [Serialized] internal required UiRect _popupRootTransform;
    [Serialized] internal required TextLabel _itemNameTitle;
    [Serialized] internal required EquipmentItemCard _sourceItemCard;
    [Serialized] internal required MaterialCardList _resourcesView;
    [Serialized] internal required GridLayout _resourcesGrid;
    [Serialized] internal required DadidButton _descensionButton;
    [Serialized] internal required LocalizedTextModule _descensionButtonText;
    [Serialized] internal required ButtonStateModule _descensionButtonStateModule;
    [Serialized] internal required ButtonSkinModule _descensionButtonRedSkin;
    [Serialized] internal required Image _descensionGrad;
    [Serialized] internal required UIPoofFx _poofFx;
    [Serialized] internal required UIResourcePoofFx _resourcePoofFx;

    private EquipmentItem? _selectedItem;
    /// <summary>
    /// Worked out when an item is selected and paid out as it stands on the press, so the player
    /// gets the amounts he was shown. It is null while nothing is selected.
    /// </summary>
    private ResourcePrice[]? _resources;

    public EquipmentItem? SelectedItem => _selectedItem;
    public IReadOnlyList<ResourcePrice> Resources => _resources ?? [];

    private static GameSettings Settings => GameSettings.Instance;
    private static Palette Palette => Palette.Instance;
    private string Storage => _inventorySelector.PlayerStorage.Id;

    /// <summary>
    /// What taking the item apart gives: for a plain or legacy item, what destroying it gives; for any other, the important
    /// resources of every ascension and level-up that it took. One entry to a resource, in the resources' order.
    /// </summary>
    public static ResourcePrice[] GetYield(EquipmentItem item)
    {
        var type = Settings.GetEquipmentType(item.ID);
        var weapon = type == EquipmentItemType.Weapon ? Settings.GetWeaponDescriptor(item.ID) : null;
        IEnumerable<ResourcePrice> entries;
        if (item.IsBasic || item.IsLegacy)
        {
            // Legacy is asked first, so a legacy weapon is priced by its rarity and not by its
            // weapon type. A missing result counts as nothing to give.
            entries = item.IsLegacy ? Settings.GetLegacyItemShatterResult(item.Rarity) ?? []
                : weapon is not null ? Settings.GetWeaponDestructionResult(weapon.WeaponType, HasAbility(weapon)) ?? []
                : Settings.GetEquipmentDestructionResult(type) ?? [];
        }
        else
        {
            // Weapon ascension prices are looked up by the damage type of the debuff that the
            // weapon's ability leaves; a weapon without such an ability or debuff uses the default
            // type.
            var damage = weapon is null ? DamageType.Default
                : Settings.GetAbilityDescriptor(weapon.AbilityAttackType)?.Debuf?.DamageType ?? DamageType.Default;
            // The count is the rarity's own number, so with Uncommon as 1, an item of rarity 3
            // collects the prices of 1, 2 and 3. The lower bound of 0 matters because Range throws
            // on a negative count.
            var ascensions = Enumerable.Range((int)ItemRarity.Uncommon, Math.Max(0, (int)item.Rarity))
                .SelectMany(rarity => (weapon is not null
                    ? Settings.GetWeaponAscensionPrice(damage, (ItemRarity)rarity)
                    : Settings.GetEquipmentAscensionPrice(type, (ItemRarity)rarity)) ?? []);
            // A level-up is priced by the level it starts from: an item of level 4 took the steps
            // from 1, 2 and 3. At level 1 or below the range is empty.
            var levels = Enumerable.Range(1, Math.Max(0, item.Level - 1)).SelectMany(level => weapon is not null
                ? Settings.GetWeaponLevelUpPrice(weapon.WeaponType, level)
                : Settings.GetEquipmentLevelUpPrice(type, level));
            // What else the upgrades cost is not given back. The filter applies to this branch
            // alone; the results of destroying pass whole.
            entries = ascensions.Concat(levels).Where(price => Settings.ImportantResources.Contains(price.Type));
        }

        // Amounts of one type are added up, so 5 from an ascension and 7 from a level-up become
        // one entry of 12. The button handler relies on this, as it turns the entries into a
        // dictionary by type, which throws on a duplicate key.
        return
        [
            .. entries.GroupBy(price => price.Type).OrderBy(group => group.Key)
                .Select(group => new ResourcePrice(group.Key, group.Sum(price => price.Amount))),
        ];
    }

    public void OnDescensionButtonPressed()
    {
        if (_selectedItem is not { } item)
            return;

        if (_resources is { } resources)
        {
            foreach (var resource in resources)
                GameSaveData.Instance.AddResource(Storage, resource.Type, resource.Amount, Placement);
            _resourcePoofFx.Play(resources.ToDictionary(resource => resource.Type, resource => resource.Amount));
        }

        // Reported before Finish runs, while the item still has the rarity and level it was taken
        // apart with.
        AnalyticsHelper.DescensionDone(item.ID, item.Rarity.ToString(), item.Level);
        _poofFx.Play();
        FeedbacksLibrary.Instance.ItemDowngrade?.Play();
        // The item stays selected until Finish, so a second press in between would pay the
        // resources again; the lock on the popup keeps the button from being used.
        _popup.Interactable = false;
        // The item is passed along, so Finish works on the one that was paid for and does not read
        // the selection again.
        this.Delayed(() => Finish(item), AfterEffect);
    }

    protected override void OnLoaded(object? parameters)
    {
        _inventorySelector.Initialize();
        _inventorySelector.ItemSelected += OnItemSelected;
        _inventorySelector.ItemDeselected += OnItemDeselected;
        _inventorySelector.AvailabilityChanged += available => _popup.Interactable = available;
        UpdateTitleText();
        _sourceItemCard.Initialize(null);
        _descensionButtonStateModule.IsButtonActive = false;
        _descensionButton.OnClick += OnDescensionButtonPressed;
        base.OnLoaded(parameters);
        // Called by hand to bring the slots, cards and colours to the same empty state that a
        // deselection leaves.
        OnItemDeselected();
        AnalyticsHelper.DescensionOpen();
    }

    private static bool HasAbility(WeaponDescriptor weapon) => weapon.AbilityAttackType != AbilityAttackType.None;

    private void UpdateTitleText() => _inventorySelector.UpdateTitle();

    private void OnItemSelected(EquipmentItemCard card)
    {
        _selectedItem = card.Item;
        SetUpItemView();
    }

    private void SetUpItemView()
    {
        if (_selectedItem is not { } item)
            return;

        _itemNameTitle.Text = item.GetLocalizedName();
        _sourceItemCard.Initialize(item);
        _descendedItemIcon.Sprite = Settings.GetEquipmentIcon(item.ID);
        _descendedItemIcon.SceneObject.SetActive(true);
        _descendedItemLevel.SetActive(true);

        var destroys = item.IsBasic || item.IsLegacy;
        // The result slot shows the plain item that remains, so it is hidden when nothing will
        // remain.
        _descendedSlot.SetActive(!destroys);
        _descensionButtonText.SetKey(destroys ? DestroyKey : DescendKey);
        if (destroys)
            _descensionButtonRedSkin.Apply();
        else
            _descensionButtonStateModule.IsButtonActive = true;

        _resources = GetYield(item);
        _resourcesView.Init(_resources.Length, (card, i) =>
        {
            card.SetCustomCounterFormat(null);
            card.Init(_resources[i].Type, _resources[i].Amount);
            card.UpdateState();
        });
        // Three columns are set just for two resources beside a visible result slot; one resource,
        // three or more, or a destroyed item leave the setting at 0.
        _resourcesGrid.Columns = _resources.Length == 2 && !destroys ? FixedColumns : 0;

        var colors = Palette.GetRarityColors(item.Rarity);
        // Only the tint follows the rarity; the gradient keeps the alpha it already has.
        _descensionGrad.Color = colors.Base.SetA(_descensionGrad.Alpha);
        _inventorySelector.SetColors(colors);
        // The result slot takes the common colours whatever the item's present rarity, as it
        // previews the item after its upgrades are gone.
        var common = Palette.GetRarityColors(ItemRarity.Common);
        (_descendedSlotOutline.Color, _descendedSlotMask.Color, _descendedSlotBack.Color) = common;
        _descendedSlotFrame.Color = Palette.SlotEnabled;
        _descendedSlotIconPlaceholder.SceneObject.SetActive(false);
        RebuildLayout();
    }

    /// <summary>
    /// Clearing the item makes the button handler return at once, and clearing the resources turns
    /// the public list into an empty one.
    /// </summary>
    private void OnItemDeselected()
    {
        (_selectedItem, _resources) = (null, null);
        _descendedSlot.SetActive(true);
        _descendedItemIcon.SceneObject.SetActive(false);
        _descendedItemLevel.SetActive(false);
        _sourceItemCard.Initialize(null);
        // One card of type None with amount 0 stays in the list as a placeholder, so the resource
        // area is not left without a card.
        _resourcesView.Init(1, (card, _) =>
        {
            card.Init(ResourceType.None, 0);
            card.UpdateState();
        });
        _resourcesGrid.Columns = 0;
        _descensionButtonStateModule.IsButtonActive = false;
        _descensionGrad.Color = Palette.GetRarityColor(ItemRarity.Common).SetA(_descensionGrad.Alpha);
        _inventorySelector.SetColors(Palette.GetRarityColors(ItemRarity.Common));
        _descendedSlotOutline.Color = Palette.SlotOutline;
        _descendedSlotMask.Color = _descendedSlotBack.Color = Palette.SlotBack;
        _descendedSlotFrame.Color = Palette.SlotDisabled;
        _descendedSlotIconPlaceholder.SceneObject.SetActive(true);
        RebuildLayout();
        UpdateTitleText();
    }

    private void Finish(EquipmentItem item)
    {
        if (!this.Exists())
            return;

        if (item.IsBasic || item.IsLegacy)
        {
            GameSaveData.Instance.RemoveItem(item);
            _inventorySelector.RemoveSelectedCard();
        }
        else
        {
            // The upgrades go first, so that the card's update and the new sorting see the item as
            // it is now.
            item.ResetAllUpgrades();
            _inventorySelector.UpdateSelectedCard(deselect: true);
            _inventorySelector.ResortInventory();
        }

        _popup.Interactable = true;
    }

    /// <summary>
    /// Waits one frame, so the rebuild comes after the caller has finished switching slots, cards
    /// and texts.
    /// </summary>
    private void RebuildLayout() => this.DelayedFrames(() => UiLayout.Rebuild(_popupRootTransform), 1);
}
