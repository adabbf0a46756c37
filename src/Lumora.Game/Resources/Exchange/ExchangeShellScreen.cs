/*
 * Narrows the shell rates to the resources that its parameters name. OnLoaded builds a list with
 * one entry for each requested type and hands it to both Deal and Preview, so an offer and its
 * preview share an index.
 */
namespace Lumora.Resources;

/// <summary>Buys each of the given resources at the first shell rate that takes it.</summary>
internal sealed class ExchangeShellScreen : BaseExchangeScreen<ExchangeShellScreen, ExchangeShellScreen.Parameters>
{
    [Serialized] internal required LocalizedTextModule _caption;
    [Serialized] internal required List<ExchangeShellElement> _exchangeElement;

    protected override void OnLoaded(Parameters parameters)
    {
        _caption.SetKey(parameters.CaptionText, forceUpdateView: true);
        var all = GameSettings.Instance.GetShellsExchangeRates();
        // Two types of which only the second has a rate give [null, rate], which hides the first
        // place in both lists.
        var rates = parameters.ResourceTypes.Select(type => all.Find(rate => rate.TypeFrom == type)).ToList();
        Deal(_exchangeElement, rates, (element, rate) => element.Initialize(rate));
        Preview(rates.ConvertAll(rate => rate?.TypeFrom ?? ResourceType.None));
        base.OnLoaded(parameters);
    }

    internal sealed record Parameters(
        IReadOnlyList<ResourceType> ResourceTypes, ResourceType ResourceTypeToConvert, string CaptionText);
}
