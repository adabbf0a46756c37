namespace Lumora.State;

/// <summary>A trade ship.</summary>
internal sealed class TradePortShipDescriptor
{
    [Serialized] internal string _id = ""; // also its entity id in the world
    [Serialized] internal ResourceSet _price = new();
    [Serialized] internal TradePortShipUpgradeSettings _upgradeSettings = new();

    internal string Id => _id;
    internal ResourceSet Price => _price;
    internal TradePortShipUpgradeSettings UpgradeSettings => _upgradeSettings;
}
