/*
 * Fills a full-screen popup from one of two sources, a remote offer or a store bundle, each with
 * its own Create and Init. Both Inits bind the product id first, then set the titles, cards,
 * rewards and icon, and call Finish last; both return at once when _isInited is already set. The
 * cards and rewards gather in lists shared with the base class. AnimateRewards later reads which
 * parts were left active, so what an Init hides also drops out of the animation.
 */
using System.Globalization;

namespace Lumora.Offers;

/// <summary>
/// The whole of a remote offer, or of a store bundle: its two titles, its time, a card for each item and resource, and
/// the button that takes it.
/// </summary>
internal sealed class RemoteOfferFullScreenPopup : BaseRemoteOfferPopup
{
    [Serialized] internal required TextLabel _upperTitle;
    [Serialized] internal required TextLabel _lowerTitle;
    [Serialized] internal UiRect? _takeButtonLabel;
    [Serialized] internal SceneObject? _fullPriceGroup;
    [Serialized] internal TextLabel? _fullPriceText;

    /// <summary>
    /// Set only by the bundle's Init, so null means that the popup shows a remote offer;
    /// RecordPurchase relies on this.
    /// </summary>
    private IAPStoreBundleSettings? _bundle;
    private StoreScreenBundleIcon? _iconBundle;

    public static RemoteOfferFullScreenPopup? Create(RemoteOffer offer, Transform parent) =>
        Create(RemoteOfferFullScreenPopupFactory.NullableInstance, offer, parent);

    /// <summary>
    /// Returns null without a bundle or a factory. The bundle's store colour is first mapped to an
    /// offer colour, since the factory's looks are keyed by that.
    /// </summary>
    public static RemoteOfferFullScreenPopup? Create(IAPStoreBundleSettings? bundle, Transform parent)
    {
        if (bundle is null || RemoteOfferFullScreenPopupFactory.NullableInstance is not { } factory)
            return null;

        var popup = factory.Create(ColorMatchHelper.ResourceSpecialOfferColorByStoreColor(bundle.ColorType), parent);
        popup.Init(bundle);
        return popup;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The bundle's icon is created in this class, so it is also destroyed here, after the base
        // has done its own cleanup.
        if (_iconBundle.Exists())
            _iconBundle.SceneObject.Destroy();
        _iconBundle = null;
    }

    /// <summary>
    /// Needs the loot's EquipmentRewards to be settled already: RemoteOffersManager.Open calls
    /// ActualizeOfferEquipment before it shows the offer. With the list still empty, the various
    /// and guaranteed items would get neither cards nor rewards.
    /// </summary>
    private protected override void Init(RemoteOffer offer)
    {
        if (_isInited)
            return;

        _offer = offer;
        var data = offer.Data!;
        Bind(offer.ProductId ?? "");
        // Two keys fill both titles and the first key alone fills the lower one. Without a first
        // key the stock pair is used, even if the second key is set.
        if (!string.IsNullOrEmpty(data.LocalizationKey) && !string.IsNullOrEmpty(data.LocalizationKey2))
            UpdateCaption(data.LocalizationKey, data.LocalizationKey2);
        else if (string.IsNullOrEmpty(data.LocalizationKey))
            UpdateCaption("remote_offer_special_key", "remote_offer_pack_key");
        else
            ShowLowerTitleOnly(data.LocalizationKey.Localized().ToUpper(CultureInfo.CurrentCulture));

        ShowTime(offer);
        HideGrids();
        var resources = offer.Loot.Resources ?? [];
        // Items and resources are counted together, as each card is added with the total. Two
        // items and three resources give 5, with the items at indices 0 and 1.
        var total = offer.Loot.EquipmentRewards.Count + resources.Count;
        var palette = Palette.Instance;
        for (var i = 0; i < offer.Loot.EquipmentRewards.Count; i++)
        {
            var item = offer.Loot.EquipmentRewards[i];
            var (light, main, _) = palette.GetRarityColors(item.Rarity);
            AddCard(total, i, GameSettings.Instance.GetEquipmentIcon(item.EquipmentId), 0, light, main, outlines: true);
        }

        // The cards come without rewards here because CreateRewards, called next, supplies those
        // of the resources along with the items.
        AddResourceCards(resources, total, withRewards: false);
        _rewards.AddRange(offer.CreateRewards());
        CreateIcon(offer, data.IconData?.Index ?? 0, skinned: true);
        ShowDiscount(offer.DiscountValue);

        // The full price is shown only when the offer names both a product to buy and a full-price
        // product to compare it with.
        var hasFullPrice = !string.IsNullOrEmpty(offer.ProductId) && !string.IsNullOrEmpty(offer.FullPriceProductId);
        _fullPriceGroup?.SetActive(hasFullPrice);
        _fullPriceText?.Text = "";
        Finish();
    }

    private void Init(IAPStoreBundleSettings bundle)
    {
        if (_isInited)
            return;

        _bundle = bundle;
        Bind(IAPStoreSettings.GetProductId(bundle.BundleType) ?? "");
        // A bundle shows no time here; with the timer zone inactive, AnimateRewards passes over it
        // too.
        _subtitle?.SetActive(false);
        _timerZone.SetActive(false);
        if (!string.IsNullOrEmpty(bundle.CaptionUpKey) && !string.IsNullOrEmpty(bundle.CaptionDownKey))
            UpdateCaption(bundle.CaptionUpKey, bundle.CaptionDownKey);
        else if (string.IsNullOrEmpty(bundle.CaptionKey))
            UpdateCaption("remote_offer_special_key", "remote_offer_pack_key");
        else
            ShowLowerTitleOnly(bundle.CaptionKey.Localized().ToUpper(CultureInfo.CurrentCulture));

        _ui3DScene.SetOutlineColorLimit(1);
        _iconBundle = StoreScreenBundleIcon.Create(bundle.BundleType, ObjectLayer.Render3Dto2D, _ui3DScene.Holder);
        if (_iconBundle is not null)
            (_iconBundle.Transform.LocalPosition, _iconBundle.Transform.LocalScale) = (Vector3.Zero, Vector3.One);

        // The rewards are the bundle's own, as the store gives them, so that an item arrives as an item.
        HideGrids();
        for (var i = 0; i < bundle.Rewards.Count; i++)
        {
            if (StoreRewards.OfBundle(bundle.Rewards[i]) is not { } reward)
                continue;

            // Only an entry with a resource type gets a card, while the reward is added either
            // way. The index and the total count all entries, including those without a card.
            if (bundle.Rewards[i].ResourceType != ResourceType.None)
                AddCard(bundle.Rewards.Count, i, reward.Sprite, reward.Amount, _itemBackgroundColor, _itemBackgroundColor, outlines: false);
            _rewards.Add(reward);
        }

        _discountLabel?.SceneObject.SetActive(false);
        _fullPriceGroup?.SetActive(false);
        Finish();
    }

    /// <summary>A bundle is sold once or rests for its cooldown, as it does in the store.</summary>
    private protected override void RecordPurchase()
    {
        // A remote offer has nothing to record here; RemoteOffersManager consumes it once the
        // screen closes with a purchase.
        if (_bundle is null)
            return;

        // The purchase must be in the save before the upload, or the cloud copy would lack it.
        GameSaveData.Instance.StoreBundleWasPurchased(_bundle.BundleType);
        CloudSavesHelper.UploadGameSave(CloudSaveTriggers.PurchaseIap);
    }

    /// <summary>Both texts, when both have one; the one that has, as the lower; else what the template says.</summary>
    private void UpdateCaption(string capUpKey, string capDownKey)
    {
        var (up, down) = (capUpKey.Localized().ToUpper(CultureInfo.CurrentCulture), capDownKey.Localized().ToUpper(CultureInfo.CurrentCulture));
        if (up.Length > 0 && down.Length > 0)
            (_upperTitle.Text, _lowerTitle.Text) = (up, down);
        else if (up.Length > 0 || down.Length > 0)
            ShowLowerTitleOnly(up.Length > 0 ? up : down);
    }

    private void ShowLowerTitleOnly(string text)
    {
        _lowerTitle.Text = text;
        _upperTitle.SceneObject.SetActive(false);
        // Only Y is reset, which centres the single title on its anchor's height and keeps its X.
        _lowerTitle.UiRect.AnchoredPosition = _lowerTitle.UiRect.AnchoredPosition with { Y = 0f };
    }

    private protected override void AnimateRewards()
    {
        // The start value makes the first title bounce at 0.1 whether or not the upper one is
        // shown. With both titles, a timer and two cards the delays run 0.1, 0.15, 0.2, 0.25 and
        // 0.3, then 0.4 for the button's label. A hidden part adds no delay, so no gap is left for
        // it.
        var delay = _upperTitle.SceneObject.IsActiveSelf ? 0.1f : 0.05f;
        if (_upperTitle.SceneObject.IsActiveSelf)
            Bounce(_upperTitle.UiRect, 0.1f);
        if (_lowerTitle.SceneObject.IsActiveSelf)
            Bounce(_lowerTitle.UiRect, delay += 0.05f);
        if (_timerZone.IsActiveSelf)
            Bounce(_timerZone.UiRect, delay += 0.05f);
        foreach (var card in _rewardItems)
            Bounce(card.UiRect, delay += 0.05f);
        if (_takeButtonLabel is not null)
            Bounce(_takeButtonLabel, delay += 0.1f);
        if (_fullPriceGroup is { IsActiveSelf: true })
            Bounce(_fullPriceGroup.UiRect, delay += 0.05f);
        if (_discountLabel is { SceneObject.IsActiveSelf: true })
            Bounce(_discountLabel.UiRect, delay + 0.05f);
    }
}
