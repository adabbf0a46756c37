/*
 * Lets the player name the hero and change what he wears. Loading fills the worn slots from the
 * save, then has the inventory list what is left, and both hand a pressed card to the same
 * handler, which opens ItemInfoScreen and equips or unequips by its result. Either change goes to
 * the save first, then the slot, then the inventory, so that the three agree. The stat rows follow
 * GameplayData through subscriptions held from creation to destruction, while a typed name reaches
 * the save in Close.
 */
namespace Lumora.Hero;

/// <summary>The hero with his name, his stats and what he wears, beside what else he owns.</summary>
internal sealed class HeroScreen : UIScreen<HeroScreen, HeroScreen.Parameters>, IGameplayScreen
{
    public const float PlayerNameDefaultWidth = 450f;

    [Serialized] internal required DadidButton _closeButton;
    [Serialized] internal required SceneObject _hero;
    [Serialized] internal required CharacterAnimator _characterAnimator;
    [Serialized] internal required InputField _playerName;

    /// <summary>An unseen copy of the name, which is measured to size the field.</summary>
    [Serialized] internal required TextLabel _fakePlayerName;

    [Serialized] internal TextLabel? _playerLevel;
    [Serialized] internal List<EquipmentItemSlot> _currentEquipment = [];
    [Serialized] internal List<EquipmentSummary> _equipmentSummary = [];
    [Serialized] internal required Inventory _inventory;
    [Serialized] internal required GuidInventoryFilter _inventoryFilter;

    /// <summary>
    /// False until OnCreate has subscribed, so a value delivered while subscribing is not passed on
    /// as a change to show.
    /// </summary>
    private bool _showSummaryChange;
    private bool _isLeaving;
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very instance that OnCreate subscribed to; null
    /// if OnCreate never ran.
    /// </summary>
    private GameplayData? _stats;

    private static GameSaveData Save => GameSaveData.Instance;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // Suppressed even while the screen takes no input; only the closing depends on
        // Interactable.
        args.Suppress();
        if (Interactable)
            Close();
    }

    public void Close()
    {
        // The screen stays until the ad step calls back, and a second press meanwhile would ask
        // for the ad again.
        if (_isLeaving)
            return;

        _isLeaving = true;
        TutorialController.Current?.HideAll();
        Save.PlayerName = string.IsNullOrWhiteSpace(_playerName.Text) ? "" : _playerName.Text;
        AdsService.AfterInterstitial("ad_interstitial_hero_screen_out", () => this.OrNull()?.Close(null));
    }

    public void OpenItemInfo(EquipmentItemCardBase pressed)
    {
        // An empty slot has a null Item, so pressing it ends here.
        if (pressed is not EquipmentItemCard { Item: { } item } card)
            return;

        TutorialController.Current?.HideAll();
        (card.IsSelected, item.IsNew) = (true, false);
        card.MarkedSeen();
        var keys = LocalizationDynamicKeys.Instance;
        ItemInfoScreen.Show(
            new ItemInfoScreen.Parameters(item, item.IsEquipped ? keys.UnEquipKey : keys.EquipKey), Act, shownCallback: Follow);

        void Follow(ItemInfoScreen screen)
        {
            screen.ScreenClosing += _ => EquipmentItemCardBase.DeselectEquipmentItemCard(card);
            screen.ItemLevelUp += () =>
            {
                card.UpdateLevelText();
                // Refreshes the whole set of slots, since the level was paid for from the storage
                // that the other items' levels are paid from too.
                UpdateLevelUpMarks();
            };
        }

        void Act(ItemInfoScreen.Result? result)
        {
            if (result is not { IsActionButtonPressed: true } || !this.Exists())
                return;

            // IsEquipped is read when the result arrives, not when the card was pressed. A worn
            // item pressed in its slot comes off; one pressed in the inventory goes on.
            if (item.IsEquipped && card is EquipmentItemSlot slot)
                UnEquipItem(slot);
            else
                EquipItem(item);
        }
    }

    public void EquipItem(EquipmentItem? item)
    {
        if (item is null)
            return;

        var type = GameSettings.Instance.GetEquipmentType(item.ID);
        // With no slot for the item's type, it returns before the save is touched.
        if (_currentEquipment.Find(candidate => candidate.EquipmentType == type) is not { } slot)
            return;

        FeedbacksLibrary.Instance.EquipItem?.Play();
        Save.EquipItem(item);
        // Read before Initialize overwrites it. It is null if the slot was empty; otherwise the
        // inventory shows it in place of the card just put on.
        var former = slot.Item;
        slot.Initialize(item);
        _inventory.ReplaceCard(item.Key, former);
        PlayHappyAnimation();
    }

    public void UnEquipItem(EquipmentItemSlot slot)
    {
        FeedbacksLibrary.Instance.EquipItem?.Play();
        Save.UnEquipItem(slot.EquipmentType);
        var former = slot.Item;
        slot.Initialize(null);
        _inventory.AddCard(former);
    }

    public void UpdateLevelUpMarks() => _currentEquipment.ForEach(slot => slot.UpdateUpgradeBadgeAsLevelUp());

    public void PlayHappyAnimation() => _characterAnimator.DoCharacterAction(CharacterAction.Happy);

    /// <summary>
    /// A row answers only to the first of its stat types, and one with an empty list is passed
    /// over. The value is rounded to a whole number, so 12.4 is shown from 12.
    /// </summary>
    public void UpdateSummary(StatType statType, float value) => _equipmentSummary
        .Find(summary => summary.StatsTypes is [var first, ..] && first == statType)
        ?.TryUpdateText(MathF.Round(value), _showSummaryChange);

    protected override void OnCreate()
    {
        _closeButton.OnClick += Close;
        _playerName.ValueChanged += FitNameField;
        _equipmentSummary.ForEach(summary => summary.Initialize(summary._statsTypes));
        _stats = GameplayData.Instance;
        _stats.AttackPower.Subscribe(OnAttackPowerChanged);
        _stats.Health.Subscribe(OnHealthChanged);
        _showSummaryChange = true;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        base.OnLoaded(parameters);
        _hero.GetAllInChildren<MeshRenderer>(includeInactive: true).RemoveRendererStrokes();
        _playerLevel?.Text = $"{Save.PlayerXPLevel}";
        if (string.IsNullOrWhiteSpace(Save.PlayerName))
        {
            StartRoutine(FitEmptyNameRoutine());
        }
        else
        {
            _playerName.SetSilently(Save.PlayerName);
            FitNameField(Save.PlayerName);
        }

        foreach (var slot in _currentEquipment)
        {
            slot.Initialize(Save.GetEquippedItem(slot.EquipmentType));
            slot.Pressed += OpenItemInfo;
        }

        // Must follow the loop above, which gives the slots their keys, and precede LoadContent,
        // so that worn items are not listed a second time.
        _inventoryFilter.SetExcludedItems(_currentEquipment.Select(slot => slot.ItemKey));
        _inventory.LoadContent();
        _inventory.EquipmentCardPressed += OpenItemInfo;
        if (ItemTutorial.IsAt(ItemTutorial.OpenItem))
            TutorialController.Current?.HideAll();
        AnalyticsHelper.OpenHeroScreen();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _stats?.AttackPower.Unsubscribe(OnAttackPowerChanged);
        _stats?.Health.Unsubscribe(OnHealthChanged);
    }

    private void OnAttackPowerChanged(float value) => UpdateSummary(StatType.AttackPowerBonus, value);

    private void OnHealthChanged(float value) => UpdateSummary(StatType.HealthBonus, value);

    /// <summary>
    /// The text is read after the wait, so a name typed within that tenth of a second is measured
    /// rather than overwritten by the empty width.
    /// </summary>
    private IEnumerable<Wait> FitEmptyNameRoutine()
    {
        yield return Wait.RealSeconds(0.1f);
        FitNameField(_playerName.Text);
    }

    /// <summary>
    /// Sets the field to the width of its text, up to PlayerNameDefaultWidth: text 300 wide gives
    /// 300, text 600 wide gives 450, and a blank name gives the full 450.
    /// </summary>
    private void FitNameField(string name)
    {
        _fakePlayerName.Text = name;
        // The label's width is read below, so its layout has to be brought up to date with the new
        // text first.
        UiLayout.Rebuild(_fakePlayerName.UiRect);
        var rect = _playerName.UiRect;
        rect.Width = _playerName.Require<LayoutElement>().PreferredWidth = string.IsNullOrWhiteSpace(name)
            ? PlayerNameDefaultWidth
            : MathF.Min(PlayerNameDefaultWidth, _fakePlayerName.UiRect.Width);
        UiLayout.Rebuild((UiRect)rect.Parent!);
    }

    /// <param name="HidePetAndBag">The screen has no slot for either, so it changes nothing.</param>
    internal sealed record Parameters(bool HidePetAndBag = false);
}
