namespace Lumora.UI;

/// <summary>Makes a button take a price from the hero's storage.</summary>
internal abstract class PriceButtonModule : DadidButtonModule
{
    /// <summary>Whether the price's colour follows the storage while the button is shown.</summary>
    [Serialized] internal bool _useNotEnoughPriceColor;
    [Serialized] internal Color _defaultPriceColor = Color.White;
    [Serialized] internal Color _notEnoughPriceColor = Color.White;

    protected string _placement = "";

    private StorageWatch? _watch;
    private float _heldUntil = float.NegativeInfinity;

    /// <summary>With whether the price can be paid.</summary>
    public event Action<bool>? PriceUpdated;

    public event Action? SuccessPurchase;

    public event Action<ResourceType, int>? NotEnough;

    protected static ResourceStorageContainer Storage => GameSaveData.Instance.GetStorage(GameSaveData.PlayerStorage);

    protected abstract bool IsAffordable { get; }

    /// <summary>
    /// Has the view show whether the price can be paid, and answers a missing resource with its hint, which may lead away from
    /// the screen: then <paramref name="closeScreen"/> runs.
    /// </summary>
    public void ShowOn(PriceButtonView view, Action? closeScreen)
    {
        NotEnough += (type, amount) => Hud.NotEnough.Something(type, amount, close =>
        {
            if (close)
                closeScreen?.Invoke();
        });
        PriceUpdated += affordable =>
        {
            if (affordable)
                view.SetActive();
            else
                view.SetNotAvailable();
        };
    }

    /// <summary>Takes no tap for a while, on real time: a tap meant for the price that was there must not pay the one now shown.</summary>
    public void HoldTaps(float seconds) => _heldUntil = Time.Real + seconds;

    public void UpdateView()
    {
        var isAffordable = IsAffordable;
        SetPriceColor(isAffordable ? _defaultPriceColor : _notEnoughPriceColor);
        PriceUpdated?.Invoke(isAffordable);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        button?.OnClick += Buy;
        _watch = _useNotEnoughPriceColor && GameSaveData.NullableInstance is not null
            ? new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated)
            : null;
    }

    protected override void OnDisable()
    {
        button?.OnClick -= Buy;
        _watch?.Dispose();
        _watch = null;
    }

    protected abstract bool AsksFor(ResourceType type);

    protected abstract void SetPriceColor(Color color);

    /// <summary>Takes the whole price, or nothing and reports what is short.</summary>
    protected abstract bool TryCharge(Action<ResourceType, int>? notEnough);

    private void Buy()
    {
        if (Time.Real < _heldUntil)
            return;

        if (TryCharge(NotEnough))
            SuccessPurchase?.Invoke();
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (AsksFor(type))
            UpdateView();
    }
}
