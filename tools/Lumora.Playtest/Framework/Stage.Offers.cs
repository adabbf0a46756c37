namespace Lumora.Playtest;

internal sealed partial class Stage
{
    private List<OfferDropChance> _dropChances = [];

    /// <summary>Whether golden tools drop by chance from the start, on every level.</summary>
    public bool OffersTools { get; set; }

    /// <summary>
    /// Lets golden tools drop by chance again, until the next level. Their screen would stop any other scenario's walk.
    /// </summary>
    public void AllowToolOffers() => GameSettings.Instance._offerSettings._offerDropChances = _dropChances;

    /// <summary>Uses a ticket, or sits through the ad.</summary>
    public void TakeReward(TicketRewardedVideoButtonModule module)
    {
        var isEarned = false;
        module.TicketAdUseCompleted += (_, isWatched) => isEarned |= isWatched;
        Click(module.State == TicketAdState.Ticket ? module.TicketButton : module.RewardedButton);
        WaitUntil(() => isEarned, "the reward", seconds: 60f);
    }

    private void HoldBackToolOffers()
    {
        var offers = GameSettings.Instance._offerSettings;
        if (OffersTools || offers.GetOfferDropChance(OfferResourceType.Tool) == 0)
            return;

        _dropChances = offers._offerDropChances;
        offers._offerDropChances = _dropChances.FindAll(chance => chance._offerType != OfferResourceType.Tool);
    }
}
