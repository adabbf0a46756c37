/*
 * Decides where one ship stands in the buying order by comparing its index with the saved
 * PortProduction.LevelIndex, which the cards of all ships share. Initialize fills the card from
 * the settings and ends in UpdateView, which derives the state and has SetState apply it to the
 * layouts, the colours and the price button. OnCreate connects the price button and both upgrade
 * rows to the card's own events. After a purchase the card redraws only itself, and listeners of
 * OnSomethingPurchased have to refresh the other cards.
 */
namespace Lumora.Home;

/// <summary>One trade ship's card: locked until the ship before it is bought, then for sale, then its two upgrade tracks.</summary>
internal sealed class TradePortShipView : Component
{
    public const float ShortHeight = 260f;
    public const float TallHeight = 350f;
    public const string ShipKey = "ship_key";

    [Serialized] internal required UiRect _rectTransform;
    [Serialized] internal required Graphic _rectGraphic;
    [Serialized] internal required SceneObject _shipBuyLayout;
    [Serialized] internal required SceneObject _shipUpgradeLayout;
    [Serialized] internal required SceneObject _shipLockedLayout;
    [Serialized] internal required ResourceButtonModule _priceButtonModule;
    [Serialized] internal required ResourceButtonView _priceButtonView;
    [Serialized] internal required TradePortUpgradeView _tradePortUpgradeCapacityView;
    [Serialized] internal required TradePortUpgradeView _tradePortUpgradeSpeedView;
    [Serialized] internal required LocalizedTextModule _shipNameTextModule;
    [Serialized] internal required LocalizedTextModule _shipUnlockTextModule;
    [Serialized] internal required Image _shipImage;
    [Serialized] internal Color _activeRectColor = Color.White;
    [Serialized] internal Color _disabledRectColor = Color.White;

    private string _shipId = "";
    /// <summary>
    /// Zero-based place in the buying order, compared in UpdateView with the number of ships
    /// bought.
    /// </summary>
    private int _index;

    public event Action? CloseScreen;

    /// <summary>With whether a ship was bought, rather than an upgrade.</summary>
    public event Action<TradePortShipView, bool>? OnSomethingPurchased;

    /// <summary>
    /// Reads Locked, the zero value, until the first UpdateView has run.
    /// </summary>
    public State CurrentState { get; private set; }
    public string ShipId => _shipId;
    public TradePortUpgradeView CapacityView => _tradePortUpgradeCapacityView;
    public TradePortUpgradeView SpeedView => _tradePortUpgradeSpeedView;
    public ResourceButtonModule PriceButton => _priceButtonModule;

    public void Initialize(string shipId, int index)
    {
        (_shipId, _index) = (shipId, index);
        // For an id without settings only the id and index are kept: the state stays Locked and no
        // layout is switched.
        if (GameSettings.Instance.GetTradePortShipSettings(shipId) is not { } ship)
            return;

        _priceButtonModule.Initialize(ship.Price.Type, ship.Price.Count, TradePortOrderContainer.Placement);
        _shipImage.Sprite = GameSettings.Instance.GetTradeShipIcon(shipId);
        // The plain index is also the one-based number of the ship before this one: the card at
        // index 2 names ship 2, which sits at index 1.
        _shipUnlockTextModule.SetArguments(index);
        _shipUnlockTextModule.UpdateView(true);
        _shipNameTextModule.SetKey(ShipKey);
        // The index counts from zero but the name from one, so index 2 gives the localised word
        // followed by 3.
        _shipNameTextModule.Formatter = (culture, word) => string.Format(culture, "{0} {1}", word, index + 1);
        _shipNameTextModule.UpdateView(true);
        _tradePortUpgradeCapacityView.Initialize(shipId, ship.UpgradeSettings.CapacityLevels, UpgradeMineType.Capacity);
        _tradePortUpgradeSpeedView.Initialize(shipId, ship.UpgradeSettings.SpeedLevels, UpgradeMineType.Speed);
        UpdateView();
    }

    public void UpdateView()
    {
        var bought = GameSaveData.Instance.PortProduction.LevelIndex;
        // With one ship bought, index 0 gets Upgrade, index 1 gets Buy and index 2 gets Locked.
        SetState(bought < _index ? State.Locked : _index < bought ? State.Upgrade : State.Buy);
        // Comes after SetState, so that the button refreshes with the Enabled value that belongs
        // to the new state.
        _priceButtonModule.UpdateView();
        _tradePortUpgradeCapacityView.UpdateButtonState();
        _tradePortUpgradeSpeedView.UpdateButtonState();
    }

    protected override void OnCreate()
    {
        _priceButtonModule.SuccessPurchase += OnShipBought;
        _priceButtonModule.NotEnough += OnNotEnough;
        _priceButtonModule.PriceUpdated += affordable =>
        {
            if (affordable)
                _priceButtonView.SetActive();
            else
                _priceButtonView.SetNotAvailable();
        };
        // A level bought in one row spends what the other row's price may need, so either purchase
        // refreshes the whole card before it is reported, with false for "no new ship".
        foreach (var row in new[] { _tradePortUpgradeCapacityView, _tradePortUpgradeSpeedView })
        {
            row.Purchased += _ =>
            {
                UpdateView();
                OnSomethingPurchased?.Invoke(this, false);
            };
            row.CloseScreen += () => CloseScreen?.Invoke();
        }
    }

    private void SetState(State state)
    {
        CurrentState = state;
        var upgrade = state == State.Upgrade;
        var height = upgrade ? TallHeight : ShortHeight;
        // The height goes to the rect and also to its LayoutElement, if it has one, so that a
        // layout group reading the element reserves the same space: 350 with the upgrade rows, 260
        // without.
        _rectTransform.Height = height;
        if (_rectTransform.Get<LayoutElement>() is { } element)
            (element.MinHeight, element.PreferredHeight) = (height, height);
        _rectGraphic.Color = upgrade ? _activeRectColor : _disabledRectColor;
        // Stays half transparent until the ship is bought, so a ship for sale looks as faded as a
        // locked one.
        _shipImage.Color = Color.White with { A = upgrade ? 1f : 0.5f };
        _shipBuyLayout.SetActive(state == State.Buy);
        _shipUpgradeLayout.SetActive(upgrade);
        _shipLockedLayout.SetActive(state == State.Locked);
        // The name moves into the buy layout the first time the card is not locked. The parent
        // check keeps later updates from moving it again, and a return to Locked leaves it there.
        if (state != State.Locked && _shipNameTextModule.Transform.Parent != _shipBuyLayout.Transform)
        {
            _shipNameTextModule.Transform.SetParent(_shipBuyLayout.Transform, false);
            _shipNameTextModule.Transform.SetAsFirstSibling();
        }

        // Only the ship next in line is for sale: the button of any other card charges nothing.
        _priceButtonModule.Enabled = state == State.Buy;
    }

    private void OnShipBought()
    {
        _priceButtonModule.Enabled = false;
        // The state is derived from this count, so it has to rise before UpdateView. Going from 1
        // to 2 turns the card at index 1 from Buy to Upgrade and makes index 2 the next for sale.
        // The event comes last, so that listeners find the new count and state.
        GameSaveData.Instance.PortProduction.LevelIndex++;
        AnalyticsHelper.TrackTradePortShipPurchased(_shipId);
        UpdateView();
        OnSomethingPurchased?.Invoke(this, true);
    }

    private void OnNotEnough(ResourceType type, int amount) => NotEnough.Something(type, amount, close =>
    {
        if (close)
            CloseScreen?.Invoke();
    });

    internal enum State
    {
        Locked = 0,
        Buy = 1,
        Upgrade = 2,
    }
}
