/*
 * Polls the ad service while the button is enabled and switches the button and its two views to
 * match the answer. A click stops the polling, announces the ad and shows it; the service's
 * callback resumes the polling and raises the completion events. The routine field tells whether
 * polling is on, and StartPolling and StopPolling are its only writers. Subclasses can hook into
 * each step through the virtual methods.
 */
namespace DadidTools;

/// <summary>Makes a button show a rewarded ad, and keeps it usable only while there is one. It grants nothing itself.</summary>
internal class RewardedVideoButtonModule : ComponentModule<DadidButton>
{
    private const float StatusUpdaterInterval = 0.5f;

    [Serialized] internal SceneObject? _adsLoadingView;
    [Serialized] internal SceneObject? _adsReadyView;
    [Serialized] internal string _adsPlacement = "";

    private bool _isAdsAvailable;
    private Routine? _adsStatusUpdaterRoutine;

    public event Action<RewardedVideoButtonModule>? AdsImpressionStarting;

    public event Action<RewardedVideoButtonModule, IAdsImpressionResult>? AdImpressionCompleted;

    /// <summary>With whether the ad was watched to its end.</summary>
    public event Action<RewardedVideoButtonModule, bool>? AdImpressionComplete;

    public DadidButton Button => MainComponent;

    public bool IsAdsAvailable => _isAdsAvailable;

    public string AdsPlacement
    {
        get => _adsPlacement;
        set
        {
            if (_adsPlacement == value)
                return;

            _adsPlacement = value;
            // When nothing is polling, storing the value is enough, as the next routine reads it.
            if (_adsStatusUpdaterRoutine is null)
                return;

            // A new routine asks about the new placement in its first step, instead of waiting out
            // the rest of the half second.
            StopPolling();
            StartPolling();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _mainComponent?.OnClick += OnButtonClicked;
        StartPolling();
        // The routine refreshes the view only on a change, so the state at the start has to be
        // shown here.
        UpdateView();
    }

    protected override void OnDisable()
    {
        _mainComponent?.OnClick -= OnButtonClicked;
        StopPolling();
    }

    protected virtual void UpdateView()
    {
        _mainComponent?.Interactable = _isAdsAvailable;
        _adsReadyView?.SetActive(_isAdsAvailable);
        _adsLoadingView?.SetActive(!_isAdsAvailable);
    }

    protected virtual void OnButtonClicked()
    {
        // The flag is the last poll's answer and can be half a second old.
        if (!_isAdsAvailable || AdsService.Instance is not { } ads)
            return;

        StopPolling();
        OnAdsImpressionStarting();
        ads.ShowRewardedVideo(_adsPlacement, result =>
        {
            StartPolling();
            OnAdImpressionComplete(result);
        });
    }

    protected virtual void OnAdsImpressionStarting() => AdsImpressionStarting?.Invoke(this);

    protected virtual void OnAdImpressionComplete(IAdsImpressionResult result)
    {
        AdImpressionCompleted?.Invoke(this, result);
        AdImpressionComplete?.Invoke(this, result.IsWatched);
    }

    private void StartPolling()
    {
        // The ad's callback may come when the button is no longer active; OnEnable then starts the
        // polling later. An existing routine is kept, so there is never a second one.
        if (IsActiveAndEnabled)
            _adsStatusUpdaterRoutine ??= StartRoutine(AdsStatusUpdaterRoutine());
    }

    private void StopPolling()
    {
        _adsStatusUpdaterRoutine?.Stop();
        _adsStatusUpdaterRoutine = null;
    }

    private IEnumerable<Wait> AdsStatusUpdaterRoutine()
    {
        while (true)
        {
            var wasAvailable = _isAdsAvailable;
            // A missing service counts as no ad.
            _isAdsAvailable = AdsService.Instance?.IsRewardedVideoAvailable(_adsPlacement) ?? false;
            if (_isAdsAvailable != wasAvailable)
                UpdateView();
            yield return Wait.RealSeconds(StatusUpdaterInterval);
        }
    }
}
