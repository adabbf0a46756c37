namespace Lumora.Offers;

/// <summary>Offers a golden tool, and turns the answer into the bonus or into a pause before the next offer.</summary>
internal sealed class OfferScreenConroller : Singleton<OfferScreenConroller>
{
    private int _activeOfferScreenCount;

    public bool HasActiveOfferScreen() => _activeOfferScreenCount > 0;

    /// <summary>
    /// The offer answers the pickup ahead of the screens that open by themselves, but like them never over another screen
    /// or a lesson: a pickup collected on the way to a flag or a stall opened it over that stall's screen. Until it is
    /// answered it counts as open, so that no second one drops.
    /// </summary>
    public void ShowOfferScreen(UpgradeType type)
    {
        var key = $"{nameof(OfferScreen)}/{type}";
        if (AutomaticScreens.IsWaiting(key))
            return;

        _activeOfferScreenCount++;
        AutomaticScreens.EnqueueAnswer(key, () =>
        {
            OfferScreen.Show(new OfferScreen.Parameters(type, (int)(PlayerBoostController.Instance.Time / 60f)), result =>
            {
                _activeOfferScreenCount--;
                if (result.OfferTaken)
                    PlayerActiveBoostController.Instance.ApplyOfferBonus(type, true);
                else
                    PlayerActiveBoostController.Instance.CreateOffer(type);
            });
            return true;
        });
    }

    /// <summary>The game has no bonus screen: the callback is never called.</summary>
    public void ShowBonusOfferScreen(Action<bool> callback) { }
}
