/*
 * Pays out money for a ticket or a watched ad and then makes the player wait for the next one.
 * Refresh works out the wait from the payout time in the save data and sets State, whose setter
 * swaps the reward button for the timer button and runs the countdown. A payout and a countdown at
 * zero both call Refresh again, so the saved time and not the frame count decides when the wait is
 * over.
 */
namespace Lumora.UI;

/// <summary>The upgrade screens' free money: a ticket or an ad pays it out, and then it has to be waited for.</summary>
internal sealed class TimerRewardedButton : Component
{
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required TextLabel _rewardText;
    [Serialized] internal required DadidButton _timerButton;
    [Serialized] internal required TextLabel _timerText;

    private float _time;
    private Routine? _timerRoutine;
    private TimerRewardedButtonState _state = TimerRewardedButtonState.None;
    private string _sourcePlacement = "";
    private int _moneyAmount = 100;
    private IUpgradeRewardButtonHandler? _handler;

    public TimerRewardedButtonState State
    {
        get => _state;
        set
        {
            // An unchanged state leaves a running countdown alone, which lets Refresh correct
            // _time under it.
            if (_state == value)
                return;

            _state = value;
            if (value == TimerRewardedButtonState.None)
                return;

            var isWaiting = value == TimerRewardedButtonState.Timer;
            _ticketRewardedVideoButtonModule.SceneObject.SetActive(!isWaiting);
            _timerButton.SceneObject.SetActive(isWaiting);
            _timerRoutine?.Stop();
            _timerRoutine = isWaiting ? StartRoutine(TimerRoutine()) : null;
            if (isWaiting)
                return;

            UpdateMoneyAmount();

            // While hidden it did not follow the tickets, and the last one may have paid for this very wait.
            _ticketRewardedVideoButtonModule.UpdateState();
        }
    }

    public void Initialize(
        IUpgradeRewardButtonHandler? handler, string adsPlacement, string ticketPlacement, string sourcePlacement)
    {
        (_handler, _sourcePlacement) = (handler, sourcePlacement);
        _ticketRewardedVideoButtonModule.Initialize(adsPlacement, ticketPlacement);
        Refresh();
    }

    protected override void OnCreate()
    {
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnTicketAdUseCompleted;
        _timerButton.OnClick += TimerWasPressed;
    }

    // The countdown ends with the object's activity, so it is taken up again here.
    protected override void OnEnable()
    {
        if (_state != TimerRewardedButtonState.Timer)
            return;

        // Set through the field, so that Refresh finds a changed state and the setter starts a new
        // countdown.
        _state = TimerRewardedButtonState.None;
        Refresh();
    }

    protected override void OnDestroy() => _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnTicketAdUseCompleted;

    private static void TimerWasPressed() => AlertsService.ShowBriefly("wait_please_key");

    /// <summary>
    /// With a wait of 300 s and a payout 100 s ago, 200 s are left and the state is Timer; at 300 s
    /// it is RewardButton. A payout time in the future makes elapsed negative and also gives
    /// RewardButton.
    /// </summary>
    private void Refresh()
    {
        UpdateMoneyAmount();
        var elapsed = (long)(Clock.UtcNow - GameSaveData.Instance.LastUpgradeScreenMoneyTime).TotalSeconds;
        _time = GameSettings.Instance.UpgradeScreenMoneyTime - elapsed;
        State = elapsed >= 0 && _time > 0f ? TimerRewardedButtonState.Timer : TimerRewardedButtonState.RewardButton;
    }

    /// <summary>
    /// The amount is kept in the field so that the payout equals the sum on the label.
    /// </summary>
    private void UpdateMoneyAmount()
    {
        var settings = GameSettings.Instance;
        _moneyAmount = settings.UpgradeScreenMoneyUseProgression && _handler is not null
            ? _handler.GetRewardButtonValue()
            : settings.UpgradeScreenMoneyAmount;
        _rewardText.Text = $"+{_moneyAmount}";
    }

    private IEnumerable<Wait> TimerRoutine()
    {
        while (_state == TimerRewardedButtonState.Timer)
        {
            _time -= Time.Delta;
            _timerText.SetTimerText(TimeSpan.FromSeconds(_time + 0.3f));
            yield return Wait.Frame;

            // After this Refresh the loop ends if the state became RewardButton, or goes on with
            // the _time just worked out.
            if (_time <= 0f)
                Refresh();
        }
    }

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        if (!isWatched)
            return;

        var save = GameSaveData.Instance;
        save.AddResource(GameSaveData.PlayerStorage, ResourceType.Money, _moneyAmount, _sourcePlacement);
        // Has to be stored before Refresh, which would otherwise find the old wait over and offer
        // the reward again.
        save.LastUpgradeScreenMoneyTime = Clock.UtcNow;
        save.UpgradeScreenMoneyRewardUseCount++;
        Refresh();
    }
}
