namespace Lumora.Offers;

/// <summary>
/// Makes a button take one product. A press starts the taking, and further presses are ignored until the service answers;
/// after a success the owner's steps run, then the outcome is reported and the game is saved.
/// </summary>
internal sealed class IapButtonModule : DadidButtonModule
{
    [Serialized] internal string _productId = "";

    private bool _isPurchasing;

    /// <summary>Raised with true when the taking starts, and with false when it has ended either way.</summary>
    public event Action<bool>? PurchasingChanged;

    /// <summary>The product was taken: grant it.</summary>
    public event Action<string>? PurchaseSucceeded;

    /// <summary>The taking was cancelled or failed.</summary>
    public event Action<string, PurchaseOutcome>? PurchaseFailed;

    public string ProductId { get => _productId; set => _productId = value ?? ""; }

    public bool IsPurchasing => _isPurchasing;

    /// <summary>When set, a click hands it the purchase, to run once the player has agreed to it.</summary>
    public Action<Action>? AskFirst { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        button?.OnClick += OnClicked;
    }

    protected override void OnDisable() => button?.OnClick -= OnClicked;

    public void Purchase()
    {
        if (_isPurchasing || string.IsNullOrWhiteSpace(_productId))
            return;

        PurchaseAsync(_productId).Forget();
    }

    private void OnClicked()
    {
        if (AskFirst is { } ask && !_isPurchasing)
            ask(Purchase);
        else
            Purchase();
    }

    private async Task PurchaseAsync(string productId)
    {
        _isPurchasing = true;
        AnalyticsHelper.TrackPurchaseProductIntention(productId);
        SetPurchasing(true);
        var outcome = PurchaseOutcome.Failed;
        try
        {
            outcome = await PurchaseService.Current.PurchaseAsync(productId, GlobalCancellationTokenSource.GlobalToken);
        }
        finally
        {
            SetPurchasing(false);
        }

        var isFirst = !GameSaveData.Instance.PurchasesJournal.HasAny;
        if (outcome == PurchaseOutcome.Succeeded)
            Guard.Raise(PurchaseSucceeded, productId);
        else
            PurchaseFailed?.Invoke(productId, outcome);
        if (outcome == PurchaseOutcome.Succeeded && isFirst)
            SocialLoginScreen.OfferAfterFirstPurchase();

        AnalyticsHelper.TrackPurchaseProductComplete(productId, outcome);
        if (outcome == PurchaseOutcome.Succeeded)
            GameSaveData.SaveSafely();
    }

    private void SetPurchasing(bool value)
    {
        _isPurchasing = value;
        if (this.Exists())
            Guard.Raise(PurchasingChanged, value);
    }
}
