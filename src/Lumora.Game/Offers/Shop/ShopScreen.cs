/*
 * Builds one row for each resource of which the hero holds at least one whole batch, and closes
 * itself once all rows are sold out. The rows do the selling and change the save; the screen sets
 * their rate and listens to their sale events. Sell-all drives the same rows and then makes the
 * same check for closing.
 */
namespace Lumora.Offers;

/// <summary>Buys whole batches of what the hero carries, for coins. The black market pays less.</summary>
internal sealed class ShopScreen : WalkInScreen<ShopScreen, ShopScreen.Parameters>
{
    public const string CloseButtonId = "ShopScreen.CloseButtonId";

    [Serialized] internal required DadidButton _sellAll;
    [Serialized] internal required LocalizedTextModule _captureText;
    [Serialized] internal required SceneObject _whiteMarketInfo;
    [Serialized] internal required SceneObject _blackMarketInfo;

    private readonly List<ShopElement> _shopElements = [];

    public IReadOnlyList<ShopElement> Rows => _shopElements;

    protected override string ClosingAd => ZavidoAdsPlacement.ShopScreenOutInterstitial;

    /// <summary>Whether the hero holds a whole batch of anything the shop buys.</summary>
    public static bool HasAnythingToSell() => GameSettings.Instance.GetResourceExchangeRates()
        .Any(rate => rate.Count > 0 && GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, rate.Type) >= rate.Count);

    protected override bool HasWork(Parameters parameters) => HasAnythingToSell();

    protected override void OnLoaded(Parameters parameters)
    {
        var (settings, keys, isBlack) = (GameSettings.Instance, LocalizationDynamicKeys.Instance, parameters.IsBlackMarket);
        _captureText.SetKey(isBlack ? keys.BlackMarketKey : keys.SellItemsKey);
        _blackMarketInfo.SetActive(isBlack);
        _whiteMarketInfo.SetActive(!isBlack);
        _sellAll.OnClick += SellAll;
        foreach (var rate in settings.GetResourceExchangeRates().Where(rate => rate.Count > 0))
        {
            // Integer division rounds down to whole batches: 17 held at a count of 5 gives 15,
            // while 4 gives 0 and no row. The filter on Count above keeps the divisor from being
            // zero.
            var sellable = GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, rate.Type) / rate.Count * rate.Count;
            if (sellable < 1)
                continue;

            // The factor divides the price: at 3 coins per 10 units, 20 units bring 6 coins, or 3
            // with a factor of 2.
            var pay = ShopRate.Of(rate, isBlack ? settings.BlackMarketFactor : 1f);
            var row = ShopElement.Create(ShopElementType.ResourceShop, rate.Type, sellable, ResourceType.Money, pay, null, false);
            row.ResourceWasSold += _ => CloseWhenSoldOut();
            _shopElements.Add(row);
        }

        base.OnLoaded(parameters);
    }

    protected override void OnDestroy()
    {
        // Cancels the delayed close, which could otherwise still fire after the screen is gone.
        Tween.KillAll(CloseButtonId);
        base.OnDestroy();
    }

    private void SellAll()
    {
        // Chosen before the rows sell, because a sold-out row's amount drops to zero.
        if (_shopElements.Exists(row => row.ValueToSell > 0))
            FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        else
            FeedbacksLibrary.Instance.SimulateButtonClick();

        _shopElements.ForEach(row => row.Sell(sellShopAll: true));
        // Sold rows return without raising their event, so this call covers a list that is empty
        // or already sold out.
        CloseWhenSoldOut();
    }

    private void CloseWhenSoldOut()
    {
        if (_shopElements.TrueForAll(row => row.IsSold))
            Tween.After(0.5f, Close).WithId(CloseButtonId).Unscaled();
    }

    internal sealed record Parameters(bool IsBlackMarket);
}
