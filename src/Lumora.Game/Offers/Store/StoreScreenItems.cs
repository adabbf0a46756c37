/*
 * Picks an equipment item to offer, gives it on payment and then counts down an hour. Initialize
 * runs ChooseItem and then CheckState, which compares the saved Stamp with the clock and lets
 * SetState show the reward or the timer. Countdown returns to CheckState when it ends, and OnPaid
 * gives the reward, chooses again and writes a new Stamp. The saved time, not the countdown,
 * decides whether the slot is ready.
 */
namespace Lumora.Offers;

/// <summary>
/// A slot that offers the first listed item that the player lacks, then rests for an hour after it is taken. Each kind of
/// reward keeps its own time in the saved game.
/// </summary>
internal sealed class StoreScreenItems : Component
{
    public const int StorePeriodSeconds = 3600;
    /// <summary>
    /// Added to the shown time only. The last step of the countdown can take _remaining below zero,
    /// say to -0.02, and the slack turns that into 0.28 instead of a negative time.
    /// </summary>
    private const float TimerSlack = 0.3f;

    [Serialized] internal required SceneObject _rewardView;
    [Serialized] internal required SceneObject _timerView;
    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _nameText;
    [Serialized] internal TextLabel? _saleText;
    [Serialized] internal required CurrencyButtonModule _priceButton;
    [Serialized] internal required DadidButton _timerButton;
    [Serialized] internal required TextLabel _timerText;

    private RewardType _itemType = RewardType.Item;
    private float _remaining;
    private List<string> _candidates = [];
    private string? _itemId;
    private Routine? _timer;

    public ItemStoreState State { get; private set; } = ItemStoreState.None;

    public IReward? Reward { get; private set; }

    public string RewardPlacement { get; private set; } = "";

    public bool IsInitialized { get; private set; }

    public string? ItemId => _itemId;

    public float RemainingSeconds => _remaining;

    private DateTime Stamp
    {
        get
        {
            var save = GameSaveData.Instance;
            return _itemType switch
            {
                RewardType.Pet => save.LastStoreScreenPetsTime,
                RewardType.Bag => save.LastStoreScreenBagsTime,
                _ => save.LastStoreScreenItemsTime,
            };
        }
        set
        {
            var save = GameSaveData.Instance;
            switch (_itemType)
            {
                case RewardType.Pet: save.LastStoreScreenPetsTime = value; break;
                case RewardType.Bag: save.LastStoreScreenBagsTime = value; break;
                default: save.LastStoreScreenItemsTime = value; break;
            }
        }
    }

    public void Initialize(List<string>? items, RewardType itemType, string placement)
    {
        // Pets and bags hide the slot before anything is stored or subscribed, so IsInitialized
        // stays as it was.
        if (itemType is RewardType.Pet or RewardType.Bag)
        {
            SceneObject.SetActive(false);
            return;
        }

        (RewardPlacement, _itemType) = (placement, itemType);
        // A null list keeps the candidates of an earlier call. The list is held, not copied, so
        // later changes to it count at the next choice.
        if (items is not null)
            _candidates = items;
        if (!IsInitialized)
        {
            IsInitialized = true;
            _priceButton.SuccessPurchase += OnPaid;
            _priceButton.NotEnough += OnNotEnough;
            _timerButton.OnClick += OnTimerPressed;
        }

        if (ChooseItem(onInitialize: true))
            CheckState();
    }

    private bool ChooseItem(bool onInitialize)
    {
        var save = GameSaveData.Instance;
        // List order is the priority. An id is passed over when the player owns one or when the
        // settings have no equipment for it.
        _itemId = _candidates.FirstOrDefault(id =>
            save.GetItemsCount(id) == 0 && GameSettings.Instance.GetEquipmentDescriptor(id) is not null);
        if (_itemId is null)
        {
            // At the start an empty slot is hidden altogether. After a payment it stays up with
            // its icon and name blanked, since the timer view still has to show on it.
            if (onInitialize)
                SceneObject.SetActive(false);
            else
                (_icon.Sprite, _nameText.Key) = (null, "");
            return false;
        }

        SceneObject.SetActive(true);
        _priceButton.Init(0, 0, RewardPlacement);
        Reward = new EquipmentReward(new EquipmentItem(_itemId, ItemRarity.Common, level: 1));
        _icon.Sprite = Reward.Sprite;
        _nameText.SetKey(_itemId + "_name_key", forceUpdateView: true);
        return true;
    }

    private void CheckState()
    {
        // A Stamp 600 seconds old leaves 3000 to wait, and one of 3600 or more is ready. A Stamp
        // in the future comes out as -1 and counts as ready as well.
        var elapsed = Math.Max(-1L, (long)Math.Floor((Clock.UtcNow - Stamp).TotalSeconds));
        if (elapsed is >= 0 and < StorePeriodSeconds)
        {
            _remaining = StorePeriodSeconds - elapsed;
            SetState(ItemStoreState.Timer);
        }
        else
        {
            SetState(ItemStoreState.Ready);
        }
    }

    private void SetState(ItemStoreState state)
    {
        State = state;
        _timerView.SetActive(state == ItemStoreState.Timer);
        _rewardView.SetActive(state == ItemStoreState.Ready);
        // Stops the earlier countdown first, so that two never reduce _remaining at once.
        _timer?.Stop();
        _timer = state == ItemStoreState.Timer ? StartRoutine(Countdown()) : null;
    }

    private IEnumerable<Wait> Countdown()
    {
        while (_remaining > 0f)
        {
            _remaining -= Time.Delta;
            _timerText.SetTimerText(TimeSpan.FromSeconds(_remaining + TimerSlack));
            yield return Wait.Frame;
        }

        // Asks the clock again instead of assuming that the hour is over: if frame time ran ahead
        // of it, the timer starts anew with the rest.
        CheckState();
    }

    private void OnPaid()
    {
        Reward?.Give(StoreRewards.HeroTransform, RewardPlacement);
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);
        _itemId = null;
        ChooseItem(onInitialize: false);
        // Must come before CheckState, which would otherwise judge the next item by the old time.
        Stamp = Clock.UtcNow;
        CheckState();
    }

    private void OnNotEnough(int missing)
    {
        if (State == ItemStoreState.Ready)
            AlertsService.ShowBriefly("not_enough_money_key");
    }

    private void OnTimerPressed()
    {
        if (State == ItemStoreState.Timer)
            AlertsService.ShowBriefly("wait_please_key");
    }
}
