/*
 * Sells one thing for an amount of a currency that Init sets. While the component is enabled, a
 * click runs Buy, which compares the saved balance with the cost and raises either NotEnough or
 * SuccessPurchase. Init also makes a button that has already sold ready to sell again.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>Makes a button spend one of the saved currencies.</summary>
internal sealed class CurrencyButtonModule : DadidButtonModule
{
    /// <summary>Without it, whoever listens to <see cref="SuccessPurchase"/> takes the cost.</summary>
    [Serialized] internal bool _isAutoCharge = true;
    /// <summary>
    /// Allows one sale for each call of Init; further clicks do nothing.
    /// </summary>
    [Serialized] internal bool _isOneTimePurchase = true;
    [Serialized] internal Image? _icon;
    [Serialized] internal UIIntTextValue? _costFormattedValue;
    [Serialized] internal TextLabel? _costText;
    [Serialized] internal string? _placement;

    private int _boundCurrency;
    private int _cost;
    private bool _bought;

    public event Action? SuccessPurchase;

    /// <summary>With the amount that is missing.</summary>
    public event Action<int>? NotEnough;

    public string? Placement { get => _placement; set => _placement = value; }

    public void Init(int currencyIdx, int cost, string? placement = null)
    {
        (_boundCurrency, _cost, _bought) = (currencyIdx, cost, false);
        // A null or empty placement keeps the one already set.
        if (!string.IsNullOrEmpty(placement))
            _placement = placement;
        if (_icon is { Sprite: null })
            _icon.Sprite = HudManager.Instance.GetCurrencyDefinition(currencyIdx).Icon;

        if (_costFormattedValue is not null)
            _costFormattedValue.Value = cost;
        else
            _costText?.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        button?.OnClick += Buy;
    }

    protected override void OnDisable() => button?.OnClick -= Buy;

    private void Buy()
    {
        if (_isOneTimePurchase && _bought)
            return;

        // Without a save the balance counts as 0, so any positive cost is reported as missing in
        // full.
        var have = DadidGameSaveData.Instance?.GetCurrency(_boundCurrency) ?? 0;
        if (have < _cost)
        {
            // At a cost of 100 with 70 in hand it reports 30.
            NotEnough?.Invoke(_cost - have);
            return;
        }

        if (_isAutoCharge)
            DadidGameSaveData.Instance?.SetCurrency(_boundCurrency, have - _cost, _placement);
        // This is set before the event, so a listener that calls Init for the next offer does not
        // have its reset overwritten.
        _bought = true;
        SuccessPurchase?.Invoke();
    }
}
