/*
 * Shows a daily product either on sale or bought, and pays out its resource after a price payment
 * or a watched ad. Initialize picks what to show, SetPurchased draws it, and RevealRoutine later
 * calls Initialize again with the next product once the card is edge-on. The button events lead to
 * OnPaid or OnAdWatched, which update the card through SetPurchased before Give hands over the
 * reward. Shown is the state they share, and its Purchased flag and ad count are changed in place,
 * so a descriptor passed in as current changes too.
 */
namespace Lumora.Offers;

/// <summary>
/// One of the day's products, paid with a resource or with ads. When the day's products are new it first shows the one
/// before and turns over to the new one.
/// </summary>
internal sealed class StoreScreenDailyProduct : Component
{
    private const string Placement = "IAPStoreDailyOffer";
    private const string AdPlacement = "ad_rewarded_store_daily_resources";
    private const float TurnSpeed = 4f;

    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _amountText;
    [Serialized] internal required LocalizedTextModule _captionText;
    [Serialized] internal ResourceButtonModule? _priceButton;
    [Serialized] internal RewardedVideoButtonModule? _adButton;
    [Serialized] internal TextLabel? _adCountText;
    [Serialized] internal UIFlareFx? _flare;
    [Serialized] internal required SceneObject _onSaleContent;
    [Serialized] internal required SceneObject _boughtContent;
    [Serialized] internal Sprite? _boughtSprite;
    [Serialized] internal required UiRect _root;

    private bool _isSubscribed;

    public StoreScreenDailyProductDescriptor? Shown { get; private set; }

    public void Initialize(StoreScreenDailyProductDescriptor? current, StoreScreenDailyProductDescriptor? next, float flareDelay)
    {
        Subscribe();
        // With no current product the card still needs a side to turn from: a bought one when next
        // is null too, else a copy of next. A next of 50 units gives a copy marked bought, so the
        // bought side shows first. Copying keeps that mark off next itself.
        Shown = current ?? (next is null
            ? StoreScreenDailyProductDescriptor.CreatePurchased()
            : Copy(next, bought: next.ResourceAmount >= 1 || next.RewardedVideoCount < 1));
        SetPurchased(Shown.Purchased);
        if (!Shown.Purchased)
        {
            // A price below 1 means that the product is paid with ads, so the ad button is
            // prepared instead of the price button.
            if (Shown.PriceResourceAmount < 1)
            {
                _adButton?.AdsPlacement = AdPlacement;
                RefreshAdCount();
            }
            else
            {
                _priceButton?.Initialize(Shown.PriceResourceType, Shown.PriceResourceAmount, Placement);
                UiLayout.Rebuild(_onSaleContent.UiRect);
            }

            if (_flare is not null)
            {
                UiLayout.Rebuild(_icon.UiRect);
                _flare.StopFx();
                _flare.PlayFx(flareDelay);
            }
        }

        // Two bought sides look alike, so no turn is run between them. RevealRoutine passes null
        // as next, which ends the chain after one turn.
        if (next is not null && (!Shown.Purchased || !next.Purchased))
            StartRoutine(RevealRoutine(next, flareDelay));
    }

    public void SetPurchased(bool value)
    {
        _onSaleContent.SetActive(!value);
        _boughtContent.SetActive(value);
        Shown?.Purchased = value;
        if (value)
        {
            _icon.Sprite = _boughtSprite;
            _amountText.Text = "";
            _captionText.SetKey("waiting_for_goods_key", forceUpdateView: true);
        }
        else if (Shown is not null)
        {
            _icon.Sprite = GameSettings.Instance.GetResourceIcon(Shown.ResourceType);
            _amountText.Text = $"{Shown.ResourceAmount}";
            _captionText.SetKey(Shown.ResourceType.ToLocalizationKey(), forceUpdateView: true);
        }

        _adButton?.Enabled = !value;
        if (_priceButton is not null)
        {
            _priceButton.Enabled = !value;
            _priceButton.Button.Interactable = !value;
        }
    }

    private static StoreScreenDailyProductDescriptor Copy(StoreScreenDailyProductDescriptor from, bool bought)
    {
        var copy = StoreScreenDailyProductDescriptor.Create(
            from.ResourceType, from.ResourceAmount, from.PriceResourceType, from.PriceResourceAmount, from.RewardedVideoCount);
        copy.Purchased = bought;
        return copy;
    }

    // Turning over again must not answer each payment twice.
    private void Subscribe()
    {
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        _adButton?.AdImpressionComplete += OnAdWatched;
        if (_priceButton is null)
            return;

        _priceButton.SuccessPurchase += OnPaid;
        _priceButton.NotEnough += OnNotEnough;
    }

    private void RefreshAdCount() => _adCountText?.Text =
        $"{Shown?.RewardedVideoCount ?? 0}: {"free_short_key".Localized().ToLowerInvariant()}";

    private void OnPaid()
    {
        SetPurchased(true);
        Give();
    }

    /// <summary>
    /// Moves the store to the section that sells the lacking resource, or calls NotEnough.Resources
    /// when no section does. Without a current store nothing happens.
    /// </summary>
    private void OnNotEnough(ResourceType type, int missing)
    {
        if (StoreScreen.Current is not { } store)
            return;

        if (StoreScreen.SectionSelling(type) is { } section)
            store.SnapTo(section, animate: true);
        else
            NotEnough.Resources();
    }

    /// <summary>
    /// Each watched ad gives the full ResourceAmount, not a share of it. A count of 3 falls to 2
    /// and the product stays on sale; a count of 1 falls to 0 and it becomes bought. An unwatched
    /// ad changes nothing.
    /// </summary>
    private void OnAdWatched(RewardedVideoButtonModule button, bool watched)
    {
        if (!watched || Shown is null)
            return;

        Shown.RewardedVideoCount--;
        SetPurchased(Shown.RewardedVideoCount < 1);
        RefreshAdCount();
        Give();
    }

    private void Give()
    {
        if (Shown is null)
            return;

        var type = Shown.ResourceType;
        new ResourceReward(GameSettings.Instance.GetResourceIcon(type), type, Shown.ResourceAmount)
            .Give(StoreRewards.HeroTransform, Placement);
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: false);
    }

    private IEnumerable<Wait> RevealRoutine(StoreScreenDailyProductDescriptor next, float flareDelay)
    {
        // Cards with a larger flareDelay turn later: 0 waits 0.75 seconds and 1.5 waits 1.25.
        yield return Wait.RealSeconds(flareDelay / 3f + 0.75f);
        var turn = 0f;
        while (turn < 1f)
        {
            // At TurnSpeed 4 the quarter turn takes about 0.25 seconds. Min stops it at exactly 90
            // degrees, where the card is edge-on and the swap is not seen.
            turn = MathF.Min(1f, turn + TurnSpeed * Time.UnscaledDelta);
            _root.LocalEulerAngles = new Vector3(0f, turn * 90f, 0f);
            yield return Wait.Frame;
        }

        Initialize(next, null, flareDelay);
        while (turn > 0f)
        {
            turn -= TurnSpeed * Time.UnscaledDelta;
            _root.LocalEulerAngles = new Vector3(0f, MathF.Max(turn, 0f) * 90f, 0f);
            yield return Wait.Frame;
        }

        _root.LocalEulerAngles = Vector3.Zero;
    }
}
