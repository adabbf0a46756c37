/*
 * Shows a chest's coins beside the multiplied sum, and reports through its result whether the
 * player earned the larger one. OnLoaded fills the labels and subscribes to the button module,
 * whose completion event closes the screen as earned. The screen gives out no coins itself, so its
 * opener has to act on the result.
 */
namespace Lumora.Offers;

/// <summary>Multiplies a chest's coins for a ticket or an ad.</summary>
internal sealed class ChestOfferScreen
    : PopupScreen<ChestOfferScreen, ChestOfferScreen.Parameters, ChestOfferScreen.Result>, IGameplayScreen
{
    [Serialized] internal required TextLabel _valueText;
    [Serialized] internal required TextLabel _valueFactoredText;
    [Serialized] internal required TextLabel _factorText;
    [Serialized] internal required TextLabel _valueFactoredTextTicket;
    [Serialized] internal required TextLabel _factorTextTicket;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;

    /// <summary>
    /// Leaving without the ticket or ad counts as not earned.
    /// </summary>
    public void Close() => Close(new Result(Earned: false));

    protected override void OnLoaded(Parameters parameters)
    {
        _ticketRewardedVideoButtonModule.Initialize(ZavidoAdsPlacement.ChestOfferRewardedVideo, "ChestOffer");
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnUseCompleted;
        _valueText.Text = $"{parameters.Coins}";
        // The ticket labels repeat the texts of the plain ones: 50 coins with a factor of 3 read
        // "150" and "x3" on both.
        _valueFactoredText.Text = _valueFactoredTextTicket.Text = $"{parameters.XFactor * parameters.Coins}";
        _factorText.Text = _factorTextTicket.Text = $"x{parameters.XFactor}";
        base.OnLoaded(parameters);
    }

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        // An ad that was not watched leaves the screen open.
        if (isWatched)
            Close(new Result(Earned: true));
    }

    internal sealed record Parameters(int XFactor, int Coins);

    internal readonly record struct Result(bool Earned);
}
