/*
 * Fills a grid with one card for each granted item and each positive resource, bounces the cards
 * in one after another, and closes on a tap. Init does that work and runs first from OnLoaded with
 * the caller's parameters. If a bonus is offered and its ad or ticket use pays out, the base layer
 * is hidden, a chest is cloned and opened, and its Opened event starts a flash. Behind the flash
 * GenerateReward draws and saves the bonus, then calls Init again to show it on the same screen.
 */
namespace Lumora.Hero;

/// <summary>Shows loot that the caller has granted, and may offer a bonus chest, whose contents it grants itself.</summary>
internal sealed class LootScreen : UIScreen<LootScreen, LootScreen.Parameters?>
{
    private const float Appearing = 0.4f;
    private const float Stagger = 0.1f;

    [Serialized] internal required Image _shade;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required Transform _root;
    [Serialized] internal required TextLabel _title;
    [Serialized] internal required Transform _grid;
    [Serialized] internal required TextLabel _tapToContinue;

    /// <summary>Under the cards: where the goods went, the backpack, and how full it is now.</summary>
    [Serialized] internal TextLabel? _bagNote;
    [Serialized] internal required TicketRewardedVideoButtonModule _bonusLootButtonModule;
    [Serialized] internal required SceneObject _baseUiLayer;
    [Serialized] internal required Image _flash;
    [Serialized] internal required EquipmentItemCard _equipmentItemCardSource;
    [Serialized] internal required LootResourceIndicator _resourceCardSource;
    [Serialized] internal required LootChest _lootChestSource;

    private readonly List<Transform> _items = [];
    private LootChest? _lootChest;
    private float _tapToContinueAlpha;

    public IReadOnlyList<Transform> Cells => _items;

    private static LootSetup Bonus => GameSettings.Instance.BonusLootSetup;

    /// <summary>
    /// The label's starting alpha is kept here, because AnimateIn sets the label to 0 and a second
    /// Init would otherwise have no value to return to.
    /// </summary>
    protected override void OnCreate() => _tapToContinueAlpha = _tapToContinue.Alpha;

    protected override void OnEnable()
    {
        base.OnEnable();
        _touchBlocker.Clicked += InvokeClosing;
        _bonusLootButtonModule.TicketAdUseCompleted += OnBonusLootUseCompleted;
    }

    protected override void OnDisable()
    {
        _touchBlocker.Clicked -= InvokeClosing;
        _bonusLootButtonModule.TicketAdUseCompleted -= OnBonusLootUseCompleted;
        base.OnDisable();
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        Init(parameters ?? new Parameters());
        base.OnLoaded(parameters);
    }

    /// <summary>
    /// Runs once for the loaded loot and again for the bonus, so the cells of the former run are
    /// destroyed and forgotten before new ones are cloned. Null collections count as empty.
    /// </summary>
    private void Init(Parameters parameters)
    {
        _title.Text = parameters.Title ?? "";
        _items.ForEach(cell => cell.SceneObject.Destroy());
        _items.Clear();
        foreach (var item in parameters.EquipmentItems ?? [])
        {
            var card = _equipmentItemCardSource.Clone(_grid);
            card.Initialize(item);
            _items.Add(card.Transform);
        }

        foreach (var (type, amount) in parameters.Resources?.Where(entry => entry.Value > 0) ?? [])
        {
            var cell = _resourceCardSource.Clone(_grid);
            cell.Init(type, amount);
            if (parameters.LuckyResources?.Contains(type) == true)
                cell.SetUpLuckySkin();
            _items.Add(cell.Transform);
        }

        ShowBagNote(parameters);
        // The bonus run passes parameters with ShowBonusLootButton left false, so a bonus does not
        // lead to another.
        var offersBonus = parameters.ShowBonusLootButton && GameSettings.Instance.EnableBonusLoot && Bonus.IsLootExists;
        _bonusLootButtonModule.SceneObject.SetActive(offersBonus);
        if (offersBonus)
            _bonusLootButtonModule.Initialize("ad_rewarded_arena_bonus_loot", "ArenaBonusLoot");
        AnimateIn(offersBonus);
    }

    /// <summary>
    /// A gift is given whole, past the backpack's room: "Mason's bundle" and two cards left the player to find the backpack's
    /// button saying "Over limit" behind the shade, and to learn only at the next tree that it takes nothing more.
    /// </summary>
    private void ShowBagNote(Parameters parameters)
    {
        if (_bagNote is null)
            return;

        var save = GameSaveData.Instance;
        const string bag = GameSaveData.PlayerStorage;
        // The note stays hidden unless a resource with a positive amount takes up room; equipment
        // alone does not bring it up.
        var packed = parameters.SaysWhereGoodsWent
            && parameters.Resources?.Any(entry => entry.Value > 0 && save.TakesPlace(bag, entry.Key)) == true;
        _bagNote.SceneObject.SetActive(packed);
        if (!packed)
            return;

        // The total is read from the save, so the goods must be granted before the screen loads.
        // At 50 of 50 the plain text is used; at 51 of 50 the held number is coloured as over the
        // limit.
        var (total, limit) = (save.GetResourcesTotal(bag), save.GetResourcesLimit(bag));
        var formatter = AANotationNumberFormatter.Default;
        var (held, room) = (formatter.FormatNumber(total), formatter.FormatNumber(limit));
        _bagNote.Text = total > limit
            ? "loot_bag_over_limit_key".Localized($"<color={UIInventoryButton.FullColor}>{held}</color>", room)
            : "loot_bag_key".Localized(held, room);
    }

    /// <summary>
    /// Each delay builds on the last. With three cells they bounce in at 0.1, 0.2 and 0.3 seconds,
    /// the blocker takes taps from 0.3, the bonus button comes at 0.4 and the label starts at 1.1,
    /// or at 1.0 without a bonus.
    /// </summary>
    private void AnimateIn(bool offersBonus)
    {
        (_touchBlocker.Interactable, _canvasGroup.Alpha, _tapToContinue.Alpha) = (false, 0f, 0f);
        Play(_canvasGroup.TweenAlpha(1f, Appearing));

        var delay = 0f;
        foreach (var cell in _items)
            Play(cell.Bounce(0f, 1.1f, Appearing, delay: delay += Stagger));

        // The bonus of a long list can be taken before the last cell is in, and the screen must stay until that is paid.
        Play(Tween.Sequence().AppendInterval(delay).AppendCallback(() => _touchBlocker.Interactable = _baseUiLayer.IsActiveSelf));
        if (offersBonus)
            Play(_bonusLootButtonModule.Transform.Bounce(0.01f, 1f, Appearing, delay: delay += Stagger));
        Play(_tapToContinue.TweenAlpha(_tapToContinueAlpha, Appearing).WithDelay(delay + 0.7f));
    }

    private void OnBonusLootUseCompleted(bool isTicket, bool isRewardGained)
    {
        if (!isRewardGained)
            return;

        // The blocker goes off so that a tap cannot close the screen before the reward is paid.
        // With the layer hidden, a callback still pending from AnimateIn also leaves it off.
        _touchBlocker.Interactable = false;
        _baseUiLayer.SetActive(false);
        _lootChest = _lootChestSource.Clone(_root);
        _lootChest.Opened += OnLootChestOpened;
        _lootChest.Open();
    }

    private void OnLootChestOpened()
    {
        _flash.Color = Color.White.SetA(0f);
        _flash.SceneObject.SetActive(true);
        Play(_flash.TweenAlpha(1f, 0.2f));
        // The flash is opaque after 0.2 seconds and grows until 0.5, so the chest is swapped for
        // the reward cards behind it before it fades out.
        Play(_flash.Transform.TweenScale(140f, 0.5f).WithEase(Ease.OutExpo)).OnComplete(() =>
        {
            GenerateReward();
            _lootChest!.SceneObject.SetActive(false);
            Play(_flash.TweenAlpha(0f, 0.3f)).OnComplete(() => _flash.SceneObject.SetActive(false));
        });
    }

    private void GenerateReward()
    {
        // The layer must be active before the callback that Init schedules runs, since that
        // callback copies its state to the blocker, and a hidden layer would leave the screen deaf
        // to taps.
        _baseUiLayer.SetActive(true);
        // The counts are drawn once into this dictionary, which is both saved and shown, so the
        // cards match what the player gets.
        var reward = new Dictionary<ResourceType, int>();
        foreach (var loot in Bonus.GetLootData())
        {
            var drawn = loot.Resource == ResourceType.RuneUnspecified
                ? ResourceExtensions.GetRandomRunesSet(loot.RandomCount)
                : new() { [loot.Resource] = loot.RandomCount };
            foreach (var (type, amount) in drawn)
                reward[type] = amount;
        }

        foreach (var (type, amount) in reward)
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, type, amount, "LootBonus", force: true);
        Init(new Parameters
        {
            Title = "loot_bonus_key".Localized().ColorizeRich(Palette.Instance.LootPurple),
            Resources = reward,
            LuckyResources = Bonus.LuckyResources,
        });
    }

    private void InvokeClosing()
    {
        _touchBlocker.Interactable = false;
        Close();
    }

    /// <summary>
    /// The tweens ignore the time scale, so the screen still animates when game time is stopped.
    /// </summary>
    private Tween Play(Tween tween) => tween.Unscaled().WithId(this);

    internal sealed class Parameters
    {
        /// <summary>Already localized.</summary>
        public string? Title { get; set; }

        /// <summary>A title in the loot's yellow.</summary>
        public static string InLootYellow(string text) => $"<color=#{Palette.Instance.LootYellow.ToHex()}>{text}</color>";

        public IReadOnlyCollection<EquipmentItem>? EquipmentItems { get; set; }
        public IReadOnlyDictionary<ResourceType, int>? Resources { get; set; }
        public bool ShowBonusLootButton { get; set; }
        public IReadOnlyCollection<ResourceType>? LuckyResources { get; set; }

        /// <summary>The goods were packed into the hero's backpack, which the screen then says, with how full it is.</summary>
        public bool SaysWhereGoodsWent { get; set; }
    }
}
