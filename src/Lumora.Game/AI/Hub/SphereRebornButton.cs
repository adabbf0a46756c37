namespace Lumora.AI;

/// <summary>
/// One of the orb plate's draw buttons, a single draw or a multi draw, with its price from the settings. It charges the price
/// itself; its price displays only show it.
/// </summary>
internal sealed class SphereRebornButton : Component
{
    public const string Placement = "sphere_reborn";

    [Serialized] internal required DadidButton _rebornBotton;
    [Serialized] internal bool _x10;
    [Serialized] internal ResourceButtonModule[] _priceButtonModules = [];
    [Serialized] internal ResourceButtonView[] _priceButtonViews = [];
    [Serialized] internal required LocalizedTextModule _sphereCountText;

    private readonly List<ResourcePrice> _price = [];

    public event Action? SuccessPurchase;

    /// <summary>With the first resource that is short, and how many are missing.</summary>
    public event Action<ResourceType, int>? NotEnough;

    public IReadOnlyList<ResourcePrice> Price => _price;

    public int SphereCount => _x10 ? GameSettings.Instance.MultiSphereRebornCount : 1;

    private static ResourceStorageContainer Storage => GameSaveData.Instance.GetStorage(GameSaveData.PlayerStorage);

    public void UpdateView()
    {
        foreach (var module in _priceButtonModules)
            module.SceneObject.SetActive(false);

        var count = SphereCount;
        _sphereCountText.SetKey("reborn_key");
        _sphereCountText.Formatter = (culture, text) => string.Format(culture, "{0} x{1}", text, count);
        for (var i = 0; i < _price.Count && i < _priceButtonModules.Length; i++)
        {
            _priceButtonModules[i].Initialize(_price[i].Type, _price[i].Amount, Placement);
            _priceButtonModules[i].SceneObject.SetActive(true);
        }

        UpdateStateView();
    }

    public void UpdateStateView()
    {
        for (var i = 0; i < _price.Count && i < _priceButtonViews.Length; i++)
        {
            if (Storage.GetResource(_price[i].Type) >= _price[i].Amount)
                _priceButtonViews[i].SetActive();
            else
                _priceButtonViews[i].SetNotAvailable();
        }
    }

    /// <summary>Charges the whole price, or reports the first entry that is short; a button without a price does neither.</summary>
    public void Reborn()
    {
        if (ResourcePrice.CanBeCovered(_price, GameSaveData.PlayerStorage))
        {
            foreach (var price in _price)
                GameSaveData.Instance.RemoveResource(GameSaveData.PlayerStorage, price.Type, price.Amount, Placement);
            SuccessPurchase?.Invoke();
            return;
        }

        foreach (var price in _price.Where(price => price.Type != ResourceType.None))
        {
            var stock = Storage.GetResource(price.Type);
            if (stock < price.Amount)
            {
                NotEnough?.Invoke(price.Type, price.Amount - stock);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        _rebornBotton.OnClick += Reborn;
        var settings = GameSettings.Instance;
        _price.AddRange((_x10 ? settings.RebornPriceX10 : settings.RebornPrice).Select(set => new ResourcePrice(set.Type, set.Count)));

        // A copy of the screen that is only looked at has no saved game to weigh the price against.
        if (GameSaveData.NullableInstance is not null)
            UpdateView();
    }
}
