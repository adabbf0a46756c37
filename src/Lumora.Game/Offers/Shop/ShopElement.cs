namespace Lumora.Offers;

/// <summary>A row of the shop: one resource, how much of it to sell, and what that brings.</summary>
internal sealed class ShopElement : TypedFactoryProduct<ShopElementType>
{
    /// <summary>What the window's sales are booked under, so that whoever counts sales can tell them.</summary>
    public const string Placement = "shop_screen_convert";

    /// <summary>
    /// After a sale the slider slides back to the whole of what is left over this time, so that the player sees the amount
    /// grow before he taps again; a tap while it slides sells nothing.
    /// </summary>
    private const float RefillTime = 0.4f;

    private const string SellKey = "sell_key";

    /// <summary>On the button of a row sold out: "0 -> 0" over a grey "Sell" read as a row that failed to sell.</summary>
    private const string SoldKey = "price_sold_key";

    [Serialized] internal required Image _sellIcon;
    [Serialized] internal required Image _buyIcon;
    [Serialized] internal required TextLabel _sellValue;
    [Serialized] internal required TextLabel _buyValue;
    [Serialized] internal required SceneObject _arrow;
    [Serialized] internal required SceneObject _cross;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Slider _slider;
    [Serialized] internal LocalizedTextModule? _caption;

    private ResourceType _moneyType = ResourceType.None;
    private ShopRate _rate = new(1, 1);
    private int _valueToSell;
    private bool _isSlidingBack;

    public event Action<ShopElement>? ResourceWasSold;

    public ResourceType ResourceType { get; private set; } = ResourceType.None;
    public bool IsSold { get; private set; }

    /// <summary>A cross takes the arrow's place while nothing is chosen.</summary>
    public bool IsCrossEnable { get; private set; }

    /// <summary>
    /// The slider counts whole units from none to all that is left, so that a drag or a tap on the track lands on the
    /// amount nearest the finger, one unit at a time, however many the row holds.
    /// </summary>
    public int ValueToSell => (int)_slider.Value;
    public int MoneyToAdd => _rate.PayFor(ValueToSell);

    public static ShopElement Create(
        ShopElementType type, ResourceType resourceType, int value, ResourceType moneyType, ShopRate rate,
        Transform? parent, bool isCrossEnable)
    {
        var row = ShopElementFactory.Instance.Create(type, parent);
        (row.ResourceType, row._valueToSell, row._moneyType, row._rate) = (resourceType, value, moneyType, rate);
        (row.IsSold, row.IsCrossEnable) = (false, isCrossEnable);
        row._cross.SetActive(false);
        row._sellIcon.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        row._buyIcon.Sprite = GameSettings.Instance.GetResourceIcon(moneyType);
        (row._slider.Min, row._slider.WholeNumbers) = (0f, true);
        row.SetRange();
        row.ChooseAll();
        return row;
    }

    public void Sell(bool sellShopAll = false)
    {
        if (IsSold || _isSlidingBack && !sellShopAll)
            return;

        // Selling all sells what is left, not the amount that the slider passes on its way back.
        Tween.CompleteAll(this);

        // The row was made when the shop opened, and the hero may have less by now.
        var (save, chosen) = (GameSaveData.Instance, ValueToSell);
        var units = Math.Min(chosen, save.GetResource(GameSaveData.PlayerStorage, ResourceType));
        save.RemoveResource(GameSaveData.PlayerStorage, ResourceType, units, Placement);
        save.AddResource(GameSaveData.PlayerStorage, _moneyType, _rate.PayFor(units), Placement, force: true);
        if (!sellShopAll && _valueToSell < 1)
            FeedbacksLibrary.Instance.SimulateButtonClick();
        else if (!sellShopAll)
            FeedbacksLibrary.Instance.PlaySpendResource(ResourceType);

        _valueToSell -= chosen;
        IsSold = _valueToSell < 1;
        SetRange();
        if (IsSold || sellShopAll)
            ChooseAll();
        else
            SlideBackToAll();
        ResourceWasSold?.Invoke(this);
    }

    protected override void OnCreate()
    {
        _button.OnClick += () => Sell();
        _slider.ValueChanged += _ => Refresh();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void SlideBackToAll()
    {
        _isSlidingBack = true;
        Tween.To(() => _slider.Value, value => _slider.SetSilently(value), _slider.Max, RefillTime)
            .WithEase(Ease.OutCubic).Unscaled().WithId(this)
            .OnUpdate(Refresh).OnComplete(ChooseAll);
        Refresh();
    }

    private void SetRange() => _slider.Max = _valueToSell;

    private void ChooseAll()
    {
        _isSlidingBack = false;
        _slider.SetSilently(_slider.Max);
        Refresh();
    }

    private void Refresh()
    {
        _sellValue.Text = AANotationNumberFormatter.Default.FormatNumber(ValueToSell);
        _buyValue.Text = AANotationNumberFormatter.Default.FormatNumber(MoneyToAdd);
        _button.Get<ButtonStateModule>()?.IsButtonActive = !IsSold && !_isSlidingBack;
        if (_caption is not null && _caption.Key != (IsSold ? SoldKey : SellKey))
            _caption.Key = IsSold ? SoldKey : SellKey;
        if (!IsCrossEnable)
            return;

        _cross.SetActive(ValueToSell < 1);
        _arrow.SetActive(ValueToSell > 0);
    }
}
