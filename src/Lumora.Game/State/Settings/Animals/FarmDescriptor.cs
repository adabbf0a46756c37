using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>What each further animal of a farm costs, and how many it holds.</summary>
internal sealed class FarmDescriptor
{
    [Serialized] internal AIAnimalType _type;
    [Serialized] internal List<ResourcePrice> _prices = [];
    [Serialized] internal int _maxCount = 12;

    internal AIAnimalType Type => _type;
    internal List<ResourcePrice> Prices => _prices;
    internal int MaxCount => _maxCount;

    [JsonProperty("_pricesNew")]
    private List<ResourcePrice> PricesUnderFormerKey { set => _prices = value; }
}
