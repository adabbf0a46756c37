using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>When an offer with a cooldown was last taken.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal struct ResourceOfferPurchaseTime(string offerName)
{
    [JsonProperty] public string? OfferName { get; private set; } = offerName;
    [JsonProperty] public DateTime LastPurchaseTime { get; private set; } = Clock.UtcNow;

    public readonly bool IsEmpty => string.IsNullOrEmpty(OfferName);
}
