namespace Lumora.State;

/// <summary>A factory bought in the farm house, with a level of its own.</summary>
internal sealed class DedicatedFactoryDescriptor
{
    [Serialized] internal string _productId = "";
    [Serialized] internal string _recieverId = ""; // also the key of its saved level and of its capacity stat
    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal bool _isVip;

    internal string ProductId => _productId;
    internal string RecieverId => _recieverId;
    internal UpgradeType UpgradeType => _upgradeType;
    internal bool IsVip => _isVip;

    internal string NameKey => _productId.ToLowerInvariant() + "_key";
}
