/*
 * Shows one reward of the pass and pays it out when pressed. Initialize picks the cell for its
 * track, dresses the button and sets State, whose setter switches the lock, shade, claimed text
 * and badge. Press then branches on State: locked and claimed buttons only raise an alert, while
 * an active one is marked claimed, recorded in the season, granted and reported. Initialize has to
 * come before a press, since it supplies the season, the indices and the cell.
 */
namespace Lumora.Offers;

/// <summary>One reward of a day of the pass: locked, waiting to be claimed, or claimed.</summary>
internal sealed class PassScreenSlotButton : Component
{
    public const string Placement = "battle_pass_slot";
    private const float BadgeDrop = 10f;

    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Image _resourceIcon;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal required SceneObject _claimedText;
    [Serialized] internal required SceneObject _shade;
    [Serialized] internal required SceneObject _lock;
    [Serialized] internal required Image _side;
    [Serialized] internal required Image _top;
    [Serialized] internal required Image _top2;
    [Serialized] internal SceneObject? _shine;
    [Serialized] internal required CanvasGroup _claimBadge;
    [Serialized] internal Color _inventorySideColor = Color.White;
    [Serialized] internal Color _inventoryTopColor = Color.White;
    [Serialized] internal Color _inventoryTop2Color = Color.White;

    /// <summary>
    /// The badge's resting height, read in Initialize; the animation moves between it and 10 below.
    /// </summary>
    private float _claimBadgeY;
    private SlotButtonState _state = SlotButtonState.None;
    private int _index;
    private int _rewardIndex;
    private bool _isInventoryReward;
    private BattlePassEntryCell _cell = new();
    private BattlePassSeason? _season;
    private string _seasonID = "";

    public SlotButtonState State
    {
        get => _state;
        set
        {
            // Initialize assigns Active, Claimed or Locked, none of them the starting None, so its
            // first assignment gets past this check and sets up the objects below.
            if (_state == value)
                return;

            _state = value;
            _lock.SetActive(value == SlotButtonState.Locked);
            _shade.SetActive(value == SlotButtonState.Claimed);
            _claimedText.SetActive(value == SlotButtonState.Claimed);
            _claimBadge.SceneObject.SetActive(value == SlotButtonState.Active);
            // Locked and claimed buttons stay pressable because Press answers them with an alert.
            _button.Interactable = value != SlotButtonState.None;
        }
    }

    public bool IsInventoryReward => _isInventoryReward;

    public DadidButton Button => _button;

    public void Initialize(
        int index, int rewardIndex, bool availableReward, string seasonID, BattlePassEntry data, BattlePassSeason season,
        PassScreenData? passScreenData)
    {
        (_index, _rewardIndex, _season, _seasonID) = (index, rewardIndex, season, seasonID);
        _cell = data.GetCell(rewardIndex);
        _claimBadgeY = _claimBadge.Transform.LocalPosition.Y;
        var settings = GameSettings.Instance;
        // A valid resource wins over an inventory item in the same cell. A cell with neither is
        // replaced by the default cell, which is then what Grant pays out.
        if (_cell.Resource.IsValid)
        {
            _amountText.Text = $"{_cell.Resource.Count}";
            _resourceIcon.Sprite = settings.GetResourceIcon(_cell.Resource.Type);
        }
        else if (string.IsNullOrEmpty(_cell.InventoryItem))
        {
            _cell = settings.BattlePassDefaultCell;
        }
        else
        {
            _isInventoryReward = true;
            _amountText.SceneObject.SetActive(false);
            _resourceIcon.Sprite = settings.GetEquipmentIcon(_cell.InventoryItem);
        }

        // The inventory colours take precedence. The pass's own colours go only to track 0 with a
        // valid resource, and other buttons keep the colours they have.
        if (_isInventoryReward)
        {
            (_side.Color, _top.Color, _top2.Color) = (_inventorySideColor, _inventoryTopColor, _inventoryTop2Color);
            _shine?.SetActive(true);
        }
        else if (rewardIndex == 0 && _cell.Resource.IsValid && passScreenData is not null)
        {
            (_side.Color, _top.Color, _top2.Color) =
                (passScreenData.ButtonBackColor1, passScreenData.ButtonBackColor2, passScreenData.ButtonBackColor2);
        }

        var reached = index < season.DaysUnlocked;
        // Locked is tested first, so a reward shows as claimed only on a reached day of an
        // available track. With DaysUnlocked at 3, index 3 is locked even if its track is owned.
        State = !availableReward || !reached ? SlotButtonState.Locked
            : season.IsRewardTaken(index, rewardIndex) ? SlotButtonState.Claimed
            : SlotButtonState.Active;
        StartBadgeAnimation();
    }

    public void KillTweens() => Tween.KillAll(_claimBadge);

    protected override void OnCreate() => _button.OnClick += Press;

    /// <summary>
    /// The badge loop is endless, so it has to be stopped when the component goes.
    /// </summary>
    protected override void OnDestroy() => KillTweens();

    /// <summary>
    /// One loop takes 0.6 + 0.03 + 0.6 = 1.23: the badge narrows and drops, pauses, then returns to
    /// the scale and height it began with, so the repeat doesn't jump. The sequence is targeted at
    /// _claimBadge, which is how KillTweens finds it.
    /// </summary>
    private void StartBadgeAnimation()
    {
        // An earlier loop is stopped first, so that two don't move the badge at once.
        KillTweens();
        var badge = _claimBadge.Transform;
        badge.LocalScale = new Vector3(1.06f, 1f, 1f);
        Tween.Sequence()
            .Append(badge.TweenScale(new Vector3(0.96f, 1.1f, 1f), 0.6f))
            .Join(badge.TweenLocalY(_claimBadgeY - BadgeDrop, 0.55f).WithEase(Ease.OutSine))
            .AppendInterval(0.03f)
            .Append(badge.TweenScale(new Vector3(1.06f, 1f, 1f), 0.6f))
            .Join(badge.TweenLocalY(_claimBadgeY, 0.55f).WithEase(Ease.OutSine))
            .WithLoops(Tween.Endless).Unscaled().WithTarget(_claimBadge);
    }

    private void Press()
    {
        switch (State)
        {
            case SlotButtonState.Locked:
                // A reached day that is still locked lacks its purchase. Without a season the
                // count falls back to 0, so the alert is about the day.
                AlertsService.ShowBriefly(_index < (_season?.DaysUnlocked ?? 0)
                    ? "buy_season_pass_first_key"
                    : "active_day_not_reached_key");
                break;
            case SlotButtonState.Claimed:
                AlertsService.ShowBriefly("reward_already_claimed_key");
                break;
            case SlotButtonState.Active:
                // Marked claimed before the payout, so another press lands in the claimed case.
                State = SlotButtonState.Claimed;
                if (_season is { } season)
                {
                    season.TakeReward(_index, _rewardIndex);
                    GameSession.NullableInstance?.UpdateSeasonPassBadge(season);
                }

                Grant();
                // The season is given the index from 0 and analytics the day from 1: index 4 is
                // reported as 5.
                AnalyticsHelper.SeasonGetRewards(_seasonID, _index + 1, _rewardIndex);
                break;
        }
    }

    private void Grant()
    {
        var save = GameSaveData.Instance;
        var settings = GameSettings.Instance;
        Dictionary<ResourceType, int> resources = [];
        List<EquipmentItem> items = [];
        if (_cell.Resource.IsValid)
        {
            var (type, count) = (_cell.Resource.Type, _cell.Resource.Count);
            // An unspecified rune is drawn as a random set, and kinds with less than 1 are
            // dropped; any other type is paid as it stands.
            var granted = type == ResourceType.RuneUnspecified
                ? ResourceExtensions.GetRandomRunesSet(count).Where(rune => rune.Value >= 1).ToDictionary()
                : new Dictionary<ResourceType, int> { [type] = count };
            foreach (var (kind, amount) in granted)
            {
                save.AddResource(GameSaveData.PlayerStorage, kind, amount, Placement, force: true);
                resources[kind] = amount;
            }
        }
        else if (settings.GetEquipmentDescriptor(_cell.InventoryItem) is { } descriptor)
        {
            var item = new EquipmentItem(descriptor.Id, descriptor.MinRarity, level: 1);
            save.CollectItem(item, Placement);
            items.Add(item);
        }

        // Resources holds what was really saved, so the player sees the runes drawn and not the
        // unspecified one in the cell.
        LootScreen.Show(new LootScreen.Parameters
        {
            Title = LootScreen.Parameters.InLootYellow("season_rewards_key".Localized()),
            Resources = resources,
            EquipmentItems = items,
            SaysWhereGoodsWent = true,
        });
    }
}
