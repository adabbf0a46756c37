namespace Lumora.Offers;

/// <summary>
/// The older, smaller form of a remote offer: one title and a card for each resource that the offer gives, its items
/// left out. Its panel grows with a second row of cards and shrinks when it has no time to show.
/// </summary>
internal sealed class RemoteOfferScreenPopup : BaseRemoteOfferPopup
{
    private const int OneRow = 4;

    [Serialized] internal required TextLabel _title;
    [Serialized] internal float _standardHeight = 1100f;
    [Serialized] internal float _noTimerHeightShift = -100f;
    [Serialized] internal float _twoRowsHeightShift = 190f;

    public static RemoteOfferScreenPopup? Create(RemoteOffer offer, Transform parent) =>
        Create(RemoteOfferScreenPopupFactory.NullableInstance, offer, parent);

    /// <summary>The panel's height for an offer that shows its time or not, with this many cards.</summary>
    public float HeightFor(bool showsTime, int rewards) =>
        _standardHeight + (showsTime ? 0f : _noTimerHeightShift) + (rewards > OneRow ? _twoRowsHeightShift : 0f);

    private protected override void Init(RemoteOffer offer)
    {
        if (_isInited)
            return;

        _offer = offer;
        var data = offer.Data!;
        Bind(offer.ProductId ?? "");
        _title.Text = (string.IsNullOrEmpty(data.LocalizationKey) ? "mega_pack_key" : data.LocalizationKey).Localized();

        var showsTime = ShowTime(offer);
        HideGrids();
        var resources = offer.Loot.Resources ?? [];
        AddResourceCards(resources, resources.Count, withRewards: true);
        _root.Height = HeightFor(showsTime, resources.Count);
        CreateIcon(offer, iconIndex: 0, skinned: false);
        ShowDiscount(offer.DiscountValue);
        Finish();
    }

    private protected override void AnimateRewards()
    {
        var delay = 0.1f;
        foreach (var card in _rewardItems)
        {
            Bounce(card.UiRect, delay);
            delay += 0.05f;
        }
    }
}
