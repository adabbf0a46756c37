/*
 * Create picks a factory and a colour, and Init fills the card once, in a layout for a single
 * reward or in one with a cell for each. Init also collects the rewards in a list, which is what a
 * successful purchase later hands out. The buy button holds the product id and raises the purchase
 * events; the card answers them and tells its owner through ClosingInvoked, which it also raises
 * with false when the close button is clicked.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumora.Offers;

/// <summary>
/// The card of a resource offer: its caption, its picture, a cell for each resource and the button that takes it. Once
/// taken it gives everything, starts the offer's cooldown and asks to be closed.
/// </summary>
internal sealed class ResourceOfferScreenButton : TypedFactoryProduct<ResourceSpecialOfferColor>
{
    public const string RewardPlacement = "IAPStoreResourceOffer";
    private const string StoreSource = "StoreScreen";
    private const float IconDrop = 25f;

    [Serialized] internal DadidButton? _closeButton;
    [Serialized] internal required IapButtonModule _buyButton;
    [Serialized] internal required TextLabel _captionText;
    [Serialized] internal bool _forceCaptionUppercase;
    [Serialized] internal bool _highlightCaption;
    [Serialized] internal Color _captionBaseColor = Color.White;
    [Serialized] internal required UiRect _iconRoot;
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal UI3DSceneOutline? _outline;
    [Serialized] internal Color _itemBackgroundColor = Color.White;
    [Serialized] internal Color _itemOutlineColor = Color.Black;
    [Serialized] internal required UiRect _resourcesRoot;
    [Serialized] internal required StoreScreenBundleItem _rewardItemSource;
    [Serialized] internal float _defaultItemScale = 0.9f;
    [Serialized] internal float _threeElementsItemScale = 0.75f;
    [Serialized] internal ValueLabel? _valueLabel;
    [Serialized] internal Color _valueLabelColor = Color.White;
    [Serialized] internal UiRect? _root;
    [Serialized] internal SceneObject? _darkHeader;
    [Serialized] internal TextLabel? _singleRewardText;
    /// <summary>The reward's icon beside its amount, which alone did not say what it counts.</summary>
    [Serialized] internal Image? _singleRewardIcon;
    /// <summary>What holds the amount and its icon, where they sit side by side.</summary>
    [Serialized] internal SceneObject? _singleRewardRow;
    [Serialized] internal TextLabel? _singleRewardCaption;
    [Serialized] internal float _singleRewardButtonHeight = 530f;

    private readonly List<ResourceReward> _rewards = [];
    /// <summary>
    /// Guards Init, whose event subscriptions and icon shift would otherwise add up on a second
    /// call.
    /// </summary>
    private bool _isInited;
    private bool _isStore;
    private ResourceSpecialOfferIcon? _icon;
    private string _source = "not_specified";
    private string _productName = "";

    /// <summary>With whether the offer was taken.</summary>
    public event Action<bool>? ClosingInvoked;

    /// <summary>
    /// Kept in the buy button alone, so the card and the purchase cannot disagree on it.
    /// </summary>
    public string ProductId { get => _buyButton.ProductId; set => _buyButton.ProductId = value; }

    public IReadOnlyList<ResourceReward> Rewards => _rewards;

    public IapButtonModule BuyButton => _buyButton;

    public bool IsSingleReward { get; private set; }

    /// <summary>
    /// Returns null when the chosen factory has no instance, so callers must allow for no card.
    /// </summary>
    public static ResourceOfferScreenButton? Create(
        string productId, IReadOnlyList<StoreScreenRewardSettings> rewards, string source, string productName, Transform parent,
        ResourceSpecialOfferColor color, string? saleValue, bool isStore)
    {
        // A colour configured for this product overrides the one passed in.
        if (GameSettings.Instance.TryGetResourceSpecialOfferColor(productId, out var configured))
            color = configured;

        // The store uses the button factory whatever the style; elsewhere style 0 does too, and
        // other styles use the popup one.
        IResourceOfferViewProvider? provider = isStore || GameSettings.Instance.FullscreenOfferStyle == 0
            ? ResourceOfferScreenButtonFactory.NullableInstance
            : ResourceOfferPopupFactory.NullableInstance;
        if (provider is null)
            return null;

        var card = provider.Create(color, parent);
        card.Init(productId, rewards, source, productName, saleValue, isStore);
        return card;
    }

    /// <summary>
    /// Colours the first of the words "pack" or "offer" that the caption holds as a whole word, or else the whole caption.
    /// The words are the translations of those keys, so they are matched as they are written.
    /// </summary>
    public static (string Text, bool Colored) Highlight(string caption, IEnumerable<string> words, Color color)
    {
        // Each channel is cut to a whole number from 0 to 255 and written as two hex digits, alpha
        // last: white gives #FFFFFFFF, and a channel of 0.5 gives 127, or 7F.
        var hex = $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}{(int)(color.A * 255):X2}";
        foreach (var word in words)
        {
            // An empty word is skipped, since each caption contains it. The order of the words
            // matters, as the first one found ends the search.
            if (string.IsNullOrEmpty(word) || !caption.Contains(word, StringComparison.OrdinalIgnoreCase))
                continue;

            // The word is escaped to be matched literally. The lookarounds forbid a letter, digit
            // or underscore on either side, and unlike \b they also work for a word that itself
            // begins or ends with a symbol.
            var pattern = $@"(?<!\w){Regex.Escape(word)}(?!\w)";
            // Inserting the matched text keeps the caption's own casing: with "pack" and white,
            // "Big Pack" becomes "Big <color=#FFFFFFFF>Pack</color>". A match that runs beyond a
            // second throws.
            var text = Regex.Replace(caption, pattern, match => $"<color={hex}>{match.Value}</color>",
                RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
            // False tells the caller to leave the label's own colour alone.
            return (text, false);
        }

        return (caption, true);
    }

    protected override void OnDisable()
    {
        // The icon may have been destroyed already, so it is checked before the call; the field is
        // cleared either way.
        if (_icon.Exists())
            _icon.Destroy();
        _icon = null;
    }

    private void Init(
        string productId, IReadOnlyList<StoreScreenRewardSettings> rewards, string source, string productName, string? saleValue,
        bool isStore)
    {
        if (_isInited)
            return;

        (_source, _isStore, _productName) = (source, isStore, productName);
        // Set before the icon is created and the events can fire, as the analytics calls read the
        // id back from the button.
        ProductId = productId;
        _closeButton?.OnClick += () => ClosingInvoked?.Invoke(false);
        _buyButton.PurchasingChanged += OnPurchasingChanged;
        _buyButton.PurchaseSucceeded += OnPurchased;
        _ui3DScene.SetOutlineColor(_itemOutlineColor);
        _icon = ResourceSpecialOfferIcon.Create(productId, small: false, ObjectLayer.Render3Dto2D, _ui3DScene.Holder, 0);

        // Invariant casing gives the same capitals whatever the device's language.
        var caption = _forceCaptionUppercase ? productName.ToUpper(CultureInfo.InvariantCulture) : productName;
        // The single layout needs a root to resize, exactly one reward, and a source that is
        // neither blank nor the store's. The source decides here, not isStore.
        IsSingleReward = _root is not null && rewards.Count == 1 && !string.IsNullOrWhiteSpace(source) && source != StoreSource;
        if (IsSingleReward)
        {
            _darkHeader?.SetActive(false);
            _captionText.SceneObject.SetActive(false);
            _singleRewardCaption?.Text = caption;
            _singleRewardText?.Text = $"{rewards[0].Amount}";
            _singleRewardIcon?.Sprite = GameSettings.Instance.GetResourceIcon(rewards[0].ResourceType);
            _root!.SetSize(Axis.Vertical, _singleRewardButtonHeight);
            // Relative to where the template put it, so it must run only once for a card.
            _iconRoot.AnchoredPosition += new Vector2(0f, -IconDrop);
            // No cell is made, but the reward still has to enter the list, or the purchase would
            // give nothing.
            AddReward(rewards[0], withCell: false);
        }
        else
        {
            _captionText.Text = caption;
            _singleRewardCaption?.SceneObject.SetActive(false);
            _singleRewardText?.SceneObject.SetActive(false);
            _singleRewardRow?.SetActive(false);
            foreach (var reward in rewards)
                AddReward(reward, withCell: true);
            // Exactly three rewards get the smaller scale, 0.75 by default; other counts get 0.9.
            _resourcesRoot.LocalScale = new Vector3(rewards.Count == 3 ? _threeElementsItemScale : _defaultItemScale);
        }

        if (_highlightCaption)
        {
            var (text, colorWhole) = Highlight(_captionText.Text, ["pack_key".Localized(), "offer_key".Localized()], _captionBaseColor);
            _captionText.Text = text;
            // Reached when neither word is in the caption, so the text came back without colour
            // tags.
            if (colorWhole)
                _captionText.Color = _captionBaseColor;
        }

        _isInited = true;
        if (_outline is not null)
        {
            _outline.Color = _itemOutlineColor;
            _outline.Init(_ui3DScene);
        }

        // In the store the card has no close button of its own.
        _closeButton?.SceneObject.SetActive(!isStore);
        if (_valueLabel is null)
            return;

        // PurchaseService has the last word on the label; it is told only whether there is a sale
        // text.
        var sale = PurchaseService.ShowsSale(!string.IsNullOrEmpty(saleValue));
        _valueLabel.SceneObject.SetActive(sale);
        if (sale)
            _valueLabel.Initialize(saleValue, _valueLabelColor);
    }

    private void AddReward(StoreScreenRewardSettings settings, bool withCell)
    {
        var icon = GameSettings.Instance.GetResourceIcon(settings.ResourceType);
        if (withCell)
        {
            var cell = _rewardItemSource.Clone(_resourcesRoot);
            cell.SceneObject.SetActive(true);
            cell.Initialize(icon, settings.Amount, _itemBackgroundColor, _itemOutlineColor, isBackpack: false, isOutline: true,
                isIconOutline: false);
        }

        // The amount is recorded here as it is shown, so what the card displays and what
        // OnPurchased gives come from the same settings.
        _rewards.Add(new ResourceReward(icon, settings.ResourceType, settings.Amount));
    }

    private void OnPurchasingChanged(bool purchasing)
    {
        // Reports the press when purchasing starts; the change back to false is ignored.
        if (purchasing)
            AnalyticsHelper.TrackIAPOfferEvent(_isStore ? "iap_store_offer_pressed" : "iap_offer_pressed", ProductId, _source);
    }

    private void OnPurchased(string productId)
    {
        // The rewards and the cooldown come before ClosingInvoked, so a listener that closes the
        // screen finds the save already updated.
        StoreRewards.GiveAll(_rewards, RewardPlacement);
        GameSaveData.Instance.SetResourceOfferCooldown(productId);
        OffersServiceHelper.AddPurchase(productId, _rewards);
        AnalyticsHelper.TrackIAPOfferEvent(_isStore ? "iap_store_offer_taken" : "iap_offer_taken", productId, _source);
        ClosingInvoked?.Invoke(true);
        // Skipped when no game session exists.
        GameSession.NullableInstance?.ForceHideStoreScreen(purchased: true);

        // Comes last, once the owner has been told to close and the store to hide. It reads this
        // card's name and rewards, so both must outlast the closing.
        StoreRewards.ShowReceived(_productName, _rewards);
    }
}
