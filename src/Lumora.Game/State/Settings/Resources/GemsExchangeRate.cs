namespace Lumora.State;

/// <summary>How many of one gem buy one of another.</summary>
internal sealed class GemsExchangeRate
{
    [Serialized] internal ResourceType _typeFrom = ResourceType.Sapphire;
    [Serialized] internal ResourceType _typeTo = ResourceType.Ruby;
    [Serialized] internal int _price = 1;

    internal ResourceType TypeFrom => _typeFrom;
    internal ResourceType TypeTo => _typeTo;
    internal int Price => _price;
}
