using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DadidTools;

/// <summary>One offer as the offers server sends it. Every key may be missing.</summary>
internal sealed class ZavidoOfferModel
{
    [JsonProperty("id")] public string? Id { get; set; }
    [JsonProperty("uniqueId")] public string? UniqueId { get; set; }
    [JsonProperty("expireAt")] public int? ExpireAt { get; set; }
    [JsonProperty("start")] public int? Start { get; set; }
    [JsonProperty("priority")] public int? Priority { get; set; }
    [JsonProperty("offerType")] public int? OfferType { get; set; }

    /// <summary>0 when missing; a null is an error.</summary>
    [JsonProperty("version")] public int Version { get; set; }
    [JsonProperty("productId")] public string? ProductId { get; set; }
    [JsonProperty("discountProductId")] public string? DiscountProductId { get; set; }
    [JsonProperty("discountValue")] public string? DiscountValue { get; set; }
    [JsonProperty("extra")] public string? Extra { get; set; }
    [JsonProperty("loot")] public JObject? Loot { get; set; }
    [JsonProperty("customData")] public JObject? CustomData { get; set; }

    /// <summary>Rewrites a product id through the resolver, unless the resolver answers nothing.</summary>
    public static void ChangeProductId(JObject rawData, string key, Func<string, string?> resolver)
    {
        if (rawData[key] is JValue { Value: not null } value && value.ToString() is { Length: > 0 } id
            && resolver(id) is { Length: > 0 } mapped)
            rawData[key] = mapped;
    }
}
