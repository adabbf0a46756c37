namespace Lumora.State;

/// <summary>A bundle offered when a mission is completed.</summary>
internal sealed class BundleOfferConfig
{
    [Serialized] internal string _missionID = "";
    [Serialized] internal IAPStoreBundleType _bundleType = IAPStoreBundleType.None;

    internal string MissionID => _missionID;
    internal IAPStoreBundleType BundleType => _bundleType;
}
