/*
 * Picking an item in the selector fills the screen: the item stands beside a reforged copy, with
 * the stats that differ and the price against what the storage holds. ShowPrice leaves two flags
 * behind, and OnAscensionButtonPressed reads them to choose between paying and telling where orbs
 * come from, so a price must have been shown before a press can pay. After a payment the popup is
 * locked for a moment; Refresh then updates the inventory, shows the item at its new rarity and
 * unlocks the popup. Deselecting puts back the empty state that the plain opening also starts
 * from.
 */
using System.Globalization;

namespace Lumora.Hero;

/// <summary>
/// The ascension station's screen: an item picked from the inventory rises to the next rarity at its level, for a price that
/// usually takes ascension orbs. Where orbs are missing it tells where they come from, and a station chosen there closes
/// the screen so that the camera can show it. The first visit walks the player through ascending a weapon, paid for him.
/// </summary>
internal sealed partial class ItemsAscensionScreen : PopupScreen<ItemsAscensionScreen, object?, ResourceHintResult>
{
    public const string Placement = "item_ascension";
    public const string TutorialPlacement = "ascension_tutorial";
    public const string AscendWeaponAction = "HUB_AscendWeapon";
    public const float ShadesAlpha = 0.7f;

    /// <summary>The effect's state that plays an ascension.</summary>
    public static readonly int ActionClipHash = AnimatorId.Of("Action");

    /// <summary>
    /// Seconds between a payment and the refresh, while the popup takes no input.
    /// </summary>
    private const float RefreshDelay = 0.5f;
    private const int EmptyCostCards = 3;

    [Serialized] internal required InventorySelector _inventorySelector;
    [Serialized] internal required UiRect _popupRootTransform;
    [Serialized] internal required TextLabel _itemNameTitle;
    [Serialized] internal required EquipmentItemCard _sourceItemCard;
    [Serialized] internal required EquipmentItemCard _targetItemCard;
    [Serialized] internal required ItemStatsList _statsList;
    [Serialized] internal required SceneObject _statsSpacer;
    [Serialized] internal required MaterialCardList _costView;
    [Serialized] internal required DadidButton _ascensionButton;
    [Serialized] internal required ButtonStateModule _ascensionButtonStateModule;
    [Serialized] internal required Image _ascensionGradLeft;
    [Serialized] internal required Image _ascensionGradRight;
    [Serialized] internal required Animator _ascensionVfx;
    [Serialized] internal required ItemAscensionVfxBrush _ascensionVfxBrush;

    private EquipmentItem? _selectedItem;
    /// <summary>
    /// Belongs to the picked item at its present rarity, and goes stale once the item is reforged,
    /// until SetUpItemView reads it again.
    /// </summary>
    private IReadOnlyList<ResourcePrice>? _price;
    private bool _isEnoughResources = true;
    /// <summary>
    /// Tells an orb shortage from any other: when only another material is short this stays true,
    /// and a press does nothing.
    /// </summary>
    private bool _isEnoughSpheres;

    public event Action<EquipmentItem>? ItemAscended;

    public EquipmentItem? SelectedItem => _selectedItem;

    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;
    private string Storage => _inventorySelector.PlayerStorage.Id;

    public void OnAscensionButtonPressed()
    {
        // A legacy item cannot ascend, so it ends here just as an empty selection does.
        if (_selectedItem is not { IsLegacy: false } item)
            return;

        if (_isEnoughResources)
        {
            // The price must be taken before the popup could accept another press, since _price
            // still holds the cost of the old rarity until Refresh runs.
            foreach (var price in _price!)
                Save.RemoveResource(Storage, price.Type, price.Amount, Placement);
            item.Reforge(item.Level);
            AnalyticsHelper.AscensionDone(item.ID, item.Rarity.ToString(), item.Level);
            ItemAscended?.Invoke(item);
            // Read after the reforge, so the effect takes the colours of the rarity just reached.
            var (light, color, dark) = Palette.Instance.GetRarityColors(item.Rarity);
            _ascensionVfxBrush.SetColors((light, color, dark));
            _ascensionVfx.Play(ActionClipHash, 0f);
            FeedbacksLibrary.Instance.ItemUpgrade?.Play();
            // Locked until Refresh, so that a second press cannot charge the old price again.
            _popup.Interactable = false;
            this.Delayed(Refresh, RefreshDelay);
            Save.CompleteMissionAction(AscendWeaponAction);
        }
        else if (!_isEnoughSpheres)
        {
            OnOrbInfoRequested();
        }
    }

    public void OnOrbInfoRequested() => AscensionSpheresHintScreen.ShowFor(this);

    protected override void OnLoaded(object? parameters)
    {
        if (Save.IsFirstAscensionTutorial)
            TutorialInit();
        else
            PlainInit();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TutorialController.Current?.HideAll();
    }

    /// <summary>
    /// Serves both as the selector's callback and in Refresh, because an ascension can change which
    /// items may still rise. A card without an item keeps its badge as it is.
    /// </summary>
    private static void EquipmentCardAttentionUpdater(EquipmentItemCard card)
    {
        if (card.Item is { } item)
            card.SetUpgradeBadge(item.IsAscensionAvailable);
    }

    private void PlainInit()
    {
        _inventorySelector.Initialize(EquipmentCardAttentionUpdater);
        _inventorySelector.ItemSelected += OnItemSelected;
        _inventorySelector.ItemDeselected += OnItemDeselected;
        _inventorySelector.AvailabilityChanged += available => _popup.Interactable = available;
        UpdateTitleText();
        _sourceItemCard.Initialize(null);
        _targetItemCard.Initialize(null);
        _ascensionButtonStateModule.IsButtonActive = false;
        _ascensionButton.OnClick += OnAscensionButtonPressed;
        base.OnLoaded(null);
        // Run once by hand, since no event has come yet: it clears the price and draws the blank
        // cards and common colours.
        OnItemDeselected();
        AnalyticsHelper.AscensionOpen();
    }

    private void UpdateTitleText() => _inventorySelector.UpdateTitle();

    private void OnItemSelected(EquipmentItemCard card)
    {
        _selectedItem = card.Item;
        SetUpItemView();
    }

    private void OnItemDeselected()
    {
        (_selectedItem, _price, _isEnoughResources) = (null, null, false);
        _sourceItemCard.Initialize(null);
        _targetItemCard.Initialize(null);
        _statsList.ClearElements();
        _statsSpacer.SetActive(false);
        // With no price to show, three blank cards keep the cost row filled.
        _costView.Init(EmptyCostCards, (card, _) =>
        {
            card.Init(ResourceType.None, 0);
            card.UpdateState();
        });
        _ascensionButtonStateModule.IsButtonActive = false;
        var common = Palette.Instance.GetRarityColors(ItemRarity.Common);
        _ascensionGradLeft.Color = _ascensionGradRight.Color = common.Light.SetA(ShadesAlpha);
        _inventorySelector.SetColors(common);
        UpdateTitleText();
        RebuildLayout();
    }

    private void SetUpItemView()
    {
        if (_selectedItem is not { } item)
            return;

        _itemNameTitle.Text = item.GetLocalizedName();
        _sourceItemCard.Initialize(item);
        // Reforge changes the item it is called on, so the preview is made from a new item and the
        // picked one keeps its rarity.
        var preview = new EquipmentItem(item);
        preview.Reforge(item.Level);
        _targetItemCard.Initialize(preview);
        ShowStats(item, preview);

        // Minimums set for the item shown before must go first, or materials that this price does
        // not ask for would keep theirs.
        _inventorySelector.ResetMaterialsMinValues();
        _price = Settings.GetAscensionPrice(item);
        if (_price is not { Count: > 0 } price)
        {
            // Nothing lies above this rarity, so the item cannot stay picked.
            _inventorySelector.ResetSelection();
            return;
        }

        ShowPrice(price);
        // Must follow ShowPrice, which works out the flag for this very price.
        _ascensionButtonStateModule.IsButtonActive = _isEnoughResources;
        var (before, after) = (Palette.Instance.GetRarityColors(item.Rarity), Palette.Instance.GetRarityColors(preview.Rarity));
        _ascensionGradLeft.Color = before.Light.SetA(ShadesAlpha);
        _ascensionGradRight.Color = after.Light.SetA(ShadesAlpha);
        _inventorySelector.SetColors(after);
        RebuildLayout();
    }

    private void ShowStats(EquipmentItem item, EquipmentItem preview)
    {
        _statsList.ClearElements();
        if (Settings.GetEquipmentDescriptor(item.ID) is { } descriptor)
        {
            // The boosts listed under Common are the ones compared, each written out at both
            // rarities. Texts are compared, not numbers: "12" against "15" makes a row, while two
            // values that are both written "12" make none.
            foreach (var stat in descriptor.RarityBoosts.Where(boost => boost.Rarity == ItemRarity.Common))
            {
                var boost = stat.Boost;
                var (now, then) = (boost.ToString(item.Rarity, item.Level, isLegacy: false),
                    boost.ToString(preview.Rarity, preview.Level, isLegacy: false));
                if (now != then)
                    AddStat(Settings.GetBoostIconSmall(boost.Stat), now, then);
            }

            // A weapon with an ability attack gets one more row, without an icon, for the
            // ability's damage under the boosts of each rarity.
            if (Settings.GetWeaponDescriptor(item.ID) is { AbilityAttackType: not AbilityAttackType.None } weapon
                && Settings.GetAbilityDescriptor(weapon.AbilityAttackType) is { } ability)
            {
                var (now, then) = (ability.GetDamageString(descriptor.GetBoosts(item.Rarity)),
                    ability.GetDamageString(descriptor.GetBoosts(preview.Rarity)));
                if (now != then)
                    AddStat(null, now, then);
            }
        }

        _statsSpacer.SetActive(_statsList.Count > 0);
    }

    private void AddStat(Sprite? icon, string now, string then) => _statsList.AddElement(row =>
    {
        row.Icon.Sprite = icon;
        row.Icon.SceneObject.SetActive(icon is not null);
        row.Description.Text = now;
        row.UpgradeValue.Text = then;
    });

    /// <summary>
    /// Compares each entry with the storage and sets both flags, starting from true so that one
    /// shortage is enough to clear them.
    /// </summary>
    private void ShowPrice(IReadOnlyList<ResourcePrice> price)
    {
        (_isEnoughResources, _isEnoughSpheres) = (true, true);
        _costView.Init(price.Count, (card, i) =>
        {
            var (owned, needed) = (Save.GetResource(Storage, price[i].Type), price[i].Amount);
            var isShort = owned < needed;
            // Holds on to a shortage found earlier: with 1 of 2 orbs and then 10 of 4 of another
            // material, both flags end false. With 2 of 2 and 3 of 4, only this one does.
            _isEnoughResources &= !isShort;
            if (price[i].Type.IsAscensionSphere() && isShort)
                _isEnoughSpheres = false;

            // Both in full: a rounded count could read as enough where it is not.
            card.SetCustomCounterFormat(CraftResourceCounter.HaveOfNeed(
                owned.ToString(CultureInfo.InvariantCulture), needed.ToString(CultureInfo.InvariantCulture), isShort));
            card.Init(price[i].Type, owned);
            card.SetCounterRed(false);
            card.UpdateState();
            // Removed before it is added, so a card that comes round again calls the handler once
            // and not once for each price shown.
            card.OrbInfoRequested -= OnOrbInfoRequested;
            card.OrbInfoRequested += OnOrbInfoRequested;
            _inventorySelector.SetMaterialMinValueTo(price[i].Type, needed);
        });
    }

    private void Refresh()
    {
        // The delay may outlast the screen, which can be closed in the meantime.
        if (!this.Exists())
            return;

        // The card is updated without dropping the selection, so the same item can be shown again
        // with its next price. If it is no longer allowed, the view is left alone, but the popup
        // is unlocked all the same.
        var isAllowed = _inventorySelector.UpdateSelectedCard(deselect: false);
        _inventorySelector.ResortInventory();
        foreach (var card in _inventorySelector.EquipmentCards)
            EquipmentCardAttentionUpdater(card);
        if (isAllowed)
            SetUpItemView();
        _popup.Interactable = true;
    }

    /// <summary>
    /// Waits a frame, so that the changes made in this one are in place when the layout is
    /// measured.
    /// </summary>
    private void RebuildLayout() => this.DelayedFrames(() => UiLayout.Rebuild(_popupRootTransform), 1);
}
