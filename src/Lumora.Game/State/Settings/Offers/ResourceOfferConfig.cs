namespace Lumora.State;

/// <summary>The offer of a resource at a storage, and when it is made.</summary>
internal sealed class ResourceOfferConfig : ResourcePackOfferConfig
{
    [Serialized] internal int _resourceOfferAvailableAfterAmount = 10;
    [Serialized] internal int _resourceOfferTime = 60; // seconds between two offers

    internal int ResourceOfferAvailableAfterAmount => _resourceOfferAvailableAfterAmount;
    internal int ResourceOfferTime => _resourceOfferTime;
}
