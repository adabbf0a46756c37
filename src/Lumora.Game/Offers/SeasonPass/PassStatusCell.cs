/*
 * Offers one premium track for sale and swaps the buy button for the crown once it is bought.
 * Initialize binds the cell to its handler, puts a confirmation ahead of the purchase and shows
 * the current ownership. After a successful purchase OnPurchased updates the view, reports the
 * purchase to the handler's season, and then notifies the handler.
 */
namespace Lumora.Offers;

/// <summary>A premium track of the pass: its button while it is for sale, its crown once it is owned.</summary>
internal sealed class PassStatusCell : Component
{
    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required LocalizedTextModule _statusInfo;
    [Serialized] internal SceneObject? _crown;
    [Serialized] internal IapButtonModule? _buyButton;
    [Serialized] internal required Image _back;

    private PassStatusCellHandler? _passHandler;
    private bool _isSuperPremium;

    public Image Back => _back;

    public CanvasGroup Canvas => _canvas;

    public IapButtonModule? BuyButton => _buyButton;

    public void Initialize(PassStatusCellHandler handler, bool isSuperPremium, string passProductID, string passNameKey)
    {
        (_passHandler, _isSuperPremium) = (handler, isSuperPremium);
        _statusInfo.SetKey(passNameKey, forceUpdateView: true);
        // Without a product or a button there is nothing to sell, and the button and crown stay as
        // they are.
        if (string.IsNullOrWhiteSpace(passProductID) || _buyButton is null)
            return;

        _buyButton.ProductId = passProductID;
        // Both tracks wear the same label, so the question names the product: the super premium one is a pass of its own.
        _buyButton.AskFirst = buy => ConfirmScreen.Show(
            new ConfirmScreen.Question("pass_buy_title_key", "pass_buy_text_key", "pass_buy_accept_key",
                StoreScreen.ProductName(passProductID)),
            agreed =>
            {
                if (agreed)
                    buy();
            });
        var owned = isSuperPremium ? handler.Season.IsSuperPremiumPurchased : handler.Season.IsPremiumPurchased;
        _buyButton.SceneObject.SetActive(!owned);
        _crown?.SetActive(owned);
    }

    protected override void OnCreate()
    {
        if (_buyButton is null)
            return;

        _buyButton.PurchaseSucceeded += OnPurchased;
        // Hidden until Initialize has looked up whether the track is owned.
        _buyButton.SceneObject.SetActive(false);
    }

    private void OnPurchased(string productId)
    {
        _buyButton?.SceneObject.SetActive(false);
        _crown?.SetActive(true);
        // The season is reached through the handler, so without one only the view changes.
        if (_passHandler is not { } handler)
            return;

        if (_isSuperPremium)
            handler.Season.SuperPremiumPurchased(handler.SeasonID, productId);
        else
            handler.Season.PremiumPurchased(handler.SeasonID, productId);
        // Called last, so the season has already been told of the purchase when the handler
        // reacts.
        handler.PremiumStatusWasPurchased(_isSuperPremium);
    }
}
