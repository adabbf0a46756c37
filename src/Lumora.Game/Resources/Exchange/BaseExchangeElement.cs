/*
 * Wires the button of one offer to the player's storage. OnCreate subscribes the handlers, which
 * read the pair of types that the last Offer stored, so an element can be given another rate
 * without subscribing again.
 */
namespace Lumora.Resources;

/// <summary>An offer of an exchange: each tap pays the price and gives one unit.</summary>
internal abstract class BaseExchangeElement(string placement) : Component
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required ResourceButtonModule _resourceButton;

    private ResourceType _resourceTypeFrom;
    private ResourceType _resourceTypeTo;

    protected override void OnCreate()
    {
        _resourceButton.SuccessPurchase += () =>
        {
            FeedbacksLibrary.Instance.PlaySpendResource(_resourceTypeFrom);
            // Books one unit whatever the price was, because the price is known only to the
            // button, which got it from Offer.
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, _resourceTypeTo, 1, placement, force: true);
        };
        _resourceButton.NotEnough += (_, _) =>
        {
            AlertsService.ShowBriefly("not_enough_resources_key");
            FeedbacksLibrary.Instance.SimulateButtonClick();
        };
    }

    protected void Offer(ResourceType from, ResourceType to, int price)
    {
        (_resourceTypeFrom, _resourceTypeTo, _icon.Sprite) = (from, to, GameSettings.Instance.GetResourceIcon(to));
        _resourceButton.Initialize(from, price, placement);
    }
}
