namespace Lumora.Home;

/// <summary>Sells the trade port's ships one after the other, and each bought ship's capacity and speed.</summary>
internal sealed class TradePortUpgradeScreen : WalkInScreen<TradePortUpgradeScreen, object?>
{
    [Serialized] internal required TradePortShipView _tradePortShipViewTemplate;
    [Serialized] internal required DadidButton _infoButton;

    private readonly List<TradePortShipView> _views = [];

    public IReadOnlyList<TradePortShipView> Views => _views;

    protected override void OnCreate()
    {
        base.OnCreate();
        _infoButton.OnClick += () => TradePortInfoScreen.Show();
    }

    protected override void OnLoaded(object? parameters)
    {
        BuildCards();
        base.OnLoaded(parameters);
    }

    private void BuildCards()
    {
        foreach (var view in _views.Skip(1))
            view.SceneObject.Destroy();
        _views.Clear();

        var ships = GameSettings.Instance.GetTradePortShipSettings();
        _tradePortShipViewTemplate.SceneObject.SetActive(ships.Count > 0);
        // Copied before the first card is set up, so that no copy starts with its state.
        var cards = ships.Select((_, index) => index == 0
            ? _tradePortShipViewTemplate
            : _tradePortShipViewTemplate.Clone(_tradePortShipViewTemplate.Transform.Parent!)).ToList();
        foreach (var (index, ship) in ships.Index())
        {
            var card = cards[index];
            card.Initialize(ship.Id, index);
            card.OnSomethingPurchased += OnSomethingPurchased;
            card.CloseScreen += Close;
            _views.Add(card);
        }
    }

    private void OnSomethingPurchased(TradePortShipView card, bool newShip)
    {
        // The port shows the new ship with a camera tour, which the screen would hide.
        if (newShip)
        {
            Close();
            return;
        }

        foreach (var other in _views.Where(other => other != card))
            other.UpdateView();
    }
}
