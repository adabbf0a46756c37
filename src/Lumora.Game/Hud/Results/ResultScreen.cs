/*
 * Holds the win screen's widgets and state, and prepares them for each showing. OnCreate wires
 * both the close and the next button to OnClose, and the ad buttons to their own handlers.
 * OnLoaded takes the input, starts a new output, picks the gift widget, switches the optional
 * parts off and only then calls Open, which plays the steps. The back key goes through OnClose
 * too, once the group and the close button are unlocked.
 */
namespace Lumora.Hud;

/// <summary>
/// The win: a reward to take as it is or multiplied by an ad, and perhaps a gift that fills with progress and opens. The
/// close button comes only after a few seconds, so the ad is seen first.
/// </summary>
internal sealed partial class ResultScreen : UIScreen<ResultScreen, ResultScreen.Input?, ResultScreen.Output>
{
    private const string RewardAdPlacement = "ad_rewarded_result_xmoney";
    private const string GiftAdPlacement = "ad_rewarded_result_gift";
    private const string InterstitialPlacement = "ad_interstitial_result";
    private const string Placement = "result_x3";
    private const float CloseDelay = 3f;
    private const float LeaveDelay = 0.5f;

    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required CanvasGroup _shade;
    [Serialized] internal TextLabel? _caption;
    [Serialized] internal TextLabel? _giftPercent;
    [Serialized] internal required GiftItemController _giftViewController;
    [Serialized] internal required GiftBoxController _giftBoxController;
    [Serialized] internal SceneObject? _giftViewRoot; // what stands around each widget, shown and hidden with it
    [Serialized] internal SceneObject? _giftBoxRoot;
    [Serialized] internal required Announcer _announcer;
    [Serialized] internal required CurrencyRewardControl _currencyRewardControl;
    [Serialized] internal required RewardedVideoButtonModule _giftRewardedVideoButton;
    [Serialized] internal required DadidButton _nextButton;
    [Serialized] internal required DadidButton _closeButton;

    private Input _input = new();
    private Output _output = new();
    /// <summary>
    /// Null until OnLoaded picks one of the two controllers; Close and the gift steps rely on it.
    /// </summary>
    private BaseGiftController _gift = null!;
    private CanvasGroup? _closeGroup;

    public Output ScreenOutput => _output;

    public Input ScreenInput => _input;

    public BaseGiftController Gift => _gift;

    /// <summary>
    /// The button's active state is what marks a gift as on offer, and OnClose decides by it.
    /// </summary>
    public bool IsGiftOffered => _giftRewardedVideoButton.SceneObject.IsActiveSelf;

    public bool CanClose => _closeButton.SceneObject.IsActiveSelf && _closeButton.Interactable;

    private CanvasGroup CloseGroup => _closeGroup ??= _closeButton.SceneObject.GetOrAdd<CanvasGroup>();

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // Suppressed first, so the key is taken even while the screen refuses to close.
        args.Suppress();
        if (!_rootGroup.Interactable || !_closeButton.Interactable)
            return;

        OnClose();
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick += OnClose;
        _nextButton.OnClick += OnClose;
        _currencyRewardControl.Button.AdsPlacement = RewardAdPlacement;
        _currencyRewardControl.Button.AdImpressionComplete += OnRewardAd;
        _giftRewardedVideoButton.AdsPlacement = GiftAdPlacement;
        _giftRewardedVideoButton.AdImpressionComplete += OnGiftAd;
    }

    /// <summary>
    /// Switches the widget and its surroundings together; the root may be unassigned.
    /// </summary>
    private void ShowGift(BaseGiftController gift, bool value)
    {
        gift.SceneObject.SetActive(value);
        (gift == _giftBoxController ? _giftBoxRoot : _giftViewRoot)?.SetActive(value);
    }

    protected override void OnLoaded(Input? input)
    {
        _input = input ?? new Input();
        // A new object each time, so that an output handed out earlier keeps its values.
        _output = new Output();
        _currencyRewardControl.Hide(animate: false, 0f, 0f);
        if (GameHudManager.Instance is { } hud)
            _currencyRewardControl.Currency = hud.GetCurrencyDefinition((int)_input.Currency);
        _currencyRewardControl.Reward = _input.Reward;
        _currencyRewardControl.RewardMultiplier = _input.RewardMultiplier;
        // With no text given, the label keeps what it had.
        if (!string.IsNullOrEmpty(_input.RewardText))
            _currencyRewardControl.RewardText.Text = _input.RewardText;

        _gift = _input.GiftViewType switch
        {
            GiftViewType.GiftItem => _giftViewController,
            GiftViewType.GiftBox => _giftBoxController,
            _ => throw new NotImplementedException($"Gift type '{_input.GiftViewType}' is not implemented."),
        };
        _giftPercent?.SceneObject.SetActive(false);
        _giftRewardedVideoButton.SceneObject.SetActive(false);
        // Both are hidden, whichever was picked; GiftProgressStep shows the chosen one again.
        ShowGift(_giftViewController, false);
        ShowGift(_giftBoxController, false);
        if (_input.ShowGiftProgress)
        {
            _gift.SetGift(_input.GiftType);
            // Starts from the progress before this win; GiftProgressStep animates on to the sum.
            _gift.Progress = _input.GiftProgress;
        }

        // Close looks at which of these are active to choose what to animate, so parts that never
        // appeared must be off.
        _announcer.SceneObject.SetActive(false);
        _nextButton.SceneObject.SetActive(false);
        _closeButton.SceneObject.SetActive(false);
        // Keeps the back key from leaving until CloseButtonStep or RewardStep allows it.
        _closeButton.Interactable = false;
        base.OnLoaded(input);
        ForceRebuildLayoutImmediate();
        Open();
    }
}
