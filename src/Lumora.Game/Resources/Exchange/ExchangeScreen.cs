/*
 * Fills the gem offers from the settings and previews four fixed gems. OnLoaded deals the rates by
 * position, so their order in the settings is their order on the screen.
 */
namespace Lumora.Resources;

/// <summary>Trades gems for finer ones.</summary>
internal sealed class ExchangeScreen : BaseExchangeScreen<ExchangeScreen, ExchangeScreen.Parameters>
{
    [Serialized] internal required List<ExchangeElement> _exchangeElement;

    protected override void OnLoaded(Parameters parameters)
    {
        Deal(_exchangeElement, GameSettings.Instance.GetGemsExchangeRates(), (element, rate) => element.Initialize(rate));
        // These places stay the same whichever gems the rates ask for.
        Preview([ResourceType.Crystal, ResourceType.Ruby, ResourceType.Emerald, ResourceType.Sapphire]);
        base.OnLoaded(parameters);
    }

    /// <summary>The screen shows every gem rate, whatever these say.</summary>
    internal sealed record Parameters(IReadOnlyList<ResourceType> ResourceTypes, ResourceType ResourceTypeToConvert);
}
