namespace Lumora.State;

/// <summary>How many shells of a kind buy one of something else.</summary>
internal sealed class ShellsExchangeRate
{
    [Serialized] internal ResourceType _typeFrom = ResourceType.Shell;
    [Serialized] internal ResourceType _typeTo = ResourceType.Gold;
    [Serialized] internal int _price = 1;

    internal ResourceType TypeFrom => _typeFrom;
    internal ResourceType TypeTo => _typeTo;
    internal int Price => _price;
}
