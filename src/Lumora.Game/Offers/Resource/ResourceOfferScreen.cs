/*
 * Shows a single card built from its parameters and closes with a result that says whether the
 * offer was taken. The card's own closing event and a dismissal both end in Close(bool), the
 * latter with false.
 */
namespace Lumora.Offers;

/// <summary>One resource offer over the game, as a trader or a mission shows it.</summary>
internal sealed class ResourceOfferScreen
    : PopupScreen<ResourceOfferScreen, ResourceOfferScreen.Parameters, ResourceOfferScreen.Result>
{
    [Serialized] internal required UiRect _cardParent;
    [Serialized] internal DadidButton? _touchBlocker;

    public ResourceOfferScreenButton? Card { get; private set; }

    public static ResourceOfferScreen? Current => UIScreenLayout.FindScreen<ResourceOfferScreen>();

    public void Close(bool purchased) => Close(new Result(purchased));

    protected override void Dismiss() => Close(purchased: false);

    protected override void OnCreate()
    {
        if (_touchBlocker is not null)
            DismissOn(_touchBlocker);
    }

    protected override void OnLoaded(Parameters parameters)
    {
        // Stays null when the factory for the card does not exist, and the screen then loads
        // without one. Since isStore is false, the card shows its close button.
        Card = ResourceOfferScreenButton.Create(parameters.ProductID, parameters.Rewards, parameters.Source,
            parameters.ProductName, _cardParent, parameters.PopupColor, parameters.SaleValue, isStore: false);
        // The card's flag becomes the Purchased value of the result.
        Card?.ClosingInvoked += Close;
        base.OnLoaded(parameters);
    }

    internal sealed record Parameters(
        string ProductID, IReadOnlyList<StoreScreenRewardSettings> Rewards, string ProductName, string? SaleValue, string Source,
        ResourceSpecialOfferColor PopupColor)
    {
        /// <summary>
        /// Takes name and sale text from the product's settings. The colour is only a default: one
        /// configured for the product wins when the card is created.
        /// </summary>
        public Parameters(IAPResourceOfferSettings iapConfig, string source, ResourceSpecialOfferColor defaultColor)
            : this(iapConfig.ProductId, iapConfig.Rewards, StoreScreen.ProductName(iapConfig.ProductId),
                iapConfig.GetSaleFormattedValue(), source, defaultColor)
        {
        }
    }

    internal sealed record Result(bool Purchased);
}
