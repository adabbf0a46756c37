/*
 * Drives one ship through a saved cycle: UpdateOrder puts the order into the receiver,
 * OnOrderComplete pays the reward, and VoyageRoutine sends the ship out, waits and brings it back
 * to a new order. The container holds the order, the Sailed flag, the voyage clock and the
 * cooldown of the shortening offer. OnEnable picks the cycle up from there. The receiver is active
 * only while the ship is in dock, and the waiting button exists only during a voyage.
 */
namespace Lumora.Home;

/// <summary>
/// One dock of the trade port: its ship asks for an order at the dock's purchase point, pays for it at the hero's feet,
/// sails away for its voyage and comes back with the next order. All of it is saved, so the cycle resumes after a restart.
/// </summary>
internal sealed class TradePortOrderContainer : Component
{
    public const string Placement = "trade_port";

    [Serialized] internal required EntityId _entityId;
    [Serialized] internal ResourceType _resourceType = ResourceType.Money;
    [Serialized] internal required MultipurposeResourceReceiver _receiver;
    [Serialized] internal required Transform _timerButtonAnchor;
    [Serialized] internal required TradePortShip _ship;
    [Serialized] internal required Transform _cameraTarget;

    private TradePortShipContainer? _container;
    private ShipWaitingButton? _shipWaitingButton;
    private Routine? _voyage;

    public MultipurposeResourceReceiver Receiver => _receiver;
    public EntityId Owner => _entityId;
    public Transform CameraTarget => _cameraTarget;
    public string ShipId => _entityId.Id;
    public ResourceType RewardType => _resourceType;
    public bool IsAway => _voyage is { IsRunning: true };
    public ShipWaitingButton? WaitingButton => _shipWaitingButton;

    private TradePortShipContainer Container => _container ??= GameSaveData.Instance.GetTradePortShipContainer(ShipId);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void ShowShipAriving() => StartRoutine(ArrivalRoutine());

    protected override void OnEnable()
    {
        _container = GameSaveData.Instance.GetTradePortShipContainer(ShipId);
        _receiver.Full += OnOrderComplete;
        _container.Speed.SubscribeLevelChanged(OnSpeedLevelChanged);
        SetReceiverActive(false);
        RemoveWaitingButton();
        // The order has to be in the receiver before the check below, which goes by the receiver's
        // fullness when the save holds no Sailed value.
        UpdateOrder();

        // A ship that left before the quit is still away, whatever a capacity bought meanwhile did to the receiver's fullness.
        if (_container.Sailed ?? (_receiver.ResourceSets.Count > 0 && _receiver.IsFull()))
            StartVoyage(fast: true);
    }

    protected override void OnDisable()
    {
        _receiver.Full -= OnOrderComplete;
        _container?.Speed.UnsubscribeLevelChanged(OnSpeedLevelChanged);
        RemoveWaitingButton();
    }

    private void UpdateOrder()
    {
        // None means that the last order is done. An order still open is kept, without a reset of
        // the receiver, so a restart asks for the same goods.
        if (Container.CurrentOrder == ResourceType.None)
        {
            _receiver.ResetState();
            Container.CurrentOrder = GameSaveData.Instance.GetNextPortOrder();
        }

        // The set is built anew each time, with the capacity that the save gives now.
        _receiver.ClearResourceSet();
        _receiver.AddResourceSet(ResourceSet.Create(Container.CurrentOrder, GameSaveData.Instance.GetOrderCapacity(ShipId)));
        SetReceiverActive(true);
    }

    private void OnOrderComplete()
    {
        // The reward is paid once: from here on the ship counts as away, also across a quit.
        Container.Sailed = true;
        // Read before the voyage starts, since the order after it resets the receiver.
        var paid = _receiver.ResourceStorage.GetResources().ToDictionary();
        var feet = Location.Instance.RealPlayerCurrentPosition;
        foreach (var (type, count) in paid)
        {
            // Each delivered type pays its own set: 5 pieces at a reward of 3 give 15 of
            // _resourceType.
            Resource.CreateSet(_resourceType, feet, count * GameSettings.Instance.GetPortRewardAmount(type),
                ResourceBehaviourType.DontWaste | ResourceBehaviourType.DontWasteAvailablePlace, Placement);
        }

        // The voyage's clock has to start from zero before StartVoyage, or the loop could see the
        // time of an earlier voyage and end at once.
        Container.UpdateLastIterationTime(0);
        AnalyticsHelper.TrackTradePortTradeComplete(paid);
        StartVoyage(fast: false);
    }

    private void StartVoyage(bool fast)
    {
        SetReceiverActive(false);
        // Two voyages running side by side would each bring the ship in and draw an order.
        this.TryKillRoutine(ref _voyage);
        _voyage = StartRoutine(VoyageRoutine(fast));
    }

    /// <summary>
    /// With fast set, the ship's departure is not played out in full after a reload. The arrival is
    /// fast only if the voyage was already over by then, because one pass of the waiting loop
    /// clears the flag.
    /// </summary>
    private IEnumerable<Wait> VoyageRoutine(bool fast)
    {
        ShowWaitingButton();
        foreach (var wait in _ship.Leave(fast, UpdateTime))
            yield return wait;

        // Both values are read anew each frame, so a shortened voyage or a new speed level takes
        // effect while the ship is away.
        while (Container.Timer < Container.Interval)
        {
            UpdateButtonState();
            UpdateTime();
            yield return Wait.Frame;
            fast = false;
        }

        // There is nothing left to shorten once the ship is coming in.
        _shipWaitingButton?.SetButtonActive(false);
        foreach (var wait in _ship.Arive(fast, UpdateTime))
            yield return wait;

        RemoveWaitingButton();
        // Changed only after the arrival, so a quit before this point still finds the ship away.
        // Clearing the order makes UpdateOrder draw the next one.
        Container.Sailed = false;
        Container.CurrentOrder = ResourceType.None;
        UpdateOrder();
    }

    private IEnumerable<Wait> ArrivalRoutine()
    {
        // No goods can be handed over until the new ship has come in.
        SetReceiverActive(false);
        foreach (var wait in _ship.Arive(false, null))
            yield return wait;

        SetReceiverActive(true);
    }

    private void SetReceiverActive(bool active) => _receiver.SceneObject.SetActive(active);

    private void OnSpeedLevelChanged(int level)
    {
        var levels = GameSettings.Instance.GetTradePortShipSettings(ShipId)?.UpgradeSettings.SpeedLevels;
        // The level is held within the list, and its minutes become seconds: a value of 15 gives
        // an Interval of 900. Without levels the Interval stays as it is.
        if (levels is { Count: > 0 })
            Container.Interval = levels[Math.Clamp(level, 0, levels.Count - 1)].Value * 60f;
    }

    private void ShowWaitingButton()
    {
        // A button that is already up is kept, so OnClicked is never subscribed twice.
        if (_shipWaitingButton is null)
        {
            _shipWaitingButton = ShipWaitingButton.Create(_timerButtonAnchor);
            _shipWaitingButton.OnClicked += OnWaitingButtonClicked;
        }

        UpdateButtonState();
    }

    private void RemoveWaitingButton()
    {
        if (_shipWaitingButton is not { } button)
            return;

        _shipWaitingButton = null;
        // The button goes back to a pool; with the handler left on, a press over another dock
        // would open this ship's screen.
        button.OnClicked -= OnWaitingButtonClicked;
        if (button.Exists())
            button.HideAndDestroy();
    }

    private void UpdateTime() =>
        _shipWaitingButton?.SetTime(TimeSpan.FromSeconds(Container.Interval - Container.Timer));

    private void UpdateButtonState()
    {
        var last = Container.ReduceWaitingTimeCooldown;
        // An offer never taken has no cooldown. With a cooldown of 120 seconds, one taken at 12:00
        // hides the button until 12:02.
        var onCooldown = last != SavedTime.Never
            && last.AddSeconds(GameSettings.Instance.ReduceShipWaitingTimeCooldown) > Clock.UtcNow;
        _shipWaitingButton?.SetButtonActive(!onCooldown);
    }

    private void OnWaitingButtonClicked() => ShipWaitingScreen.Show(new ShipWaitingScreen.Input(ShipId), result =>
    {
        if (result is not { OfferTaken: true })
            return;

        var value = GameSettings.Instance.ReduceShipWaitingTimeValue;
        // Moves the voyage's clock forward: a Timer of 300 and a value of 600 pass on 900 seconds
        // as already sailed. If that reaches the Interval, the waiting loop ends.
        Container.UpdateLastIterationTime(Container.Timer + value);
        Container.ReduceWaitingTimeCooldown = Clock.UtcNow;

        // At once, also while the ship is still sailing out, when the voyage's loop does not look.
        UpdateButtonState();
        _shipWaitingButton?.ShowTimeReduce(value);
    });
}
