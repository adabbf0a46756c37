/*
 * Offers goods through one of two buttons, and the Init method that is called decides which one is
 * shown. Success on either button leads to Sell, which raises Bought, stores the time of the sale
 * where a cooldown applies, and refreshes the display. The time is kept outside, behind the two
 * delegates, so the wait can be worked out again whenever the control is enabled or initialised.
 * UpdateCooldown alone switches between the ready and the waiting look and owns the countdown
 * routine.
 */
namespace Lumora.UI;

/// <summary>
/// Sells a quantity of goods for a resource, or for a ticket or an ad, with an optional cooldown after each sale.
/// </summary>
internal sealed class BuySomethingControl : Component, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required TextLabel _quantity;
    [Serialized] internal required ResourceButtonModule _resourceButton;
    [Serialized] internal required ResourceButtonView _resourceButtonView;
    [Serialized] internal required TicketRewardedVideoButtonModule _rewardedVideoButton;
    [Serialized] internal ResourceButtonView[] _rewardedVideoButtonsView = [];
    [Serialized] internal SceneObject[] _rewardedVideoAvailableRoot = [];
    [Serialized] internal required SceneObject _rewardedVideoUnavailableRoot;
    [Serialized] internal required TextLabel _timerText;
    [Serialized] internal required SceneObject _rewardedButtonBlocker;

    private int _goodsAmount;
    private string _slotName = "";
    private ResourceType _resource = ResourceType.None;
    private int _resourceAmount;
    private Routine? _timerRoutine;
    /// <summary>
    /// The UTC moment at which the wait ends, worked out in UpdateCooldown and read by the running
    /// countdown.
    /// </summary>
    private DateTime _timerEnd;
    private float _rewardCooldown;
    private Func<DateTime>? _getRewardedTime;
    private Action<DateTime>? _setRewardedTime;
    private bool _ticketStartsCooldown = true;

    /// <summary>With the quantity and the slot's name.</summary>
    public event Action<int, string>? Bought;

    /// <summary>With the amount that is missing.</summary>
    public event Action<int>? NotEnoughResources;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }

    /// <summary>
    /// A cooldown needs a positive length and both delegates. If one is missing, sales go through
    /// without storing a time and UpdateCooldown changes nothing.
    /// </summary>
    public bool HasCooldown => _rewardCooldown > 0f && _getRewardedTime is not null && _setRewardedTime is not null;

    public void InitAsResourcePrice(
        int quantity, ResourceType resource, int resourceAmount, string placement, string slotName,
        float rewardCooldown = 0f, Func<DateTime>? getRewardedTime = null, Action<DateTime>? setRewardedTime = null)
    {
        (_slotName, _resource, _resourceAmount) = (slotName, resource, resourceAmount);
        SetQuantity(quantity);
        _rewardedVideoButton.SceneObject.SetActive(false);
        _resourceButton.SceneObject.SetActive(true);
        _resourceButton.Initialize(resource, resourceAmount, placement);
        // This comes after the activation above, because UpdateAvailability skips a view whose own
        // object is switched off.
        UpdateAvailability();
        SetUpCooldown(rewardCooldown, getRewardedTime, setRewardedTime);
    }

    /// <param name="ticketStartsCooldown">False where only a watched ad, not a spent ticket, makes the offer wait.</param>
    public void InitAsRewardedVideo(
        int quantity, float rewardCooldown, Func<DateTime>? getRewardedTime, Action<DateTime>? setRewardedTime,
        string adsPlacement, string ticketPlacement, string slotName, bool ticketStartsCooldown = true)
    {
        (_slotName, _ticketStartsCooldown) = (slotName, ticketStartsCooldown);
        SetQuantity(quantity);
        _resourceButton.SceneObject.SetActive(false);
        _rewardedVideoButton.SceneObject.SetActive(true);
        _rewardedVideoButton.Initialize(adsPlacement, ticketPlacement);
        SetUpCooldown(rewardCooldown, getRewardedTime, setRewardedTime);
    }

    public void SetQuantity(int quantity)
    {
        _goodsAmount = quantity;
        _quantity.Text = $"x{quantity}";
    }

    /// <summary>
    /// The control does not watch the storage itself, so a change in the player's resources shows
    /// here only after another call. A price without a resource leaves the view as it is.
    /// </summary>
    public void UpdateAvailability()
    {
        if (!_resourceButtonView.SceneObject.IsActiveSelf || _resource == ResourceType.None)
            return;

        Show(_resourceButtonView, GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, _resource) >= _resourceAmount);
    }

    /// <summary>
    /// The handlers are attached here and not in the Init methods, so initialising the control
    /// again does not make one purchase count twice.
    /// </summary>
    protected override void OnCreate()
    {
        _resourceButton.SuccessPurchase += () => Sell(startsCooldown: true);
        _resourceButton.NotEnough += (_, missing) => NotEnoughResources?.Invoke(missing);
        _rewardedVideoButton.TicketAdUseCompleted += (isTicket, isWatched) =>
        {
            // An ad that was broken off has both flags false and sells nothing. A watched ad
            // starts the cooldown in every case, a ticket only where the offer says so.
            if (isTicket || isWatched)
                Sell(startsCooldown: !isTicket || _ticketStartsCooldown);
        };
    }

    // The countdown ends with the object's activity, so it is taken up again here.
    protected override void OnEnable() => UpdateCooldown();

    private static void Show(PriceButtonView view, bool isAvailable)
    {
        if (isAvailable)
            view.SetActive();
        else
            view.SetNotAvailable();
    }

    /// <summary>
    /// Listeners of Bought run before the new time is stored, so the getter still gives them the
    /// previous one. The setter must have stored the time when it returns, because UpdateCooldown
    /// reads it back through the getter.
    /// </summary>
    private void Sell(bool startsCooldown)
    {
        Bought?.Invoke(_goodsAmount, _slotName);
        if (HasCooldown && startsCooldown)
            _setRewardedTime!(Clock.UtcNow);
        UpdateCooldown();
    }

    private void SetUpCooldown(float rewardCooldown, Func<DateTime>? getRewardedTime, Action<DateTime>? setRewardedTime)
    {
        (_rewardCooldown, _getRewardedTime, _setRewardedTime) = (rewardCooldown, getRewardedTime, setRewardedTime);
        UpdateCooldown();
    }

    private void UpdateCooldown()
    {
        if (!HasCooldown)
            return;

        // With a sale at 12:00:00 and a cooldown of 300 seconds the wait ends at 12:05:00. The
        // getter must give UTC, since the result is compared with Clock.UtcNow.
        _timerEnd = _getRewardedTime!().AddSeconds(_rewardCooldown);
        var isOver = Clock.UtcNow >= _timerEnd;
        Array.ForEach(_rewardedVideoButtonsView, view => Show(view, isOver));
        Array.ForEach(_rewardedVideoAvailableRoot, root => root.SetActive(isOver));
        _rewardedVideoUnavailableRoot.SetActive(!isOver);
        _rewardedButtonBlocker.SetActive(!isOver);

        // The old countdown is stopped first, so that two routines never write to the same label.
        _timerRoutine?.Stop();
        _timerRoutine = isOver ? null : StartRoutine(TimerRoutine());
    }

    private IEnumerable<Wait> TimerRoutine()
    {
        while (Clock.UtcNow < _timerEnd)
        {
            _timerText.Text = (_timerEnd - Clock.UtcNow).ToMMSS();
            yield return Wait.Seconds(1f);
        }

        // The field is cleared first so that UpdateCooldown does not stop the very routine that is
        // calling it. The end has passed by now, so that call brings back the ready look, unless
        // the getter has a later time, which starts a new countdown.
        _timerRoutine = null;
        UpdateCooldown();
    }
}
