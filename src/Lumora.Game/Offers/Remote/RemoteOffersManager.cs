namespace Lumora.Offers;

/// <summary>
/// Turns the offers that the offers service holds into HUD buttons and popups, keeps both in step with every sync, and
/// limits how many of each the player sees. It stands where the offer buttons go.
/// </summary>
internal sealed partial class RemoteOffersManager : Singleton<RemoteOffersManager>
{
    private const float NextPopupDelay = 0.5f;

    private readonly Queue<RemoteOffer> _offersQueue = [];
    private readonly List<RemoteOfferButton> _buttons = [];
    private bool _isInited;
    private RemoteOffer? _currentOffer;
    private int _shownOffersCount;

    public IReadOnlyList<RemoteOfferButton> Buttons => _buttons;

    public RemoteOffer? CurrentOffer => _currentOffer;

    private static RemoteOffersSettings Settings => GameSettings.Instance.RemoteOffers;

    private static OffersService Service => OffersService.Instance;

    public static void ShowOffer(RemoteOffer offer) => NullableInstance?.RequestPopup(offer);

    /// <summary>The offer was taken: it is consumed for good and its button goes.</summary>
    public static void ConsumeOffer(RemoteOffer offer)
    {
        offer.ConsumePublication();
        Service.ResetOfferInPurchase();
        AnalyticsHelper.TrackRemoteOfferPurchased(offer);
        if (NullableInstance is { } manager && manager.TryGetButton(offer.Id, out var button))
            manager.RemoveButton(button);
        GameSaveData.Instance.CleanOfferOverrides(offer.Id ?? "");
    }

    public void InitRemoteOffers()
    {
        if (!Settings.Enabled || _isInited || !Service.IsConfigured)
            return;

        // An offer that has run out or been used must not take one of the few slots from a live one.
        var offers = Service.Offers.OfType<RemoteOffer>().Where(offer => offer.IsAvailable).ToList();
        var simple = offers.Where(offer => offer.Type == OfferType.Simple).OrderByDescending(offer => offer.Priority)
            .Take(Math.Max(Settings.HudOffersCount, 0));
        var kept = simple.Concat(offers.Where(offer => offer.Type == OfferType.OneTime))
            .OrderByDescending(offer => offer.Priority).ToList();
        foreach (var offer in kept)
            InitializeOffer(offer, shouldCreateButton: true, showButton: false);

        Service.OffersSyncCompleted += OnOffersSyncCompleted;
        _isInited = true;
    }

    public void ShowButtons(float delay, float shift)
    {
        foreach (var button in _buttons)
            button.Show(delay += shift, isImmediate: false);
    }

    public bool TryGetButton(string? offerId, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RemoteOfferButton? button)
    {
        button = _buttons.Find(candidate => candidate.OfferId == offerId);
        return button is not null;
    }

    public bool IsButtonExists(string? offerId) => TryGetButton(offerId, out _);

    protected override void OnDestroy()
    {
        if (_isInited)
            Service.OffersSyncCompleted -= OnOffersSyncCompleted;
    }

    /// <summary>An offer that cannot be had now (expired, consumed, dismissed) neither opens nor takes a button.</summary>
    private void InitializeOffer(RemoteOffer? offer, bool shouldCreateButton, bool showButton)
    {
        if (offer?.Data is not { } data || !offer.IsAvailable)
            return;

        if (offer.Type == OfferType.OneTime)
        {
            RequestPopup(offer);
            return;
        }

        if (data.OpenOnReceive && !GameSaveData.Instance.ShownRemoteOffers.Contains(offer.Id ?? ""))
            RequestPopup(offer);
        if (shouldCreateButton)
            AddButton(offer, showButton);
    }

    private void AddButton(RemoteOffer offer, bool showButton)
    {
        if (RemoteOfferButton.Create(Transform, offer) is not { } button)
            return;

        button.Hide(isImmediate: true);
        if (showButton)
            button.Show(0f, isImmediate: true);
        button.TimerEnded += RemoveButton;
        _buttons.Add(button);
    }

    private void RemoveButton(RemoteOfferButton button)
    {
        _buttons.Remove(button);
        button.TimerEnded -= RemoveButton;
        button.Destroy();
    }

    private void OnOffersSyncCompleted(OffersSyncResult result)
    {
        var maxOffers = Settings.HudOffersCount;
        var items = result.Items.Where(item => item.Offer is RemoteOffer)
            .OrderByDescending(item => item.Status).ThenByDescending(item => ((RemoteOffer)item.Offer).Priority).ToList();
        foreach (var item in items)
        {
            var offer = (RemoteOffer)item.Offer;
            switch (item.Status)
            {
                case OfferSyncStatus.Removed:
                    if (TryGetButton(offer.Id, out var gone))
                        RemoveButton(gone);
                    GameSaveData.Instance.CleanOfferOverrides(offer.Id ?? "");
                    break;
                case OfferSyncStatus.Added:
                    TryAddSyncOffer(offer, maxOffers, offerCanBeShown: true, shouldCreateButton: true);
                    break;
                default:
                    UpdateExistedOffer(offer, item.Status, maxOffers);
                    break;
            }
        }
    }

    /// <summary>A changed offer gets a fresh button; an unchanged one keeps its own, or gets one if it has none.</summary>
    private void UpdateExistedOffer(RemoteOffer offer, OfferSyncStatus status, int maxOffers)
    {
        if (status == OfferSyncStatus.Updated && TryGetButton(offer.Id, out var old))
            RemoveButton(old);
        TryAddSyncOffer(offer, maxOffers, offerCanBeShown: false, shouldCreateButton: !IsButtonExists(offer.Id));
    }

    /// <summary>
    /// A full HUD makes room for an offer that outranks its weakest button. Offers that cannot be had now are dropped
    /// first, so that an expired one neither evicts a live button nor opens.
    /// </summary>
    private void TryAddSyncOffer(RemoteOffer offer, int maxOffers, bool offerCanBeShown, bool shouldCreateButton)
    {
        if (!offer.IsAvailable)
            return;

        if (offer.Type == OfferType.OneTime)
        {
            RequestPopup(offer);
            return;
        }

        if (_buttons.Count >= maxOffers)
        {
            if (!shouldCreateButton)
                return;

            // With no slots at all there is no button to give way.
            if (_buttons.MinBy(button => button.OfferPriority) is not { } weakest || weakest.OfferPriority >= offer.Priority)
            {
                if (offerCanBeShown && Settings.ShowLowPriorityOffers)
                    RequestPopup(offer);
                return;
            }

            RemoveButton(weakest);
        }

        InitializeOffer(offer, shouldCreateButton, showButton: true);
    }

    private void RequestPopup(RemoteOffer offer)
    {
        if (_currentOffer is null)
        {
            Service.AutoUpdate = false;
            Open(offer, 0f);
            return;
        }

        if (_currentOffer.Id == offer.Id || _offersQueue.Any(queued => queued.Id == offer.Id)
            || _shownOffersCount + _offersQueue.Count >= Settings.MaxShows)
            return;

        _offersQueue.Enqueue(offer);
    }

    private void Open(RemoteOffer offer, float delay)
    {
        ActualizeOfferEquipment(offer);
        _shownOffersCount++;
        _currentOffer = offer;
        if (delay <= 0f)
            Show(offer);
        else
            StartRoutine(ShowLater(offer, delay));
    }

    private IEnumerable<Wait> ShowLater(RemoteOffer offer, float delay)
    {
        yield return Wait.RealSeconds(delay);
        Show(offer);
    }

    private void Show(RemoteOffer offer) => AutomaticScreens.Enqueue($"{nameof(RemoteOfferScreen)}/{offer.Id}", () =>
    {
        AnalyticsHelper.TrackRemoteOfferImpression(offer);
        RemoteOfferScreen.Show(new RemoteOfferScreen.Parameters(offer, OnPurchaseInvoked, OnPurchaseFailed),
            result => OnClosed(offer, result?.Purchased == true));
        return true;
    });

    private void OnClosed(RemoteOffer offer, bool purchased)
    {
        if (offer.Type == OfferType.OneTime)
            offer.DismissPublication();
        else
            GameSaveData.Instance.MarkRemoteOfferAsShown(offer.Id);

        if (_offersQueue.TryDequeue(out var next))
        {
            Open(next, NextPopupDelay);
        }
        else
        {
            _currentOffer = null;
            if (Service.IsConfigured)
                Service.AutoUpdate = true;
            _shownOffersCount = 0;
        }

        if (purchased)
            ConsumeOffer(offer);
    }

    private static void OnPurchaseInvoked(RemoteOffer offer)
    {
        Service.OfferInPurchase = offer;
        AnalyticsHelper.TrackRemoteOfferClicked(offer);
    }

    /// <summary>A taking that failed leaves the offer as it was, to be tried again.</summary>
    private static void OnPurchaseFailed(RemoteOffer offer, string details)
    {
        Service.ResetOfferInPurchase();
        AnalyticsHelper.TrackRemoteOfferPurchaseFailed(offer, details);
    }
}
