namespace Lumora.State;

/// <summary>A home part's price in money.</summary>
internal sealed class HomePartEconomyDescriptor : BaseHomePartDescriptor
{
    [Serialized] internal int _price; // before the sale

    internal int Price => (int)(_price * GameSettings.Instance.GlobalSaleFactor());

    internal static HomePartEconomyDescriptor Create(string id, int price = 0) => new() { _id = id, _price = price };
}
