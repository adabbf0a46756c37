using Newtonsoft.Json;

namespace Lumora.Offers;

/// <summary>How often one product was taken, when last, and what it has given in all.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class PurchaseJournalProductData
{
    [JsonProperty("Resources", NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<ResourceType, int>? _resources;

    /// <summary>Unix seconds of the last purchase; 0 when not recorded.</summary>
    [JsonProperty, InRange] public int LastDate { get; private set; }
    [JsonProperty, InRange] public int Count { get; private set; }
    [JsonProperty] public bool IsRemoteOffer { get; init; }

    public IReadOnlyDictionary<ResourceType, int>? Resources => _resources;

    public void AddResource(ResourceType resource, int amount) => (_resources ??= []).Increase(resource, amount);

    public void CommitPurchase()
    {
        Count++;
        LastDate = DateTimeUtils.ToUnixTimestamp(Clock.UtcNow);
    }

    public void ForceSetCount(int count)
    {
        Count = count;
        LastDate = 0;
    }
}
