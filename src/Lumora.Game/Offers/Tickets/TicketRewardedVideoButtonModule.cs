/*
 * Switches between a ticket button and a rewarded ad button and reports the use of either through
 * TicketAdUseCompleted. UpdateState picks the state from the ticket count and _useTickets, and the
 * State setter shows the matching button. It runs from Initialize and, while the component is
 * enabled, when the followed save reports a change of tickets. Giving the reward is left to the
 * listeners; this class only takes the ticket.
 */
namespace Lumora.Offers;

/// <summary>Offers a ticket button while the player has tickets, and a rewarded ad otherwise.</summary>
internal sealed class TicketRewardedVideoButtonModule : Component
{
    [Serialized] internal required RewardedVideoButtonModule _rewardedButton;
    [Serialized] internal required DadidButton _ticketButton;
    [Serialized] internal bool _useTickets = true;

    private TicketAdState _state = TicketAdState.None;
    private GameSaveData? _followedSave;

    /// <summary>The reward is earned when <paramref name="isWatched"/> is set, as it always is for a ticket.</summary>
    public delegate void UseCompletedHandler(bool isTicket, bool isWatched);

    public event UseCompletedHandler? TicketAdUseCompleted;

    public bool UseTickets { get => _useTickets; set => _useTickets = value; }

    public DadidButton TicketButton => _ticketButton;

    public RewardedVideoButtonModule RewardedButton => _rewardedButton;

    public string? TicketPlacement { get; set; }

    public string AdsPlacement { get => _rewardedButton.AdsPlacement; set => _rewardedButton.AdsPlacement = value; }

    public bool IsTicketAvailable => GameSaveData.Instance.GetTickets() > 0;

    public TicketAdState State
    {
        get => _state;
        set
        {
            // The ticket count can change without changing the button, and this return keeps the
            // same ad offer from being reported to analytics again.
            if (_state == value)
                return;

            _state = value;
            // None touches neither button; it only makes the next real state count as a change.
            if (value == TicketAdState.None)
                return;

            _ticketButton.SceneObject.SetActive(value == TicketAdState.Ticket);
            _rewardedButton.SceneObject.SetActive(value == TicketAdState.Ads);
            if (value == TicketAdState.Ads)
                AnalyticsHelper.TrackRewardedVideoOffer(AdsPlacement);
        }
    }

    /// <summary>A blank placement keeps the one set before.</summary>
    public void Initialize(string? adsPlacement, string? ticketPlacement)
    {
        if (!string.IsNullOrWhiteSpace(adsPlacement))
            AdsPlacement = adsPlacement;
        if (!string.IsNullOrWhiteSpace(ticketPlacement))
            TicketPlacement = ticketPlacement;
        UpdateState();
    }

    /// <summary>
    /// Forgetting the state lets the next UpdateState set the buttons and report an ad offer
    /// afresh.
    /// </summary>
    public void Deinitialize() => _state = TicketAdState.None;

    public void UpdateState() => State = _useTickets && IsTicketAvailable ? TicketAdState.Ticket : TicketAdState.Ads;

    protected override void OnCreate()
    {
        _ticketButton.OnClick += UseTicket;
        _rewardedButton.AdImpressionCompleted += OnAdImpressionCompleted;
    }

    protected override void OnEnable()
    {
        // Kept so that OnDisable unsubscribes from the same save, even if the current instance has
        // been replaced by then.
        _followedSave = GameSaveData.NullableInstance;
        _followedSave?.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisable()
    {
        _followedSave?.CurrencyChanged -= OnCurrencyChanged;
        Deinitialize();
    }

    private void UseTicket()
    {
        if (!_useTickets)
            return;

        // A press can come when the tickets are already gone; the state is then worked out again
        // and no use is reported.
        if (!IsTicketAvailable)
        {
            UpdateState();
            return;
        }

        // The ticket is taken only after the listeners have run, so with one ticket they still
        // start from a count of 1.
        TicketAdUseCompleted?.Invoke(isTicket: true, isWatched: true);

        // Granting the reward may itself have changed the count.
        if (IsTicketAvailable)
            GameSaveData.Instance.ChangeTickets(-1, TicketPlacement);
    }

    /// <summary>
    /// An ad that was not watched is reported too, with isWatched false, so listeners must test it
    /// before they give anything.
    /// </summary>
    private void OnAdImpressionCompleted(RewardedVideoButtonModule sender, IAdsImpressionResult result) =>
        TicketAdUseCompleted?.Invoke(isTicket: false, result.IsWatched);

    private void OnCurrencyChanged(int currency, int total, int delta, string? placement)
    {
        if (currency == (int)Currency.Ticket)
            UpdateState();
    }
}
