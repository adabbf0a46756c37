namespace Lumora.Hero;

/// <summary>One owned item in detail. It levels the item up, and carries one button that is its opener's.</summary>
internal sealed partial class ItemInfoScreen : PopupScreen<ItemInfoScreen, ItemInfoScreen.Parameters, ItemInfoScreen.Result>
{
    public const string LevelUpPlacement = "equipment_level_up";

    private static readonly int ActionClipHash = AnimatorId.Of("Action");

    [Serialized] internal required UiRect _rootTransform;
    [Serialized] internal required Button _backRaycastTarget;
    [Serialized] internal required Animator _ascensionVfx;
    [Serialized] internal required SceneObject _costZoneRoot;
    [Serialized] internal required CraftCostList _craftCostList;
    [Serialized] internal required EntityId _playerStorageId;
    [Serialized] internal required SceneObject _legacyItemText;
    [Serialized] internal required DadidButton _actionButton;
    [Serialized] internal required LocalizedTextModule _actionButtonText;
    [Serialized] internal required DadidButton _levelUpButton;
    [Serialized] internal required ButtonStateModule _levelUpButtonStateModule;
    [Serialized] internal required DadidButton _maxLevelButton;
    [Serialized] internal required ButtonStateModule _maxLevelButtonStateModule;

    private EquipmentItem _item = null!;
    private EquipmentItemType _itemType;
    private WeaponType _weaponType;
    private List<ResourcePrice> _nextLevelUpPrice = [];
    private bool _isEnoughResourcesToLevelUp;

    /// <summary>Raised once for a press, however many levels it bought.</summary>
    public event Action? ItemLevelUp;

    public bool IsItemOnMaxLevel => _item.Level >= _item.MaxLevel;
    public bool IsLevelUpAvailable => CanGrow && _isEnoughResourcesToLevelUp;

    private static GameSettings Settings => GameSettings.Instance;
    private bool CanGrow => !_item.IsLegacy && !IsItemOnMaxLevel && IsOwned;

    /// <summary>A preview, such as what a merge would make, is shown but never levelled: nobody owns it.</summary>
    private bool IsOwned => GameSaveData.Instance.GetInventory().Contains(_item);

    public void Close() => Close(new Result());

    protected override void Dismiss() => Close();

    protected override void OnLoaded(Parameters parameters)
    {
        _item = parameters.EquipmentItem;
        if (Settings.GetEquipmentDescriptor(_item.ID) is not { } descriptor)
        {
            Log.Error($"Item descriptor not found for item {_item.ID}");
            Close();
            return;
        }

        _itemType = descriptor.Type;
        var weapon = _itemType == EquipmentItemType.Weapon ? Settings.GetWeaponDescriptor(_item.ID) : null;
        _weaponType = weapon?.WeaponType ?? WeaponType.Default;
        Describe(descriptor, weapon);
        UpdateCostView();

        _actionButtonText.SetKey(parameters.ActionKey);
        _actionButton.SceneObject.SetActive(parameters.ActionKey is not null);
        _actionButton.OnClick += OnActionPressed;
        _levelUpButton.OnClick += () => BuyLevels(1);
        _maxLevelButton.OnClick += () => BuyLevels(int.MaxValue);
        _backRaycastTarget.Clicked += () =>
        {
            if (TakesInput)
                Close();
        };
        base.OnLoaded(parameters);
    }

    /// <summary>
    /// Opened without an action (from a merge or an upgrade station) the screen has no button to lead on to, and the lesson's
    /// shade would then keep every press, the close button's too: it waits for a screen that has one.
    /// </summary>
    protected override void OnOpened()
    {
        if (_actionButton.SceneObject.IsActiveSelf)
            ItemTutorial.PointIfAt(ItemTutorial.Equip, _actionButton.Transform);
    }

    private void OnActionPressed()
    {
        TutorialController.Current?.HideAll();
        Close(new Result(IsActionButtonPressed: true));
    }

    private void BuyLevels(int most)
    {
        // The game goes on behind the screen, and may have spent what was there.
        UpdateCostValue();
        if (!IsLevelUpAvailable)
            return;

        for (var bought = 0; bought < most && IsLevelUpAvailable; bought++)
        {
            _item.LevelUp();
            foreach (var price in _nextLevelUpPrice)
                GameSaveData.Instance.RemoveResource(_playerStorageId.Id, price.Type, price.Amount, LevelUpPlacement);
            UpdateCostValue();
        }

        _itemCard.UpdateLevelText();
        UpdateStats();
        UpdateCostView();
        UiLayout.Rebuild(_rootTransform);
        _ascensionVfx.Play(ActionClipHash);
        FeedbacksLibrary.Instance.ItemUpgrade?.Play();
        ItemLevelUp?.Invoke();
        GameSaveData.Instance.UpgradeEquipmentEvent(_item);
    }

    private void UpdateCostValue()
    {
        _nextLevelUpPrice = _itemType == EquipmentItemType.Weapon
            ? Settings.GetWeaponLevelUpPrice(_weaponType, _item.Level)
            : Settings.GetEquipmentLevelUpPrice(_itemType, _item.Level);
        _isEnoughResourcesToLevelUp = ResourcePrice.CanBeCovered(_nextLevelUpPrice, _playerStorageId.Id);
    }

    private void UpdateCostView()
    {
        UpdateCostValue();
        _levelUpButtonStateModule.IsButtonActive = _maxLevelButtonStateModule.IsButtonActive = IsLevelUpAvailable;
        _legacyItemText.SetActive(_item.IsLegacy);
        if (_item.IsLegacy)
        {
            _craftCostList.ClearElements();
            return;
        }

        var isForSale = CanGrow && _nextLevelUpPrice.Count > 0;
        _costZoneRoot.SetActive(isForSale);
        _levelUpButton.SceneObject.SetActive(isForSale);
        _maxLevelButton.SceneObject.SetActive(isForSale);
        _craftCostList.Init(isForSale ? _nextLevelUpPrice.Count : 0, (counter, i) =>
        {
            (counter.ResourceType, counter.RequiredAmount) = (_nextLevelUpPrice[i].Type, _nextLevelUpPrice[i].Amount);
            counter.Initialize(_playerStorageId);
        });
    }

    /// <param name="EquipmentItem">The owned item itself: the screen changes it.</param>
    /// <param name="ActionKey">The text of the opener's button.</param>
    internal sealed record Parameters(EquipmentItem EquipmentItem, string? ActionKey = null);

    internal sealed record Result(bool IsActionButtonPressed = false);
}
