/*
 * Follows one ship's saved voyage and answers its caller with whether the offer was taken.
 * OnLoaded looks the voyage up by entity id, and UpdateProgress redraws the bar each frame. The
 * screen closes itself when the voyage ends, is dismissed by a touch on the blocker, or closes
 * with a taken offer after a ticket or an ad. It does not shorten the voyage; the caller does that
 * with the result.
 */
namespace Lumora.Home;

/// <summary>How far a trade ship's voyage has gone, and one button that shortens it for a ticket or an ad.</summary>
internal sealed class ShipWaitingScreen : PopupScreen<ShipWaitingScreen, ShipWaitingScreen.Input, ShipWaitingScreen.Result>
{
    public const string TicketPlacement = "ReduceTimerTradePortShip";

    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required Image _timerProgressImage;
    [Serialized] internal required TimeReduceRewardedButton _timeReduceRewardedButton;

    private Input _parameters = new("");
    private ResourceMineContainer? _resourceMineContainer;

    public static ShipWaitingScreen? Current => UIScreenLayout.FindScreen<ShipWaitingScreen>();

    /// <summary>The first result counts: the voyage that ends while an ad plays leaves the offer untaken.</summary>
    public override void Close(Result? result = null)
    {
        // Without a voyage UpdateProgress returns early, so later frames cannot close the screen a
        // second time.
        _resourceMineContainer = null;
        // An ad that ends after closing no longer reaches this screen.
        _timeReduceRewardedButton.TicketRewardedVideoButtonModule.TicketAdUseCompleted -= OnTicketAdUseCompleted;
        base.Close(result ?? new Result(false));
    }

    protected override void OnCreate()
    {
        DismissOn(_touchBlocker);
        var module = _timeReduceRewardedButton.TicketRewardedVideoButtonModule;
        (module.AdsPlacement, module.TicketPlacement) = (ZavidoAdsPlacement.ReduceTimerTradePortShipRewardedVideo, TicketPlacement);
        module.TicketAdUseCompleted += OnTicketAdUseCompleted;
    }

    protected override void OnLoaded(Input? parameters)
    {
        _parameters = parameters ?? new Input("");
        // A blank id leaves the voyage unset, and the screen then neither moves its bar nor closes
        // by itself.
        if (!string.IsNullOrWhiteSpace(_parameters.EntityId))
            _resourceMineContainer = GameSaveData.Instance.GetTradePortShipContainer(_parameters.EntityId);
        _timeReduceRewardedButton.TicketRewardedVideoButtonModule.Initialize("", "");
        _timeReduceRewardedButton.SetReduceTime(GameSettings.Instance.ReduceShipWaitingTimeValue);
        UpdateProgress();
        base.OnLoaded(_parameters);
    }

    protected override void OnFrame() => UpdateProgress();

    protected override void Dismiss() => Close(new Result(false));

    private void UpdateProgress()
    {
        // An Interval of zero is turned away too, since it is the divisor below.
        if (_resourceMineContainer is not { Interval: not 0f } voyage)
            return;

        // A Timer of 90 in an Interval of 360 fills a quarter of the bar. A Timer past the
        // Interval stays at a full bar.
        _timerProgressImage.FillAmount = Math.Clamp(voyage.Timer / voyage.Interval, 0f, 1f);
        if (voyage.Timer >= voyage.Interval)
            Close(new Result(false));
    }

    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        // Either a spent ticket or a watched ad takes the offer. With neither, the screen stays
        // open for another try.
        if (isTicket || isWatched)
            Close(new Result(true));
    }

    internal sealed record Input(string EntityId);

    internal sealed record Result(bool OfferTaken);
}
