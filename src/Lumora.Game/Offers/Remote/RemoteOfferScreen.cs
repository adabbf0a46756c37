/*
 * Hosts the full-screen popup of one offer and links it to whoever opened the screen. OnLoaded
 * creates the popup and relays its events: closing ends the screen with a Result, and the purchase
 * events go to the callbacks in Parameters. RemoteOffersManager opens the screen and uses the
 * Result to decide whether the offer is consumed.
 */
namespace Lumora.Offers;

/// <summary>Shows one remote offer over the game and answers whether it was taken.</summary>
internal sealed class RemoteOfferScreen
    : PopupScreen<RemoteOfferScreen, RemoteOfferScreen.Parameters, RemoteOfferScreen.Result>
{
    [Serialized] internal required UiRect _popupParent;
    [Serialized] internal DadidButton? _touchBlocker;

    private RemoteOfferFullScreenPopup? _fullScreenPopup;

    public static RemoteOfferScreen? Current => UIScreenLayout.FindScreen<RemoteOfferScreen>();

    public RemoteOfferFullScreenPopup? Popup => _fullScreenPopup;

    /// <summary>
    /// Empty when there is no popup, or when its offer has no id.
    /// </summary>
    public string OfferId => _fullScreenPopup?.Offer?.Id ?? "";

    public void Close(bool purchased) => Close(new Result(purchased));

    /// <summary>The back button asks the popup, so that a one-time offer gets its last chance.</summary>
    protected override void Dismiss()
    {
        // Without a popup there is nothing to ask, so the screen closes as not purchased.
        if (_fullScreenPopup is null)
            Close(purchased: false);
        else
            _fullScreenPopup.TryClose();
    }

    protected override void OnLoaded(Parameters parameters)
    {
        // Create returns null when the popup factory is absent; the screen then loads without a
        // popup.
        _fullScreenPopup = RemoteOfferFullScreenPopup.Create(parameters.Offer, _popupParent);
        if (_fullScreenPopup is not null)
        {
            _fullScreenPopup.ClosingInvoked += Close;
            _fullScreenPopup.PurchaseInvoked += offer => parameters.PurchaseInvoked?.Invoke(offer);
            _fullScreenPopup.PurchaseFailed += (offer, text) => parameters.PurchaseFailed?.Invoke(offer, text);
        }

        base.OnLoaded(parameters);
    }

    protected override void OnClosed()
    {
        if (_fullScreenPopup.Exists())
            _fullScreenPopup.Destroy();
    }

    internal sealed record Parameters(
        RemoteOffer Offer, Action<RemoteOffer>? PurchaseInvoked, Action<RemoteOffer, string>? PurchaseFailed);

    internal sealed record Result(bool Purchased);
}
