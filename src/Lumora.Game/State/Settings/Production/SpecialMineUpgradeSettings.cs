namespace Lumora.State;

/// <summary>One level of an upgrade table and the price of reaching it.</summary>
internal sealed class SpecialMineUpgradeSettings
{
    [Serialized] internal float _value;
    [Serialized] internal ResourceSet _price = new();

    internal float Value => _value;
    internal ResourceSet Price => _price;
}
