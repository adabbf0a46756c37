namespace Lumora.Playtest;

// What the game offers on its own, which would stand in any scenario's way.
internal sealed partial class Stage
{
    /// <summary>Unless this is set, the season pass and the offers that open by themselves are closed as they open.</summary>
    public bool ShowsOffers { get; set; }

    private void SkipOffers()
    {
        if (ShowsOffers)
            return;

        if (PassScreen.Current is { Interactable: true, IsClosing: false } pass)
            pass.Close();
        if (StoreBundleScreen.Current is { TakesInput: true } bundle)
            bundle.Close();
        if (ResourceOfferScreen.Current is { TakesInput: true } offer)
            offer.Close(purchased: false);
        if (StoreTicketsScreen.Current is { TakesInput: true } tickets)
            tickets.Close();
        if (VipDailyRewardScreen.Current is { Interactable: true, IsClosing: false } gift)
            gift.Close();
    }
}
