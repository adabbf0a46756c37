namespace Lumora.Offers;

/// <summary>Offers a golden tool, and turns the answer into the bonus or into a pause before the next offer.</summary>
internal sealed class OfferScreenConroller : Singleton<OfferScreenConroller>
{
    private int _activeOfferScreenCount;

    public bool HasActiveOfferScreen() => _activeOfferScreenCount > 0;

    public void ShowOfferScreen(UpgradeType type)
    {
        _activeOfferScreenCount++;
        OfferScreen.Show(new OfferScreen.Parameters(type, (int)(PlayerBoostController.Instance.Time / 60f)), result =>
        {
            _activeOfferScreenCount--;
            if (result.OfferTaken)
                PlayerActiveBoostController.Instance.ApplyOfferBonus(type, true);
            else
                PlayerActiveBoostController.Instance.CreateOffer(type);
        });
    }

    /// <summary>The game has no bonus screen: the callback is never called.</summary>
    public void ShowBonusOfferScreen(Action<bool> callback) { }
}
